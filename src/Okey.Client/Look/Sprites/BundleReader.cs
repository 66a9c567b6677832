/*
 * Walks the manifest section by section, building sprites under the names that screens ask for and
 * gathering the art files behind them. Read fills both the dictionary and Files, so Files is
 * complete only after it returns, and the manifest's document must stay open until then.
 */
using System.Text.Json;

namespace Okey.Client.Look.Sprites;

/// <summary>Turns a bundle's manifest into its sprites by name. An entry whose art is missing is left out and logged as a defect.</summary>
sealed class BundleReader(string path, JsonElement manifest)
{
    readonly Dictionary<string, Sprite> sprites = [];

    /// <summary>The files that the sprites are painted from.</summary>
    public HashSet<SvgSprite> Files { get; } = [];

    public Dictionary<string, Sprite> Read()
    {
        foreach (var (theme, look) in Section("tile_themes"))
        {
            if (TileTheme.ByName.TryGetValue(look, out var tiles))
                AddTheme(theme, tiles);
            else
                Defect($"tile theme {theme} has the unknown look \"{look}\"");
        }
        // Sections share one set of names and the first entry keeps its name: a gift with the key
        // of a skin loses "item_" to it and is logged.
        foreach (var (skin, art) in Pictures("rack_skins"))
        {
            Add($"item_large_{skin}", art);
            Add($"item_{skin}", new RackPreview(art));
        }
        foreach (var (item, art) in Pictures("gifts"))
        {
            Add($"item_{item}", art);
            Add($"item_table_{item}", art);
        }
        foreach (var (name, art) in Pictures("pictures"))
            Add(name, art);
        return sprites;
    }

    /// <summary>
    /// Adds 57 sprites: 4 colours of 13 numbers, and 5 more. The colour's enum number is part of
    /// the name, so renumbering CardType would rename the tiles.
    /// </summary>
    void AddTheme(string theme, TileTheme tiles)
    {
        Files.UnionWith(TileFace.ArtOf(tiles));
        foreach (var type in (CardType[])[CardType.Black, CardType.Blue, CardType.Red, CardType.Yellow])
        {
            for (var value = 1; value <= 13; value++)
                Add($"brick_{(int)type}_{value}_{theme}", TileFace.Number(tiles, type, value));
        }
        Add($"joker_{theme}", new TileFace(tiles, TileFaceKind.FalseJoker));
        Add($"reverse_brick_{theme}", new TileFace(tiles, TileFaceKind.Back));
        Add($"brick_{theme}", new TileFace(tiles, TileFaceKind.Blank));
        Add($"table_bricks_{theme}", new TilePile(tiles));
        Add($"item_{theme}", new TileFan(tiles));
    }

    /// <summary>
    /// An absent section is empty, but a null or non-string value throws, and SpriteBundle.Load
    /// then gives up the whole bundle. Entries are read lazily, as the caller loops.
    /// </summary>
    IEnumerable<(string Key, string Value)> Section(string name) =>
        manifest.TryGetProperty(name, out var section)
            ? section.EnumerateObject().Select(entry => (entry.Name, entry.Value.GetString() ?? throw new JsonException($"{entry.Name} names no art.")))
            : [];

    IEnumerable<(string Key, SvgSprite Art)> Pictures(string section)
    {
        foreach (var (key, art) in Section(section))
        {
            if (!ArtFiles.Exists(art))
            {
                Defect($"\"{key}\" names the missing picture \"{art}\"");
                continue;
            }
            var picture = ArtFiles.Svg(art);
            Files.Add(picture);
            yield return (key, picture);
        }
    }

    void Add(string name, Sprite sprite)
    {
        if (!sprites.TryAdd(name, sprite))
            Defect($"\"{name}\" is given twice");
    }

    void Defect(string what) => Log.Error($"In the bundle {Path.GetFileName(path)}, {what}.");
}
