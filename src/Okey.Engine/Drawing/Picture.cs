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

    /// <summary>Reads a picture file's bytes, turned upright; null when they are not a whole picture.</summary>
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
        return codec.EncodedOrigin switch
        {
            SKEncodedOrigin.RightTop => picture.Turned(1),
            SKEncodedOrigin.BottomRight => picture.Turned(2),
            SKEncodedOrigin.LeftBottom => picture.Turned(3),
            _ => picture,
        };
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

    Picture Turned(int quarters)
    {
        var (width, height) = quarters % 2 == 1 ? (Height, Width) : (Width, Height);
        return Painted(width, height, canvas =>
        {
            canvas.Translate(width / 2f, height / 2f);
            canvas.RotateDegrees(90 * quarters);
            Paint(canvas, SKRect.Create(-Width / 2f, -Height / 2f, Width, Height));
        });
    }
}
