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
    readonly SvgSprite[] files;

    SpriteBundle(BundleReader reader)
    {
        sprites = reader.Read().ToFrozenDictionary();
        files = [.. reader.Files];
    }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    /// <summary>
    /// Reads the bundle's art on a worker thread. Whatever is not yet read when a sprite is first painted is read then;
    /// but the first picture read is slow, and better read before a screen wants it.
    /// </summary>
    public void ReadAhead()
    {
        var host = Stage.Current.Host;
        Task.Run(() =>
        {
            foreach (var file in files)
            {
                try
                {
                    file.Preload();
                }
                catch (Exception failure)
                {
                    host.Log(LogLevel.Error, $"{file.Path} cannot be read: {failure.Message}");
                }
            }
        });
    }

    /// <summary>Reads a bundle file; null, with a warning, when it cannot be read.</summary>
    public static SpriteBundle? Load(string path)
    {
        try
        {
            using var manifest = JsonDocument.Parse(File.ReadAllBytes(path));
            return new SpriteBundle(new BundleReader(path, manifest.RootElement));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            Log.Warning($"The bundle {Path.GetFileName(path)} cannot be read: {failure.Message}");
            return null;
        }
    }
}
