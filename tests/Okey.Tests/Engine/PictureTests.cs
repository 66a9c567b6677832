/*
 * Checks that pictures survive encoding, decoding and scaling, that bytes without a whole picture
 * decode to null, and that a photo's stored orientation is applied. Test pictures are painted in
 * code from large areas of flat colour, so a pixel well inside an area tells which part ended up
 * there. Exact results are compared directly, and those that went through JPEG or scaling go
 * through Near.
 */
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

        // PNG loses nothing, so its pixels must match exactly, while JPEG may shift a colour a
        // little. The points lie well away from the border between the halves at x 32.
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
        // The fixed seed gives the same noise in each run.
        new Random(7).NextBytes(noise);

        Assert.Null(Picture.Decode([]));
        Assert.Null(Picture.Decode(noise));
        // The first eight bytes are just the PNG signature, with no picture data after it.
        Assert.Null(Picture.Decode(png.AsSpan(0, 8)));
        Assert.Null(Picture.Decode("GIF89a"u8));
    }

    // The photo as stored is A B C over D E F; each orientation that its camera wrote says how it is to be turned upright.
    [Theory]
    [InlineData(1, 60, 40, 'A', 'C')]
    [InlineData(2, 60, 40, 'C', 'A')]
    [InlineData(3, 60, 40, 'F', 'D')]
    [InlineData(4, 60, 40, 'D', 'F')]
    [InlineData(5, 40, 60, 'A', 'D')]
    [InlineData(6, 40, 60, 'D', 'A')]
    [InlineData(7, 40, 60, 'F', 'C')]
    [InlineData(8, 40, 60, 'C', 'F')]
    public void APhotoIsTurnedAndMirroredUprightAsItsCameraSays(int orientation, int width, int height, char topLeft, char topRight)
    {
        // Orientation 6 asks for a quarter turn clockwise: D comes to the top left, A to the top
        // right, and 60 by 40 becomes 40 by 60.
        var picture = Picture.Decode(WithOrientation(Blocks().ToJpeg(100), orientation))!;

        Assert.Equal((width, height), (picture.Width, picture.Height));
        Near(BlockColors[topLeft - 'A'], picture.PixelAt(10, 10));
        Near(BlockColors[topRight - 'A'], picture.PixelAt(width - 10, 10));
    }

    /// <summary>
    /// The letters of the theory index this table from 'A' as 0, so 'D' is 3, the yellow block. The
    /// order must match that of the blocks painted below.
    /// </summary>
    static readonly Color[] BlockColors =
        [new(255, 0, 0), new(0, 200, 0), new(0, 0, 255), new(255, 255, 0), new(0, 255, 255), new(255, 0, 255)];

    /// <summary>Six blocks of 20 by 20 in three columns and two rows.</summary>
    static Picture Blocks() => Picture.Painted(60, 40, canvas =>
    {
        using var paint = new SKPaint();
        for (var i = 0; i < BlockColors.Length; i++)
        {
            var color = BlockColors[i];
            paint.Color = new SKColor(color.R, color.G, color.B);
            // The division is a whole-number one and comes before the multiplication: block 4, the
            // letter E, lands at 4 % 3 * 20 = 20 and 4 / 3 * 20 = 20.
            canvas.DrawRect(i % 3 * 20, i / 3 * 20, 20, 20, paint);
        }
    });

    /// <summary>The JPEG with an Exif block right after its start that holds only the orientation.</summary>
    static byte[] WithOrientation(byte[] jpeg, int orientation)
    {
        byte[] exif =
        [
            0xFF, 0xE1, 0, 34, (byte)'E', (byte)'x', (byte)'i', (byte)'f', 0, 0,
            (byte)'M', (byte)'M', 0, 42, 0, 0, 0, 8,
            0, 1, 0x01, 0x12, 0, 3, 0, 0, 0, 1, 0, (byte)orientation, 0, 0,
            0, 0, 0, 0,
        ];
        // The first two bytes are the JPEG start marker, which must stay in front; the rest
        // follows the block unchanged.
        return [.. jpeg[..2], .. exif, .. jpeg[2..]];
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
        // Adds up the differences of the three channels and leaves alpha out. Red against (250, 8,
        // 6) gives 5 + 8 + 6 = 19 and passes, while red against blue gives 510.
        Assert.True(
            Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B) < 40,
            $"{actual} is not near {expected}");
    }
}
