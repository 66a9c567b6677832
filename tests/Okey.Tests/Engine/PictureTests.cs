using Okey.Engine.Drawing;
using SkiaSharp;

namespace Okey.Tests.Engine;

public sealed class PictureTests
{
    [Fact]
    public void APictureSurvivesPngAndJpegAndScalesWithItsColours()
    {
        var picture = Halves(64, 32);

        var png = Picture.Decode(picture.ToPng())!;
        var jpeg = Picture.Decode(picture.ToJpeg(90))!;
        var small = picture.Scaled(16, 8);
        var square = picture.Squared(20);

        Assert.Equal((64, 32, Red, Blue), (png.Width, png.Height, png.PixelAt(8, 8), png.PixelAt(56, 24)));
        Assert.Equal((64, 32), (jpeg.Width, jpeg.Height));
        Near(Red, jpeg.PixelAt(8, 8));
        Near(Blue, jpeg.PixelAt(56, 24));
        Assert.Equal((16, 8), (small.Width, small.Height));
        Near(Red, small.PixelAt(2, 4));
        Near(Blue, small.PixelAt(14, 4));
        Assert.Equal((20, 20), (square.Width, square.Height));
        Near(Red, square.PixelAt(2, 10));
        Near(Blue, square.PixelAt(18, 10));
    }

    [Fact]
    public void BytesThatAreNotAWholePictureGiveNone()
    {
        var png = Halves(64, 32).ToPng();
        var noise = new byte[4096];
        new Random(7).NextBytes(noise);

        Assert.Null(Picture.Decode([]));
        Assert.Null(Picture.Decode(noise));
        Assert.Null(Picture.Decode(png.AsSpan(0, 8)));
        Assert.Null(Picture.Decode("GIF89a"u8));
    }

    static Color Red => new(255, 0, 0);

    static Color Blue => new(0, 0, 255);

    /// <summary>Red on the left half, blue on the right.</summary>
    internal static Picture Halves(int width, int height) => Picture.Painted(width, height, canvas =>
    {
        using var paint = new SKPaint { Color = SKColors.Red };
        canvas.DrawRect(0, 0, width / 2f, height, paint);
        paint.Color = SKColors.Blue;
        canvas.DrawRect(width / 2f, 0, width / 2f, height, paint);
    });

    static void Near(Color expected, Color actual)
    {
        Assert.True(
            Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B) < 40,
            $"{actual} is not near {expected}");
    }
}
