using SkiaSharp;

namespace Okey.Engine.Drawing;

/// <summary>A picture that covers its box, cut to rounded corners or, by default, to a circle.</summary>
public sealed record RoundCrop(Sprite Source, double Radius = double.MaxValue) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var outline = new SKRoundRect(box, (float)Math.Min(Radius, Math.Min(box.Width, box.Height) / 2));
        var cover = Source.Size == Vec.Zero ? box : box.AspectFill(new SKSize((float)Source.Size.X, (float)Source.Size.Y));
        canvas.Save();
        canvas.ClipRoundRect(outline, antialias: true);
        Source.Paint(canvas, cover);
        canvas.Restore();
    }
}
