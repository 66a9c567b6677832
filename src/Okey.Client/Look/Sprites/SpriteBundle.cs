using System.Collections.Frozen;
using System.Text.Json;

namespace Okey.Client.Look.Sprites;

/// <summary>
/// A bundle of sprites by name, read from a manifest that names the art of each: whole tile themes, rack skins,
/// gifts and single pictures. The art itself stays on disk until a sprite is first painted.
/// </summary>
public sealed class SpriteBundle
{
    readonly FrozenDictionary<string, Sprite> sprites;

    SpriteBundle(Dictionary<string, Sprite> sprites) => this.sprites = sprites.ToFrozenDictionary();

    public IEnumerable<string> Names => sprites.Keys;

    public bool Contains(string name) => sprites.ContainsKey(name);

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    /// <summary>Reads a bundle file; null, with a warning, when it cannot be read.</summary>
    public static SpriteBundle? Load(string path)
    {
        try
        {
            using var manifest = JsonDocument.Parse(File.ReadAllBytes(path));
            return new SpriteBundle(new BundleReader(path, manifest.RootElement).Read());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning($"The bundle {Path.GetFileName(path)} cannot be read: {failure.Message}");
            return null;
        }
    }
}
