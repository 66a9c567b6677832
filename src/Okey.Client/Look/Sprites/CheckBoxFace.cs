/*
 * Paints one of two shared boxes, chosen by IsChecked, and lays the check glyph over the ticked
 * one; both scale with the box they are given.
 */
using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>The face of a check box, ticked on green or empty in a well.</summary>
public sealed record CheckBoxFace(bool IsChecked) : Sprite
{
    const float Side = 36, TickShare = 0.8f;
    const double Radius = 10;

    static readonly BoxArt Ticked = new(new Gradient(Theme.Grass.Mix(Color.White, 0.15), Theme.Grass), Radius, Hue.Green.Bottom, 2);
    static readonly BoxArt Empty = new(Theme.Well, Radius, Theme.Edge, 2);

    public static CheckBoxFace On { get; } = new(IsChecked: true);

    public static CheckBoxFace Off { get; } = new(IsChecked: false);

    public override Vec Size => (Side, Side);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        (IsChecked ? Ticked : Empty).Paint(canvas, box);
        if (!IsChecked)
            return;
        // The tick is centred: in a box of 36 by 36 it is 28.8 wide and leaves 3.6 free on each
        // side.
        var (width, height) = (box.Width * TickShare, box.Height * TickShare);
        ArtFiles.Glyph("check").Paint(canvas, SKRect.Create(box.MidX - width / 2, box.MidY - height / 2, width, height));
    }
}
