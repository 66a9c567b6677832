/*
 * Checks how text fits its room: shrinking, cutting, wrapping and aligning. Most tests measure a
 * TextBlock against another one laid out without limits, so they do not depend on the font's exact
 * widths. The last two go through a Label in a running game, where pixels or the node's width show
 * the result.
 */
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.Tests.Engine;

public sealed class TextLayoutTests
{
    const string Long = "ŞİMDİLİK BU KADAR, SONRA YİNE GÖRÜŞÜRÜZ";

    /// <summary>
    /// The room is a share of the line's natural width. At 0.8 the text shrinks to 0.8 and fits; at
    /// 0.4 it stops at the least scale of 0.6 and is cut. The cut style does not shrink, so it is
    /// cut at 0.8 while keeping its full height.
    /// </summary>
    [Theory]
    [InlineData(1.2, false, false, 1.0)]
    [InlineData(0.8, false, false, 0.8)]
    [InlineData(0.4, false, true, 0.6)]
    [InlineData(0.8, true, true, 1.0)]
    public void ALineThatIsTooWideShrinksToFitAndIsCutOnlyPastTheLeastScale(double room, bool cutStyle, bool isCut, double scale)
    {
        var style = cutStyle ? TestGame.Style().Cut : TestGame.Style();
        var natural = new TextBlock(Long, style).Size;
        var width = natural.X * room;

        var block = new TextBlock(Long, style, width: width);

        Assert.Equal(isCut, block.IsCut);
        Assert.InRange(block.Size.X, 0, width + 0.01);
        Assert.Equal(natural.Y * scale, block.Size.Y, 0.5);
    }

    [Fact]
    public void AWrappingTextBreaksBetweenWordsAndGrowsDownwards()
    {
        var style = TestGame.Style().Wrapped;
        var oneLine = new TextBlock("BU", style).Size.Y;

        var block = new TextBlock(Long, style, width: 400);
        // With height for only one line the same text cannot wrap further, so it must be cut and
        // stay inside both limits.
        var squeezed = new TextBlock(Long, style, width: 400, height: oneLine);

        Assert.False(block.IsCut);
        Assert.InRange(block.Size.X, 300, 400);
        Assert.Equal(0, block.Size.Y % oneLine, 0.01);
        Assert.InRange(block.Size.Y / oneLine, 3, 4);
        Assert.True(squeezed.IsCut);
        Assert.InRange(squeezed.Size.Y, 0, oneLine);
        Assert.InRange(squeezed.Size.X, 0, 400);
    }

    [Theory]
    [InlineData(0, 460, 560)]
    [InlineData(0.5, 910, 1010)]
    [InlineData(1, 1360, 1460)]
    public void TextStandsWhereItsAlignmentPutsIt(double align, double leftmost, double rightmost)
    {
        using var game = new TestGame();
        var style = TestGame.Style(60) with { Align = (align, 0.5) };
        game.Show(new Label("IIII", style).Sized(1000, 100).Centred());

        var picture = game.Host.Capture();
        // Reads the pixel row through the middle of the screen, where the label is centred. The
        // label runs from 460 to 1460, which is where the text should begin at alignment 0 and end
        // at alignment 1.
        var lit = Enumerable.Range(0, picture.Width).Where(x => picture.PixelAt(x, 540).R > 128).ToList();

        Assert.InRange(lit.Min(), leftmost - 50, leftmost + 50);
        Assert.InRange(lit.Max(), rightmost - 50, rightmost + 50);
    }

    [Fact]
    public void ALabelFollowsItsTextAndOnlyReadsTagsWhenAsked()
    {
        using var game = new TestGame();
        var label = game.Show(new Label("<color=#ff0000>1.500</color> ALTIN", TestGame.Style()));
        var plain = label.Width;

        label.Tagged = true;
        // The width is only brought up to date by a layout, so a frame has to pass after Tagged
        // changes.
        game.Host.Step();

        Assert.Equal(new TextBlock("1.500 ALTIN", TestGame.Style()).Size.X, label.Width, 0.01);
        Assert.True(plain > label.Width);
        // Null reads back as empty text, and the capture shows that a label without letters can be
        // painted.
        label.Text = null;
        game.Host.Capture();
        Assert.Equal("", label.Text);
    }
}
