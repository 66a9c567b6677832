/*
 * Paints a button from the back forward: shadow, hover glow, dark body, face, gloss and rim. The
 * face stops short of the body's bottom edge, and the dark strip left there is the lip. The state
 * decides which layers appear and how far the body sinks, and FaceOffset repeats the same geometry
 * so that a label can follow the face.
 */
using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>A raised button of one hue in one of its states: a dark body, a face with a lip below, gloss, rim and shadow.</summary>
public sealed record ButtonArt(Hue Hue, ButtonState State, double? Radius = null, double? Lip = null) : Sprite
{
    public const double Sink = 4;
    const double HoverGlow = 7;

    /// <summary>
    /// Room for the larger of the shadow and three times the glow, 3 * 7 = 21, plus the sink.
    /// </summary>
    public override double Bleed => Math.Max(Shadow.Button.Reach, 3 * HoverGlow) + Sink;

    /// <summary>Corners of 0.3 of the height, at most 32.</summary>
    public static double RadiusOf(double height) => Math.Min(0.3 * height, 32);

    public static double LipOf(double height) => height >= 120 ? 10 : 6;

    /// <summary>How far below the box's middle the middle of the face lies, for the label.</summary>
    public static double FaceOffset(ButtonState state, double height, double? lip = null) =>
        state == ButtonState.Pressed ? Sink / 2 : (2 - (lip ?? LipOf(height))) / 2;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var pressed = State == ButtonState.Pressed;
        // Pressed and disabled buttons get no shadow or gloss, and a fainter rim.
        var lively = State is ButtonState.Normal or ButtonState.Hover;
        var hue = State == ButtonState.Disabled ? Hue.Grey : Hue;
        var radius = Radius ?? RadiusOf(box.Height);
        // Only the top edge moves down when pressed; the bottom stays, so the body gets 4 shorter.
        var body = pressed ? new SKRect(box.Left, box.Top + (float)Sink, box.Right, box.Bottom) : box;
        using var shape = Paints.Round(body, radius);
        if (lively)
            Paints.Drop(canvas, shape, Shadow.Button);
        if (State == ButtonState.Hover)
            Paints.Glow(canvas, shape, Theme.GoldLight.WithAlpha(0.6), HoverGlow);
        Paints.Fill(canvas, shape, hue.Dark);

        var lip = pressed ? 2 : Lip ?? LipOf(box.Height);
        // At height 100 the face runs from 2 to 94, its middle 2 above the box's; pressed, it runs
        // from 6 to 98, its middle 2 below. FaceOffset gives the same -2 and 2, so change them
        // together.
        var faceBox = new SKRect(body.Left + 2, body.Top + 2, body.Right - 2, body.Bottom - (float)lip);
        using var face = Paints.Round(faceBox, radius - 2);
        var fill = State switch
        {
            ButtonState.Hover => hue.Face.Mix(Color.White, 0.12),
            ButtonState.Pressed => hue.Face.Mix(Color.Black, 0.15),
            _ => hue.Face,
        };
        Paints.Fill(canvas, face, fill);
        if (lively)
        {
            var glossBox = new SKRect(faceBox.Left + 8, faceBox.Top + 6, faceBox.Right - 8, faceBox.Top + 0.44f * faceBox.Height);
            using var gloss = Paints.Round(glossBox, radius - 6);
            Paints.Fill(canvas, gloss, new Gradient(Color.White.WithAlpha(0.3), Color.White.WithAlpha(0.04)));
        }
        Paints.Rim(canvas, face, 2, new Gradient(Color.White.WithAlpha(lively ? 0.6 : 0.25), Color.White.WithAlpha(0)));
    }
}
