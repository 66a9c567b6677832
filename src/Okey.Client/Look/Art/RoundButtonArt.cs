/*
 * Stacks discs from back to front: a dark one lowered by the lip, the ring's, then the face with a
 * light rim. The state picks the hue, the offsets and whether a shadow or glow lies beneath.
 * Without a ring the face keeps the full radius.
 */
using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>A round button: a dark disc below, a brass ring unless it is a small one, and a face of its hue.</summary>
public sealed record RoundButtonArt(Hue Hue, ButtonState State, bool Ringed = true) : Sprite
{
    public const double Lip = 4;
    const double Ring = 4;
    const double HoverGlow = 7;

    /// <summary>
    /// Comes to max(6 + 3 * 6, 3 * 7) + 4 = 28 units, whatever the state.
    /// </summary>
    public override double Bleed => Math.Max(Shadow.Button.Reach, 3 * HoverGlow) + Lip;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var pressed = State == ButtonState.Pressed;
        var lively = State is ButtonState.Normal or ButtonState.Hover;
        var hue = State == ButtonState.Disabled ? Hue.Grey : Hue;
        var radius = Math.Min(box.Width, box.Height) / 2;
        var centre = new SKPoint(box.MidX, box.MidY + (pressed ? (float)Lip / 2 : 0));

        // When pressed, the centre is 2 lower and this adds 2, otherwise 0 and 4: the dark disc
        // stays put while the face sinks onto it.
        using var under = Paints.Disc(centre + new SKPoint(0, pressed ? (float)Lip / 2 : (float)Lip), radius);
        if (lively)
            Paints.Drop(canvas, under, Shadow.Button);
        if (State == ButtonState.Hover)
            Paints.Glow(canvas, under, Theme.GoldLight.WithAlpha(0.6), HoverGlow);
        Paints.Fill(canvas, under, hue.Dark);

        using var outer = Paints.Disc(centre, radius);
        var ring = Ringed ? Ring : 0;
        if (Ringed)
            Paints.Fill(canvas, outer, State == ButtonState.Disabled ? new Gradient(Hue.Grey.Top, Hue.Grey.Dark) : Theme.Brass);

        using var face = Paints.Disc(centre, radius - ring);
        // A disabled button takes the plain case, as its hue is already grey.
        var fill = State switch
        {
            ButtonState.Hover => hue.Face.Mix(Color.White, 0.12),
            ButtonState.Pressed => hue.Face.Mix(Color.Black, 0.15),
            _ => hue.Face,
        };
        Paints.Fill(canvas, face, fill);
        Paints.Rim(canvas, face, 2, new Gradient(Color.White.WithAlpha(lively ? 0.6 : 0.25), Color.White.WithAlpha(0)));
    }
}
