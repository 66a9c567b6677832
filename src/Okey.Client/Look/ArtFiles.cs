namespace Okey.Client.Look;

/// <summary>Where the game's own pictures and fonts are found, in the read-only asset folder beside the program.</summary>
public static class ArtFiles
{
    public static string AssetFolder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Folder { get; } = Path.Combine(AssetFolder, "art");

    /// <summary>A white sign for a button, to be tinted.</summary>
    public static SvgSprite Glyph(string name) => Art("glyphs", name);

    public static SvgSprite Art(string folder, string name) => Svg(folder + "/" + name);

    /// <summary>A picture by its name under the art folder, such as "objects/coin".</summary>
    public static SvgSprite Svg(string name) => new(FileOf(name));

    public static string FileOf(string name) => Path.Combine(Folder, name + ".svg");

    public static bool Exists(string name) => File.Exists(FileOf(name));

    public static string Font(string name) => Path.Combine(AssetFolder, "fonts", name + ".ttf");
}
