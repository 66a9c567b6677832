using Okey.Client.Look;
using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Foundation.Alerts;

/// <summary>The picture of an alert that brings none of its own: a white sign on a teal disc in a brass ring.</summary>
sealed record AlertEmblem(Sprite Sign) : Sprite
{
    const float Share = 0.8f, Ring = 6, SignShare = 1.1f;

    public override double Bleed => Shadow.Card.Reach;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(box.Width, box.Height) / 2 * Share;
        var centre = new SKPoint(box.MidX, box.MidY);
        using var ring = Paints.Disc(centre, radius);
        Paints.Drop(canvas, ring, Shadow.Card);
        Paints.Fill(canvas, ring, Theme.Brass);
        using var face = Paints.Disc(centre, radius - Ring);
        Paints.Fill(canvas, face, Hue.Teal.Face);
        var half = radius * SignShare / 2;
        Sign.Paint(canvas, new SKRect(centre.X - half, centre.Y - half, centre.X + half, centre.Y + half));
    }
}
