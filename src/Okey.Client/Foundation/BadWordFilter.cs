using System.Collections.Frozen;
using System.Text.RegularExpressions;

namespace Okey.Client.Foundation;

/// <summary>Finds the words of <c>assets/bad-words.txt</c> in chat messages and nicknames. Safe on any thread.</summary>
public static partial class BadWordFilter
{
    static readonly FrozenSet<string> BadWords = Load();

    /// <summary>Only whole words match, whatever their case and whatever punctuation is in or around them.</summary>
    public static bool ContainsBadWord(string? text) =>
        Punctuation().Replace(text ?? "", "").ToLowerTR().Split(' ', StringSplitOptions.RemoveEmptyEntries).Any(BadWords.Contains);

    [GeneratedRegex(@"[^\w\s]")]
    private static partial Regex Punctuation();

    static FrozenSet<string> Load()
    {
        using var list = new StreamReader(typeof(BadWordFilter).Assembly.GetManifestResourceStream("bad-words.txt")!);
        return list.ReadToEnd().ToLowerTR().Split('\n', StringSplitOptions.TrimEntries).ToFrozenSet();
    }
}
