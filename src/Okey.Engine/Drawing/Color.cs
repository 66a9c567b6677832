/*
 * Carries a colour as four bytes and hands it to Skia by implicit conversion. Blending and fading
 * compute in doubles and come back to bytes through Level.
 */
using System.Globalization;
using SkiaSharp;

namespace Okey.Engine.Drawing;

/// <summary>A colour with straight alpha.</summary>
public readonly record struct Color(byte R, byte G, byte B, byte A = 255)
{
    public static Color White => new(255, 255, 255);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static implicit operator SKColor(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // With eight digits the alpha is the lowest byte: "#11223380" reads as 0x11223380, of
        // which the shift leaves 0x112233 for Hex and the cast keeps 0x80.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8) with { A = (byte)value };
        return true;
    }

    public Color WithAlpha(double alpha) => this with { A = Level(alpha * 255) };

    /// <summary>The colour that lies that share of the way to another.</summary>
    public Color Mix(Color other, double t) =>
        new(Level(R + (other.R - R) * t), Level(G + (other.G - G) * t), Level(B + (other.B - B) * t), Level(A + (other.A - A) * t));

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}{A:X2}";

    /// <summary>
    /// Clamped before the cast, so that a share outside 0 to 1 stops at 0 or 255 instead of
    /// wrapping round.
    /// </summary>
    static byte Level(double value) => (byte)Math.Clamp(Math.Round(value), 0, 255);
}
