namespace Okey.Client.Look.Sprites;

/// <summary>The look of one set of tiles: the body, the four inks and the plate that hides the dimple of a back or a false joker.</summary>
public sealed record TileTheme(string Body, Color Black, Color Blue, Color Red, Color Yellow, Color PlateTop, Color PlateBottom, Color PlateRim)
{
    public static TileTheme Ivory { get; } = new(
        "table/tile-ivory", Color.Hex(0x25202F), Color.Hex(0x1D55D4), Color.Hex(0xD92B1C), Color.Hex(0xE08600),
        Color.Hex(0xFBF0D3), Color.Hex(0xEEDBAE), Color.Hex(0xD9BF88));

    /// <summary>The dark tiles: light inks, and a plate of the body's own night.</summary>
    public static TileTheme Night { get; } = new(
        "table/tile-night", Color.Hex(0xF4EFFF), Color.Hex(0x7FB0FF), Color.Hex(0xFF7660), Color.Hex(0xFFC53D),
        Color.Hex(0x3E3374), Color.Hex(0x241C4A), Color.Hex(0xEBAF2F));

    public static TileTheme Pearl { get; } = new(
        "table/tile-pearl", Color.Hex(0x25202F), Color.Hex(0x1D55D4), Color.Hex(0xD92B1C), Color.Hex(0xE08600),
        Color.Hex(0xFFFFFF), Color.Hex(0xE6E1F7), Color.Hex(0xBDB5DE));

    /// <summary>The themes by the name that a bundle gives them.</summary>
    public static IReadOnlyDictionary<string, TileTheme> ByName { get; } =
        new Dictionary<string, TileTheme> { ["ivory"] = Ivory, ["night"] = Night, ["pearl"] = Pearl };

    public Color InkOf(CardType type) => type switch
    {
        CardType.Black => Black,
        CardType.Blue => Blue,
        CardType.Red => Red,
        CardType.Yellow => Yellow,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "A false joker has no ink."),
    };
}
