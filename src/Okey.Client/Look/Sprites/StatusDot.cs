using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>A small round mark in an ivory ring, such as whether a friend is online.</summary>
public sealed record StatusDot(Color Top, Color Bottom) : Sprite
{
    const float Side = 30, Ring = 3;

    public override Vec Size => (Side, Side);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(box.Width, box.Height) / 2;
        using var ring = Paints.Disc(new SKPoint(box.MidX, box.MidY), radius);
        Paints.Fill(canvas, ring, Theme.Ivory);
        using var dot = Paints.Disc(new SKPoint(box.MidX, box.MidY), radius * (1 - 2 * Ring / Side));
        Paints.Fill(canvas, dot, new Gradient(Top, Bottom));
    }
}
