using SkiaSharp;

namespace Okey.Client.Foundation.Scenes;

/// <summary>The game's dark rounded plate with its faint gold rim, under a sign that has to stand out from any scene.</summary>
/// <param name="Roundness">The corners' radius as a share of the shorter side; the rim is a 48th of it.</param>
sealed record Plate(double Roundness) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var side = Math.Min(box.Width, box.Height);
        var (radius, rim) = ((float)(side * Roundness), side / 48);
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0x170F2E).WithAlpha(0.85) };
        canvas.DrawRoundRect(box, radius, radius, paint);

        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = rim;
        paint.Color = Color.Hex(0xFFE08A).WithAlpha(0.3);
        box.Inflate(-rim / 2, -rim / 2);
        canvas.DrawRoundRect(box, radius - rim / 2, radius - rim / 2, paint);
    }
}
