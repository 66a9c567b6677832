using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using SkiaSharp;

namespace Okey.Tests.Engine;

public sealed class BakingTests
{
    [Fact]
    public void PicturesThatComeTogetherAreEachBakedOnceForEachSizeAndDrawnWhereTheyBelong()
    {
        using var game = new TestGame();
        game.Host.Capture();
        var shades = new[] { SKColors.Red, SKColors.Lime, SKColors.Blue, SKColors.Yellow };
        var sprites = shades.Select(shade => new Painting(shade)).ToArray();
        // Scaled while it first shows, as a pop-up that grows in: baked at the screen's density, then at its own once at rest.
        var group = new Node { Scale = (0.5, 0.5) }.Box(0, 0, 1600, 400);
        for (var i = 0; i < sprites.Length; i++)
            group.Add(new Image(sprites[i]) { Stretches = true }.Box(i * 400, 0, 400, 400));
        game.Show(group);

        var first = game.Stage.Renderer.Capture();
        var counts = sprites.Select(sprite => sprite.Paints).ToArray();
        var second = game.Stage.Renderer.Capture();

        Assert.All(counts, count => Assert.Equal(1, count));
        Assert.All(sprites, sprite => Assert.Equal(2, sprite.Paints));
        for (var i = 0; i < shades.Length; i++)
        {
            // The group shrinks about its middle, (800, 200) from the top left.
            var (x, y) = ((int)(800 + (i * 400 + 200 - 800) * 0.5), 200);
            Assert.Equal(Shade(shades[i]), first.PixelAt(x, y));
            Assert.Equal(Shade(shades[i]), second.PixelAt(x, y));
        }
    }

    [Fact]
    public void APictureBakedAheadIsNotBakedAgainWhenItShows()
    {
        using var game = new TestGame();
        game.Host.Capture();
        var sprite = new Painting(SKColors.Lime);

        game.Stage.Renderer.BakeAhead(sprite, (300, 200));
        Assert.True(SpinWait.SpinUntil(() => sprite.Paints == 1, TimeSpan.FromSeconds(10)));
        game.Host.Step();
        game.Show(new Image(sprite) { Stretches = true }.Box(100, 100, 300, 200));
        var picture = game.Host.Capture();

        Assert.Equal(1, sprite.Paints);
        Assert.Equal(Shade(SKColors.Lime), picture.PixelAt(250, 200));
    }

    [Fact]
    public void APictureStillBakingAheadWhenItShowsIsWaitedForAndNotBakedAgain()
    {
        using var game = new TestGame();
        game.Host.Capture();
        using var gate = new ManualResetEventSlim();
        var slow = new Painting(SKColors.Lime, gate);
        // Painted by the frame itself, before the slow one: only then does the worker finish.
        var opener = new Painting(SKColors.Red, opens: gate);

        game.Stage.Renderer.BakeAhead(slow, (300, 200));
        Assert.True(SpinWait.SpinUntil(() => slow.Paints == 1, TimeSpan.FromSeconds(10)));
        game.Show(new Node
        {
            new Image(opener) { Stretches = true }.Box(500, 100, 300, 200),
            new Image(slow) { Stretches = true }.Box(100, 100, 300, 200),
        }.Fill());
        var picture = game.Host.Capture();

        Assert.Equal(1, slow.Paints);
        Assert.Equal(Shade(SKColors.Lime), picture.PixelAt(250, 200));
        Assert.Equal(Shade(SKColors.Red), picture.PixelAt(650, 200));
    }

    [Fact]
    public void PaintersFinishEveryPieceOnceEvenWhenAPieceAsksThemAgainAndTellTheAskerOfAFailure()
    {
        var runs = new int[64];
        // A picture baked among others that paints in bands asks the painters again from within.
        Painters.Run(8, outer => Painters.Run(8, inner => Interlocked.Increment(ref runs[outer * 8 + inner])));

        Assert.All(runs, count => Assert.Equal(1, count));
        var painted = 0;
        var failure = Assert.Throws<InvalidOperationException>(() => Painters.Run(6, piece =>
        {
            if (piece == 2)
                throw new InvalidOperationException("a broken picture");
            Interlocked.Increment(ref painted);
        }));
        Assert.Equal("a broken picture", failure.Message);
        Assert.Equal(5, painted);
    }

    [Fact]
    public void APicturePaintedInBandsOfRowsIsThePictureWhole()
    {
        using var game = new TestGame();
        game.Host.Capture();
        // Large enough to be painted on several threads; the stripes' edges fall inside the bands and on their seams.
        (double Top, SKColor Colour)[] stripes = [(0, SKColors.Red), (150, SKColors.Lime), (155, SKColors.Blue), (420, SKColors.Yellow), (597, SKColors.White)];
        game.Show(new Image(new Stripes(stripes)) { Stretches = true }.Box(100, 100, 600, 600));
        var picture = game.Host.Capture();

        for (var i = 0; i < stripes.Length; i++)
        {
            var bottom = i + 1 < stripes.Length ? stripes[i + 1].Top : 600;
            foreach (var y in new[] { stripes[i].Top, (stripes[i].Top + bottom) / 2, bottom - 1 })
                Assert.Equal(Shade(stripes[i].Colour), picture.PixelAt(400, 100 + (int)y));
        }
    }

    static Color Shade(SKColor colour) => new(colour.Red, colour.Green, colour.Blue, 255);

    /// <summary>Bands of colour from the top down, each from its top to the next one's, in a box of 600 by 600.</summary>
    sealed record Stripes((double Top, SKColor Colour)[] Bands) : Sprite
    {
        public override bool IsOpaque => true;

        public override void Paint(SKCanvas canvas, SKRect box)
        {
            using var paint = new SKPaint();
            for (var i = 0; i < Bands.Length; i++)
            {
                var bottom = i + 1 < Bands.Length ? Bands[i + 1].Top : 600;
                paint.Color = Bands[i].Colour;
                canvas.DrawRect(new SKRect(box.Left, box.Top + (float)Bands[i].Top, box.Right, box.Top + (float)bottom), paint);
            }
        }
    }

    /// <summary>A sprite of one colour that counts how often it was painted, on whichever thread.</summary>
    /// <remarks>Its first painting may wait for a gate; another may open one.</remarks>
    sealed record Painting(SKColor Colour, ManualResetEventSlim? waits = null, ManualResetEventSlim? opens = null) : Sprite
    {
        int paints;

        public int Paints => Volatile.Read(ref paints);

        public override bool IsOpaque => true;

        public override void Paint(SKCanvas canvas, SKRect box)
        {
            opens?.Set();
            if (Interlocked.Increment(ref paints) == 1)
                waits?.Wait(TimeSpan.FromSeconds(10));
            using var paint = new SKPaint { Color = Colour };
            canvas.DrawRect(box, paint);
        }

        // Each painting is its own picture, as each text block is.
        public bool Equals(Painting? other) => ReferenceEquals(this, other);

        public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
    }
}
