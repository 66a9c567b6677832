using SkiaSharp;

namespace Okey.Engine.Drawing;

/// <summary>A picture made of pixels: a download, a photo or a screen capture. It stays valid while anything refers to it.</summary>
public sealed record Picture : Sprite
{
    const long MostPixels = 64_000_000;
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKImage image;

    internal Picture(SKImage image) => this.image = image;

    public int Width => image.Width;

    public int Height => image.Height;

    public override Vec Size => (Width, Height);

    /// <summary>Reads a picture file's bytes, standing as it was taken; null when they are not a whole picture.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = bytes.IsEmpty ? null : SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        var picture = new Picture(SKImage.FromBitmap(bitmap));
        return codec.EncodedOrigin is SKEncodedOrigin.TopLeft ? picture : picture.Upright(codec.EncodedOrigin);
    }

    public static Picture Of(Sprite sprite, int width, int height) =>
        Painted(width, height, canvas => sprite.Paint(canvas, SKRect.Create(width, height)));

    public Picture Scaled(int width, int height) => Of(this, width, height);

    /// <summary>The largest square from the middle, at that many pixels a side.</summary>
    public Picture Squared(int side) => Of(new RoundCrop(this, Radius: 0), side, side);

    public Color PixelAt(int x, int yFromTop)
    {
        using var pixels = image.PeekPixels();
        var color = pixels.GetPixelColor(x, yFromTop);
        return new(color.Red, color.Green, color.Blue, color.Alpha);
    }

    public byte[] ToJpeg(int quality = 75)
    {
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, quality);
        return data.ToArray();
    }

    public byte[] ToPng()
    {
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1));
        return data!.ToArray();
    }

    public override void Paint(SKCanvas canvas, SKRect box) => canvas.DrawImage(image, box, Smooth);

    // Sampled from the part alone, so that a stretched middle does not blur into the pixels around it.
    internal override void PaintPart(SKCanvas canvas, SKRect part, SKRect box)
    {
        using var piece = image.Subset(SKRectI.Round(part));
        if (piece is not null)
            canvas.DrawImage(piece, box, Smooth);
    }

    internal static Picture Painted(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, width), Math.Max(1, height)));
        paint(surface.Canvas);
        return new Picture(surface.Snapshot());
    }

    /// <summary>Turned and mirrored as a camera's orientation says, so that the picture stands as it was taken.</summary>
    Picture Upright(SKEncodedOrigin origin)
    {
        var (w, h) = ((float)Width, (float)Height);
        var (across, turn) = origin switch
        {
            SKEncodedOrigin.TopRight => (new SKSize(w, h), new SKMatrix(-1, 0, w, 0, 1, 0, 0, 0, 1)),
            SKEncodedOrigin.BottomRight => (new SKSize(w, h), new SKMatrix(-1, 0, w, 0, -1, h, 0, 0, 1)),
            SKEncodedOrigin.BottomLeft => (new SKSize(w, h), new SKMatrix(1, 0, 0, 0, -1, h, 0, 0, 1)),
            SKEncodedOrigin.LeftTop => (new SKSize(h, w), new SKMatrix(0, 1, 0, 1, 0, 0, 0, 0, 1)),
            SKEncodedOrigin.RightTop => (new SKSize(h, w), new SKMatrix(0, -1, h, 1, 0, 0, 0, 0, 1)),
            SKEncodedOrigin.RightBottom => (new SKSize(h, w), new SKMatrix(0, -1, h, -1, 0, w, 0, 0, 1)),
            SKEncodedOrigin.LeftBottom => (new SKSize(h, w), new SKMatrix(0, 1, 0, -1, 0, w, 0, 0, 1)),
            _ => (new SKSize(w, h), SKMatrix.Identity),
        };
        return Painted((int)across.Width, (int)across.Height, canvas =>
        {
            canvas.SetMatrix(turn);
            canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        });
    }
}
