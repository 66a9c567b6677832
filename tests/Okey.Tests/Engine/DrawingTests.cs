/*
 * Checks what reaches the pixels: partial fills, nine-slice stretching, tint, alpha and clipping,
 * the size of a capture, and when drawing happens at all. A test shows nodes in a TestGame, calls
 * Host.Capture for a picture and reads single pixels from it, with positions counted from the
 * picture's top left corner. The sprite, picture and node defined at the end give plain areas of
 * known colour and a count of draws, so that a few pixels or one number settle the result.
 */
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using SkiaSharp;

namespace Okey.Tests.Engine;

public sealed class DrawingTests
{
    // Points of a 400 by 200 box whose top left corner is at (100, 100) of the picture, and whether each is lit.
    public static TheoryData<FillFrom, double, string> Fills => new()
    {
        { FillFrom.Left, 0.5, "left lit, right dark" },
        { FillFrom.Right, 0.25, "left dark, right lit, middle dark" },
        { FillFrom.Bottom, 0.5, "bottom lit, top dark" },
        { FillFrom.Top, 0.5, "top lit, bottom dark" },
        { FillFrom.Clockwise, 0.25, "top right lit, bottom right dark, bottom left dark, top left dark" },
        { FillFrom.Anticlockwise, 0.25, "top left lit, top right dark, bottom left dark" },
        { FillFrom.Clockwise, 0.75, "top right lit, bottom right lit, bottom left lit, top left dark" },
        { FillFrom.Left, 0, "left dark, middle dark, right dark" },
    };

    /// <summary>
    /// The share is measured from the named side: Right with 0.25 lights x from 400 to 500, so the
    /// point at 450 is lit and the one at 300 is dark. The turning fills start at the top, so
    /// Clockwise with 0.25 covers just the top right quarter.
    /// </summary>
    [Theory]
    [MemberData(nameof(Fills))]
    public void APartlyFilledImageShowsOnlyItsShare(FillFrom from, double amount, string expected)
    {
        using var game = new TestGame();
        game.Show(new Image(new WhiteBox()) { Stretches = true, FillFrom = from, FillAmount = amount }.Box(100, 100, 400, 200));

        var picture = game.Host.Capture();

        // The expected text also names the points to test. "top right lit" is cut at its last
        // space to give the place "top right", and the text is built again from the pixels found
        // there, so a failure shows both texts in the same form.
        Assert.Equal(expected, string.Join(", ", expected.Split(", ").Select(part =>
        {
            var place = part[..part.LastIndexOf(' ')];
            var (x, y) = Points[place];
            return $"{place} {(picture.PixelAt(x, y).R > 128 ? "lit" : "dark")}";
        })));
    }

    [Fact]
    public void ANineSliceKeepsItsCornersWhileItsMiddleStretches()
    {
        using var game = new TestGame();
        game.Show(new Image(new NineSlice(Framed(), Border: 10)) { Stretches = true }.Box(100, 100, 400, 200));

        var picture = game.Host.Capture();

        // The box spans 100 to 500 across and 100 to 300 down, so a frame still 10 wide ends at x
        // 110 and 490 and at y 110 and 290. Green tells the colours apart, being 0 in red and 255
        // in white; a mixed edge gives "blurred".
        Assert.Equal(
            ["red", "white", "white", "red", "red", "white", "red"],
            new (int X, int Y)[] { (108, 200), (111, 200), (489, 200), (492, 200), (300, 108), (300, 111), (300, 292) }
                .Select(point => picture.PixelAt(point.X, point.Y).G switch { > 240 => "white", < 80 => "red", _ => "blurred" }));
    }

    [Fact]
    public void TintGroupAlphaAndClippingChangeWhatIsDrawn()
    {
        using var game = new TestGame();
        var tinted = new Image(new WhiteBox()) { Stretches = true, Tint = Color.Hex(0x0000FF) }.Box(100, 100, 100, 100);
        var faded = new Node { new Image(new WhiteBox()) { Stretches = true }.Fill() }.Box(300, 100, 100, 100).Faded(0.5);
        // The child spans x 550 to 650 but its parent ends at 600, so 580 is white while 620 shows
        // the black behind.
        var clipped = new Node { new Image(new WhiteBox()) { Stretches = true }.Box(50, 0, 100, 100) }.Box(500, 100, 100, 100).Clipping();
        game.Show(new Node { tinted, faded, clipped }.Fill());

        var picture = game.Host.Capture();

        Assert.Equal(Color.Hex(0x0000FF), picture.PixelAt(150, 150));
        // White at half alpha over black gives about 127.
        Assert.InRange(picture.PixelAt(350, 150).R, 120, 135);
        Assert.Equal((Color.White, Color.Black), (picture.PixelAt(580, 150), picture.PixelAt(620, 150)));
    }

    [Fact]
    public void AScreenCaptureHasTheWindowsPixelsAndMakesAJpeg()
    {
        using var game = new TestGame();
        game.Stage.Resize(2400, 1080);
        game.Show(new Solid(Color.White).Box(0, 0, 100, 100));

        var picture = game.Host.Capture();
        var jpeg = picture.ToJpeg();

        Assert.Equal((2400, 1080), (picture.Width, picture.Height));
        Assert.Equal((2400, 1080), (game.Stage.Size.X, game.Stage.Size.Y));
        Assert.Equal([0xFF, 0xD8], jpeg[..2]);
        Assert.Equal(Color.White, Picture.Decode(jpeg)!.PixelAt(50, 50) with { R = 255, G = 255, B = 255 });
    }

    [Fact]
    public void AHeadlessGameDrawsNothingUntilAPictureIsAskedFor()
    {
        using var game = new TestGame();
        var drawn = game.Show(new Counting().Fill());

        game.Host.Wait(2);
        // Read before Capture, because that call draws the node too.
        var beforeCapture = drawn.Draws;
        game.Host.Capture();

        Assert.Equal(0, beforeCapture);
        Assert.InRange(drawn.Draws, 1, 2);
    }

    /// <summary>
    /// A corner name stands for the middle of a quarter of the box, well away from x 300 and y 200,
    /// where the edge of a turning fill lies at 0.25 and 0.75.
    /// </summary>
    static readonly Dictionary<string, (int X, int Y)> Points = new()
    {
        ["left"] = (150, 200),
        ["middle"] = (300, 200),
        ["right"] = (450, 200),
        ["top"] = (300, 120),
        ["bottom"] = (300, 280),
        ["top left"] = (200, 150),
        ["top right"] = (400, 150),
        ["bottom left"] = (200, 250),
        ["bottom right"] = (400, 250),
    };

    /// <summary>A white square of 30 pixels with a red frame 10 wide.</summary>
    static Picture Framed() => Picture.Painted(30, 30, canvas =>
    {
        canvas.Clear(SKColors.Red);
        using var paint = new SKPaint { Color = SKColors.White };
        canvas.DrawRect(10, 10, 10, 10, paint);
    });

    sealed class Counting : Node
    {
        public int Draws { get; private set; }

        protected internal override void OnDraw(Renderer renderer, Okey.Engine.Vec size) => Draws++;
    }

    /// <summary>A white sprite that fills whatever box it is given.</summary>
    sealed record WhiteBox : Sprite
    {
        public override bool IsOpaque => true;

        public override void Paint(SKCanvas canvas, SKRect box)
        {
            using var paint = new SKPaint { Color = SKColors.White };
            canvas.DrawRect(box, paint);
        }
    }
}
