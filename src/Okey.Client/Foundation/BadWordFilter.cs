using System.Text.RegularExpressions;

namespace Okey.Client.Foundation;

/// <summary>Finds the words of <c>assets/bad-words.txt</c> in chat messages and nicknames. Safe on any thread.</summary>
public static partial class BadWordFilter
{
    static readonly Trie _badWordsTrie = Load();

    /// <summary>Only whole words match, whatever their case and whatever punctuation is in or around them.</summary>
    public static bool ContainsBadWord(string? text) =>
        Punctuation().Replace(text ?? "", "").ToLowerTR().Split(' ', StringSplitOptions.RemoveEmptyEntries).Any(_badWordsTrie.Contains);

    [GeneratedRegex(@"[^\w\s]")]
    private static partial Regex Punctuation();

    // The list is part of the program, so it is there from the first message on.
    static Trie Load()
    {
        using var list = new StreamReader(typeof(BadWordFilter).Assembly.GetManifestResourceStream("bad-words.txt")!);
        var trie = new Trie();
        foreach (var word in list.ReadToEnd().ToLowerTR().Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            trie.Insert(word);
        return trie;
    }
}
