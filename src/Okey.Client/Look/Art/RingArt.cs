using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>A ring of one colour just inside its box, with a glow of its own colour when it has one.</summary>
public sealed record RingArt(Color Colour, double Width, double Glow = 0) : Sprite
{
    public override double Bleed => 3 * Glow;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(box.Width, box.Height) / 2 - (float)Width / 2;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = (float)Width, Color = Colour };
        if (Glow > 0)
        {
            using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)Glow);
            paint.MaskFilter = blur;
            canvas.DrawCircle(box.MidX, box.MidY, radius, paint);
            paint.MaskFilter = null;
        }
        canvas.DrawCircle(box.MidX, box.MidY, radius, paint);
    }
}
