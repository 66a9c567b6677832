using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Okey.LocalServer.Hosting;

/// <summary>Serves the game's vector art as PNG: "art/objects/gem.png" is assets/art/objects/gem.svg.</summary>
public sealed partial class Pictures
{
    const int LongSide = 320;

    /// <summary>What clients ask for below 80 pixels, by putting "/1/" where large pictures have "/4/".</summary>
    const int SmallSide = 80;

    readonly ConcurrentDictionary<string, Lazy<byte[]>> drawn = new();

    internal Pictures(Routes routes)
    {
        routes.Pictures("art", path => Find(path, LongSide));
        routes.Pictures("avatar", path => SizeFolder().Match(path) is { Success: true } sized
            ? Find("people/" + sized.Groups[2].Value, sized.Groups[1].Value == "1" ? SmallSide : LongSide)
            : null);
    }

    /// <summary>The server path of a piece of art, such as "objects/gem".</summary>
    public static string PathOf(string art) => $"art/{art}.png";

    /// <summary>Draws a piece of art as large as fits, in the middle of a box.</summary>
    public static void Draw(SKCanvas canvas, string art, SKRect box)
    {
        using var svg = new SKSvg();
        Draw(canvas, svg.Load(FileOf(art))!, box);
    }

    /// <summary>The PNG of a picture that is painted the first time its key is asked for.</summary>
    public byte[] Paint(string key, int width, int height, Action<SKCanvas> paint) => Cached(key, () => Encode(width, height, paint));

    static string FileOf(string art) => Path.Combine(AppContext.BaseDirectory, "assets", "art", art + ".svg");

    static void Draw(SKCanvas canvas, SKPicture picture, SKRect box)
    {
        var fitted = box.AspectFit(picture.CullRect.Size);
        var scale = fitted.Width / picture.CullRect.Width;
        canvas.DrawPicture(picture, SKMatrix.CreateScaleTranslation(scale, scale, fitted.Left, fitted.Top));
    }

    static byte[] Rasterise(string art, int side)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(FileOf(art))!;
        var size = SKRect.Create(side, side).AspectFit(picture.CullRect.Size).Size.ToSizeI();
        return Encode(size.Width, size.Height, canvas => Draw(canvas, picture, SKRect.Create(size)));
    }

    static byte[] Encode(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1))!;
        return png.ToArray();
    }

    [GeneratedRegex(@"^([a-z]+/[a-z0-9-]+)\.png\z")]
    private static partial Regex ArtName();

    /// <summary>An avatar's name after its size folder, which old addresses go without.</summary>
    [GeneratedRegex(@"^(?:([14])/)?([^/]+)\z")]
    private static partial Regex SizeFolder();

    byte[] Cached(string key, Func<byte[]> make) => drawn.GetOrAdd(key, new Lazy<byte[]>(make)).Value;

    byte[]? Find(string path, int side) =>
        ArtName().Match(path).Groups[1].Value is { Length: > 0 } art && File.Exists(FileOf(art))
            ? Cached(side == LongSide ? art : $"{art}@{side}", () => Rasterise(art, side))
            : null;
}
