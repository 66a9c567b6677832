using System.Globalization;

namespace Okey.LocalServer.Rules;

/// <summary>A tile's colour, numbered as on the wire.</summary>
public enum Colour { None, Black, Blue, Red, Yellow }

/// <summary>One of the 106 tiles; the two of a kind are equal.</summary>
public readonly record struct Tile(Colour Colour, int Value)
{
    /// <summary>How many different numbered tiles there are.</summary>
    public const int Kinds = 52;

    const string ColourLetters = "JKBRY";

    public static Tile FalseJoker => default;

    public bool IsFalseJoker => Colour == Colour.None;

    /// <summary>The tile one higher, 13 wrapping to 1: the okey, when this is the indicator.</summary>
    public Tile Next => this with { Value = Value % 13 + 1 };

    /// <summary>A numbered tile's place among the kinds, by colour and then by value.</summary>
    internal int Kind => ((int)Colour - 1) * 13 + Value - 1;

    public static IEnumerable<Tile> FullSet() =>
        Enumerable.Range(0, Kinds).Select(OfKind).Append(FalseJoker).SelectMany(tile => new[] { tile, tile });

    /// <summary>Reads "K1" (black), "B7" (blue), "R13" (red), "Y2" (yellow) or "J" (a false joker).</summary>
    public static Tile Parse(string text) => text == "J"
        ? FalseJoker
        : new((Colour)ColourLetters.IndexOf(text[0]), int.Parse(text[1..], CultureInfo.InvariantCulture));

    public static Tile[] ParseAll(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    internal static Tile OfKind(int kind) => new((Colour)(kind / 13 + 1), kind % 13 + 1);

    /// <summary>What the tile counts as in a group: a false joker stands for the okey's face.</summary>
    public Tile Face(Tile okey) => IsFalseJoker ? okey : this;

    public override string ToString() => IsFalseJoker ? "J" : $"{ColourLetters[(int)Colour]}{Value}";
}
