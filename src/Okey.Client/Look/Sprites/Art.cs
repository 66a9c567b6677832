namespace Okey.Client.Look.Sprites;

/// <summary>The pictures and typefaces that ship with the game, found by their names under its read-only asset folder.</summary>
public static class Art
{
    /// <summary>The application's read-only asset folder.</summary>
    public static string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Folder { get; } = Path.Combine(AssetFolder, "art");

    static readonly Lazy<Font> BalooFont = new(() => new(Path.Combine(AssetFolder, "fonts", "Baloo2-ExtraBold.ttf"), capHeight: 0.617));

    /// <summary>The typeface of tile numbers.</summary>
    public static Font Baloo => BalooFont.Value;

    /// <summary>A picture by its name under the art folder, such as "objects/coin".</summary>
    public static SvgSprite Svg(string name) => new(FileOf(name));

    public static string FileOf(string name) => Path.Combine(Folder, name + ".svg");

    public static bool Exists(string name) => File.Exists(FileOf(name));
}
