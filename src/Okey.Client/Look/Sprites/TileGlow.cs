using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>The lime glow laid behind the tile that was taken last, so that it stands out on the rack.</summary>
public sealed record TileGlow : Sprite
{
    const float Sigma = 7;

    static readonly Color Lime = Color.Hex(0xBAFE00);

    public override Vec Size => (TileFace.Width, TileFace.Height);

    public override double Bleed => 3 * Sigma + 4;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // The rim lies just outside the tile, since the tile covers whatever lies under it.
        var unit = box.Width / (float)TileFace.Width;
        var rim = SKRect.Inflate(box, 2 * unit, 2 * unit);
        var radius = 16 * unit;
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Outer, Sigma * unit);
        using var paint = new SKPaint { Color = Lime, MaskFilter = blur, IsAntialias = true };
        canvas.DrawRoundRect(rim, radius, radius, paint);
        (paint.MaskFilter, paint.Style, paint.StrokeWidth) = (null, SKPaintStyle.Stroke, 4 * unit);
        canvas.DrawRoundRect(rim, radius, radius, paint);
    }
}
