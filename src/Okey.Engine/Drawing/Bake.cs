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
    SKShader? shader;

    public Bake(BakeKey key)
    {
        Key = key;
        var (scaleX, scaleY) = (key.PixelWidth / key.Width, key.PixelHeight / key.Height);
        Margin = (int)Math.Ceiling(key.Sprite.Bleed * Math.Min(scaleX, scaleY));
        var alpha = key.Sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(key.PixelWidth + 2 * Margin, key.PixelHeight + 2 * Margin, SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(scaleX, scaleY);
        key.Sprite.Paint(surface.Canvas, SKRect.Create(key.Width, key.Height));
        Image = surface.Snapshot();
        Bytes = info.BytesSize64;
    }

    public BakeKey Key { get; }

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
