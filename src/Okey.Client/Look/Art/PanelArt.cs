/*
 * Paints from back to front: the shadow, the panel's gradient, the header inside a clip, and last
 * the rim, which covers the header's outer edge.
 */
using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>A pop-up's panel with its header: star-patterned violet over a gold line, all in a brass rim.</summary>
public sealed record PanelArt(double HeaderHeight, double Radius = 36) : Sprite
{
    const double Rim = 5;
    const double GoldLine = 3;
    const double PatternSide = 90;
    static readonly SvgSprite StarPattern = ArtFiles.Art("table", "star-pattern");

    /// <summary>
    /// For this shadow the reach is 18 + 3 * 24 = 90 units.
    /// </summary>
    public override double Bleed => Shadow.Panel.Reach;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var shape = Paints.Round(box, Radius);
        Paints.Drop(canvas, shape, Shadow.Panel);
        Paints.Fill(canvas, shape, new Gradient(Theme.Panel, Theme.Plum));
        if (HeaderHeight > 0)
        {
            var header = new SKRect(box.Left, box.Top, box.Right, box.Top + (float)HeaderHeight);
            canvas.Save();
            // The band has square corners, so without this clip its top ones would stick out of
            // the rounded panel.
            canvas.ClipRoundRect(shape, antialias: true);
            using (var band = new SKRoundRect(header, 0))
            {
                Paints.Fill(canvas, band, new Gradient(Theme.Violet, Theme.PanelLight));
                Paints.Pattern(canvas, band, StarPattern, PatternSide, 0.07);
            }
            using var line = new SKPaint { Color = Theme.Gold, IsAntialias = true };
            // The line starts where the header ends, so band and line together take HeaderHeight +
            // 3 units.
            canvas.DrawRect(box.Left, header.Bottom, box.Width, (float)GoldLine, line);
            canvas.Restore();
        }
        Paints.Rim(canvas, shape, Rim, Theme.Brass);
    }
}
