namespace Okey.Client.Look;

/// <summary>Where the game's own pictures and fonts are found, beside the program.</summary>
public static class ArtFiles
{
    static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>A white sign for a button, to be tinted.</summary>
    public static SvgSprite Glyph(string name) => Art("glyphs", name);

    public static SvgSprite Art(string folder, string name) => new(Path.Combine(Root, "art", folder, name + ".svg"));

    public static string Font(string name) => Path.Combine(Root, "fonts", name + ".ttf");
}
