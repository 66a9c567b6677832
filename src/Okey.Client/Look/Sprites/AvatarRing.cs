using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>The round frame laid over a player's picture, its rim running from one colour at the top to another below.</summary>
public sealed record AvatarRing(Color Top, Color Bottom) : Sprite
{
    const float Side = 128, Rim = 5;

    public override Vec Size => (Side, Side);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var rim = Rim * box.Width / Side;
        using var paint = Paints.Brush(box, new Gradient(Top, Bottom));
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, rim);
        canvas.DrawCircle(box.MidX, box.MidY, Math.Min(box.Width, box.Height) / 2 - rim / 2, paint);
    }
}
