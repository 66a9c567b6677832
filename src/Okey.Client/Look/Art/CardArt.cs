/*
 * Paints a card in layers, shadow first so that the panel gradient covers its inner part, then a
 * rim: 4 wide in brass when featured, otherwise 2 wide in the edge colours.
 */
using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>A raised card; a featured one has a brass rim.</summary>
public sealed record CardArt(bool Featured = false, double Radius = 28) : Sprite
{
    public override double Bleed => Shadow.Card.Reach;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var shape = Paints.Round(box, Radius);
        Paints.Drop(canvas, shape, Shadow.Card);
        Paints.Fill(canvas, shape, new Gradient(Theme.PanelLight, Theme.Panel));
        if (Featured)
            Paints.Rim(canvas, shape, 4, Theme.Brass);
        else
            Paints.Rim(canvas, shape, 2, new Gradient(Theme.Edge, Theme.EdgeDark));
    }
}
