using SkiaSharp;

namespace Okey.Engine.Drawing;

/// <summary>What tells one baked image from another: the recipe, its size in units and its size in pixels.</summary>
readonly record struct BakeKey(Sprite Sprite, float Width, float Height, int PixelWidth, int PixelHeight)
{
    const int LongestSide = 8192;

    public static BakeKey For(Sprite sprite, Vec size, Vec density) =>
        new(sprite, (float)size.X, (float)size.Y, Pixels(size.X * density.X), Pixels(size.Y * density.Y));

    /// <summary>Equality without comparing recipes field by field.</summary>
    public bool IsSame(in BakeKey other) =>
        ReferenceEquals(Sprite, other.Sprite)
        && (Width, Height, PixelWidth, PixelHeight) == (other.Width, other.Height, other.PixelWidth, other.PixelHeight);

    static int Pixels(double length) => (int)Math.Clamp(Math.Round(length), 1, LongestSide);
}

/// <summary>A sprite painted at one size.</summary>
sealed class Bake : IDisposable
{
    // A picture this large is painted in bands of rows on several threads: the largest picture of a screen that opens is what
    // the frame that bakes its pictures together waits for.
    const int LeastBandedPixels = 512 * 512;
    const int Bands = 4;

    SKShader? shader;

    public Bake(BakeKey key)
    {
        Key = key;
        var (scaleX, scaleY) = (key.PixelWidth / key.Width, key.PixelHeight / key.Height);
        Margin = (int)Math.Ceiling(key.Sprite.Bleed * Math.Min(scaleX, scaleY));
        var alpha = key.Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(key.PixelWidth + 2 * Margin, key.PixelHeight + 2 * Margin, SKImageInfo.PlatformColorType, alpha);
        Bytes = info.BytesSize64;
        using var surface = SKSurface.Create(info);
        if ((long)info.Width * info.Height < LeastBandedPixels)
            Paint(surface.Canvas, 0, scaleX, scaleY);
        else
            PaintInBands(surface, scaleX, scaleY);
        Image = surface.Snapshot();
    }

    public BakeKey Key { get; }

    /// <summary>Paints the sprite straight into the surface's pixels, a band of rows on each thread, before its picture is taken.</summary>
    void PaintInBands(SKSurface surface, float scaleX, float scaleY)
    {
        using var pixels = surface.PeekPixels();
        var (info, start, rowBytes) = (pixels.Info, pixels.GetPixels(), pixels.RowBytes);
        var rows = (info.Height + Bands - 1) / Bands;
        Painters.Run(Bands, band =>
        {
            var top = band * rows;
            if (top >= info.Height)
                return;
            using var part = SKSurface.Create(info with { Height = Math.Min(rows, info.Height - top) }, start + top * rowBytes, rowBytes);
            Paint(part.Canvas, top, scaleX, scaleY);
        });
    }

    /// <summary>Paints the sprite onto a canvas whose first row is the given row of the whole image.</summary>
    void Paint(SKCanvas canvas, int top, float scaleX, float scaleY)
    {
        canvas.Translate(Margin, Margin - top);
        canvas.Scale(scaleX, scaleY);
        Key.Sprite.Paint(canvas, SKRect.Create(Key.Width, Key.Height));
    }

    public SKImage Image { get; }

    /// <summary>Pixels on each side for the sprite's bleed.</summary>
    public int Margin { get; }

    public long Bytes { get; }

    public long LastDrawn { get; set; }

    /// <summary>Once true, whoever remembers this bake must ask the cache again.</summary>
    public bool IsDisposed { get; private set; }

    public SKShader Shader => shader ??= Image.ToShader(
        SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateTranslation(-Margin, -Margin));

    public void Dispose()
    {
        IsDisposed = true;
        shader?.Dispose();
        Image.Dispose();
    }
}
