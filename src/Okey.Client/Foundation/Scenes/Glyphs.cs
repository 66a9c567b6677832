namespace Okey.Client.Foundation.Scenes;

/// <summary>The white signs that the scene overlays wear.</summary>
static class Glyphs
{
    public static SvgSprite Spinner { get; } = Glyph("spinner");

    public static SvgSprite Offline { get; } = Glyph("offline");

    static SvgSprite Glyph(string name) => new(Path.Combine(AppContext.BaseDirectory, "assets", "art", "glyphs", name + ".svg"));
}
