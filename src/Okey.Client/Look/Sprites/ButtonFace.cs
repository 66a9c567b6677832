using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>
/// The raised face of a button or a tag, in its three colours, filling any box: a dark body with a lip below,
/// the face from its top colour to its bottom one, and, while lit, a gloss and a shadow.
/// </summary>
public sealed record ButtonFace(Color Top, Color Bottom, Color Dark, bool IsPill = false, bool IsLit = true) : Sprite
{
    public static ButtonFace Green { get; } = new(Color.Hex(0x86DC45), Color.Hex(0x3FA524), Color.Hex(0x1F6412));

    public static ButtonFace Gold { get; } = new(Color.Hex(0xFFD966), Color.Hex(0xE89A1C), Color.Hex(0x8A5410));

    public static ButtonFace Red { get; } = new(Color.Hex(0xFF8466), Color.Hex(0xD8402A), Color.Hex(0x862012));

    public static ButtonFace Plum { get; } = new(Color.Hex(0x8A66D8), Color.Hex(0x5A3C9C), Color.Hex(0x24154A));

    public static ButtonFace Disabled { get; } = new(Color.Hex(0x77708C), Color.Hex(0x5C5572), Color.Hex(0x37324A), IsLit: false);

    public override double Bleed => IsLit ? 24 : 0;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = IsPill ? box.Height / 2 : Math.Min(box.Height * 0.3f, 32);
        var lip = IsPill ? 3 : box.Height >= 120 ? 10 : 6;
        using var body = Paints.Round(box, radius);
        if (IsLit)
            Paints.Drop(canvas, body, Shadow.Button);
        Paints.Fill(canvas, body, Dark);

        var face = new SKRect(box.Left + 2, box.Top + 2, box.Right - 2, box.Bottom - lip);
        var faceRadius = Math.Max(0, radius - 2);
        using var faceShape = Paints.Round(face, faceRadius);
        Paints.Fill(canvas, faceShape, new Gradient(Top, Bottom));
        if (!IsLit)
            return;
        var gloss = new SKRect(face.Left + 8, face.Top + 6, face.Right - 8, face.Top + face.Height * 0.44f);
        using var glossShape = Paints.Round(gloss, faceRadius - 6);
        Paints.Fill(canvas, glossShape, new Gradient(Color.White.WithAlpha(0.3), Color.White.WithAlpha(0.04)));
        Paints.Rim(canvas, faceShape, 2, new Gradient(Color.White.WithAlpha(0.6), Color.White.WithAlpha(0)));
    }
}
