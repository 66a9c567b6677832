using System.Globalization;
using System.Text;

namespace Okey.Engine.Text;

/// <summary>One character of a text, with its place in the string and the colour and size that the tags give it.</summary>
readonly record struct Letter(int Index, int CodePoint, Color? Color, double Size);

/// <summary>The colour and size tags of labels that ask for them. Whatever is not a well-formed tag is shown as it stands.</summary>
public static class RichText
{
    const int MostLetters = 4000;
    const int LongestTag = 24;
    const double LargestSize = 300;

    // A character of the private-use area, drawn as "<" but never read as the start of a tag.
    const char HarmlessBracket = '\uE000';

    /// <summary>Makes anyone's words safe to put inside tagged text.</summary>
    public static string Escape(string? words) => words?.Replace('<', HarmlessBracket) ?? "";

    /// <summary>The words as they are shown, without tags.</summary>
    public static string Strip(string text) =>
        string.Concat(Read(text, tagged: true, size: 1).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    internal static List<Letter> Read(string text, bool tagged, double size)
    {
        var letters = new List<Letter>(Math.Min(text.Length, MostLetters));
        var (colors, sizes) = (new Stack<Color?>([null]), new Stack<double>([size]));
        for (var i = 0; i < text.Length && letters.Count < MostLetters;)
        {
            var rest = text.AsSpan(i);
            var close = tagged && rest[0] == '<' ? rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>') : -1;
            if (close > 0 && Apply(rest[1..close], colors, sizes))
            {
                i += close + 1;
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            if (Shown(rune) is { } codePoint)
                letters.Add(new Letter(i, codePoint, colors.Peek(), sizes.Peek()));
            i += length;
        }
        return letters;
    }

    static int? Shown(Rune rune) => rune.Value switch
    {
        '\n' => '\n',
        '\t' => ' ',
        HarmlessBracket => '<',
        _ => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark ? null : rune.Value,
    };

    static bool Apply(ReadOnlySpan<char> tag, Stack<Color?> colors, Stack<double> sizes)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim("\"'");
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "color" when Color.TryParse(value, out var color):
                colors.Push(color);
                return true;
            case "size" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var size) && size > 0:
                sizes.Push(Math.Min(size, LargestSize));
                return true;
            case "/color" when colors.Count > 1:
                colors.Pop();
                return true;
            case "/size" when sizes.Count > 1:
                sizes.Pop();
                return true;
            default:
                return false;
        }
    }
}
