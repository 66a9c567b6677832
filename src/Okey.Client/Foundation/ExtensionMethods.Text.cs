using System.Globalization;
using System.Net;
using SkiaSharp;

namespace Okey.Client.Foundation;

/// <summary>Small helpers for the texts that screens show. An absent text counts as an empty one.</summary>
public static partial class ExtensionMethods
{
    public static string FormatTR(this int number) => FormatTR((long)number);

    public static string FormatTR(this long number) => number.ToString("N0", Turkish.Format);

    // The two i's are all that sets Turkish casing apart, so no culture data is needed.
    public static string ToUpperTR(this string? text) => (text ?? "").Replace('i', 'İ').Replace('ı', 'I').ToUpperInvariant();

    public static string ToLowerTR(this string? text) => (text ?? "").Replace('I', 'ı').Replace('İ', 'i').ToLowerInvariant();

    public static string Truncate(this string? text, int count) => count < text?.Length ? text[..count] + "..." : text ?? "";

    public static string EscapeURL(this string? text) => WebUtility.UrlEncode(text ?? "").Replace("+", "%20");

    /// <summary>Reads #RGB, #RGBA, #RRGGBB, #RRGGBBAA or a colour's name; anything else is black.</summary>
    public static SKColor ToColor(this string? text)
    {
        if (text is not ['#', .. var digits])
            return System.Drawing.Color.FromName(text ?? "") is { IsKnownColor: true } named ? (uint)named.ToArgb() : SKColors.Black;

        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "ff";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba)
            ? uint.RotateRight(rgba, 8)
            : SKColors.Black;
    }
}
