namespace Okey.Client.Look;

/// <summary>The game's vector pictures, which lie in assets/art beside the program.</summary>
public static class Art
{
    /// <summary>A picture by its path under assets/art, without ".svg": "table/logo".</summary>
    public static SvgSprite Of(string name) => new(Path.Combine(AppContext.BaseDirectory, "assets", "art", name + ".svg"));
}
