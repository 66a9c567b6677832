namespace Okey.Client.Foundation;

/// <summary>A set of words kept letter by letter, for the bad-word filter. Safe to read from any thread once filled.</summary>
public sealed class Trie
{
    readonly TrieNode _root = new();

    public void Insert(string word)
    {
        var node = _root;
        foreach (var letter in word)
        {
            if (!node.Children.TryGetValue(letter, out var next))
                node.Children[letter] = next = new TrieNode();
            node = next;
        }
        node.IsEndOfWord = true;
    }

    /// <summary>Whether the whole word was inserted; a word that only begins like one does not count.</summary>
    public bool Contains(string word)
    {
        var node = _root;
        foreach (var letter in word)
        {
            if (!node.Children.TryGetValue(letter, out node))
                return false;
        }
        return node.IsEndOfWord;
    }
}

/// <summary>One letter of the words of a <see cref="Trie"/>.</summary>
public sealed class TrieNode
{
    public Dictionary<char, TrieNode> Children { get; } = [];

    /// <summary>A word of the set ends at this letter.</summary>
    public bool IsEndOfWord { get; set; }
}
