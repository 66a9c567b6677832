using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>The round frame laid over a player's picture, its rim running from one colour at the top to another below.</summary>
public sealed record AvatarRing(Color Top, Color Bottom) : Sprite
{
    const float Side = 128, Rim = 5;

    public override Vec Size => (Side, Side);

    // Unlike the styled frame's ring, this one keeps its share of the box at whatever size a screen shows it.
    public override void Paint(SKCanvas canvas, SKRect box) =>
        new BoxArt(Gradient.Clear, BoxArt.Round, new Gradient(Top, Bottom), Rim * Math.Min(box.Width, box.Height) / Side).Paint(canvas, box);
}
