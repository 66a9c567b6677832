/*
 * Traces a star as one closed path whose corners alternate between an outer and an inner radius,
 * then fills it and strokes the same path on top.
 */
using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>An eight-point star, as the level is shown on.</summary>
public sealed record StarArt(Gradient Fill, Color Stroke, double StrokeWidth = 3, int Points = 8, double Depth = 0.74) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // Half of the stroke falls outside the path, so the radius gives up that half to stay in
        // the box: 100 wide with a stroke of 3 gives 48.5.
        var outer = Math.Min(box.Width, box.Height) / 2 - (float)StrokeWidth / 2;
        using var outline = new SKPathBuilder();
        for (var i = 0; i < 2 * Points; i++)
        {
            // Starts straight up and runs clockwise, as y points down: 8 points make 16 corners,
            // 22.5 degrees apart.
            var angle = Math.PI * i / Points - Math.PI / 2;
            var radius = i % 2 == 0 ? outer : outer * Depth;
            var point = new SKPoint(box.MidX + (float)(radius * Math.Cos(angle)), box.MidY + (float)(radius * Math.Sin(angle)));
            if (i == 0)
                outline.MoveTo(point);
            else
                outline.LineTo(point);
        }
        outline.Close();
        using var path = outline.Detach();
        using var fill = Paints.Brush(box, Fill);
        canvas.DrawPath(path, fill);
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = (float)StrokeWidth, Color = Stroke, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, line);
    }
}
