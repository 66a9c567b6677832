using System.Net;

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
    public static Color ToColor(this string? text)
    {
        if (System.Drawing.Color.FromName(text ?? "") is { IsKnownColor: true } named)
            return new(named.R, named.G, named.B, named.A);
        if (text is ['#', .. { Length: 3 or 4 } digits])
            text = "#" + string.Concat(digits.Select(digit => new string(digit, 2)));
        return Color.TryParse(text, out var color) ? color : Color.Black;
    }
}
