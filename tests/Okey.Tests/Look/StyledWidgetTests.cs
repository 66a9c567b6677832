/*
 * Drives the styled widgets on a headless host and judges them by captured pixels, by their labels
 * and by the bytes a frame allocates. Each test builds its own host, adds widgets to the canvas
 * and steps once so that they are laid out before it points, clicks or captures. Layout and
 * pictures count y from the top, while the pointer and ScreenRect count it from the bottom, hence
 * the subtractions from ScreenHeight.
 */
using Microsoft.Extensions.Time.Testing;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Engine.Drawing;
using Okey.Engine.Hosting;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using SkiaSharp;

namespace Okey.Tests.Look;

public sealed class StyledWidgetTests
{
    const double ScreenHeight = 1080;

    [Fact]
    public void HoverLightensPressingDarkensAndLowersAndDisablingGreysAButton()
    {
        using var host = new HeadlessHost(new FakeTimeProvider());
        var button = host.Stage.Canvas.Add(new GameButton("OYNA", Hue.Green).Box(100, 100, 300, 96));
        // The button covers x 100 to 400 and y 100 to 196. One point lies on its face, one 3
        // pixels above it where the hover glow falls, and one just inside its upper edge.
        var (face, above, top) = ((130, 170), (250, 97), (130, 101));
        Color At(Picture picture, (int X, int Y) point) => picture.PixelAt(point.X, point.Y);

        host.Step();
        var normal = host.Capture();
        // Counted from the top this is y 148, the middle of the button: 100 + 96 / 2.
        host.MoveTo((250, ScreenHeight - 148));
        var hover = host.Capture();
        host.Press((250, ScreenHeight - 148));
        var pressed = host.Capture();
        host.Release();
        button.Interactable = false;
        host.Step();
        var disabled = host.Capture();

        Assert.True(Brightness(At(hover, face)) > Brightness(At(normal, face)) + 20);
        Assert.True(Brightness(At(pressed, face)) < Brightness(At(normal, face)) - 20);
        Assert.True(At(hover, above).R > At(normal, above).R + 25, $"hover glows gold around the button: {At(hover, above)}");
        Assert.NotEqual(Color.Black, At(normal, top));
        // A pressed button sits lower, so the point inside its upper edge now shows the bare black
        // canvas.
        Assert.Equal(Color.Black, At(pressed, top));
        var grey = At(disabled, face);
        // Grey means that red, green and blue nearly agree. The next check shows that the enabled
        // face is clearly green, so the grey comes from disabling.
        Assert.InRange(Math.Max(Math.Abs(grey.R - grey.G), Math.Abs(grey.G - grey.B)), 0, 30);
        Assert.True(At(normal, face).G > At(normal, face).R + 60);
    }

    [Fact]
    public void NoTextOfTheLookIsEverShownBelowTwentyFourUnits()
    {
        using var host = new HeadlessHost(new FakeTimeProvider());
        var sheet = host.Stage.Canvas.Add(new WidgetSheet());
        // Far too long for 160 units: this label must be cut rather than shrunk below the smallest
        // size, as the last assertion checks.
        var crowded = sheet.Add(new GameButton("ÇOK ÇOK UZUN BİR DÜĞME YAZISI", Hue.Gold).Box(0, 0, 160, 52));
        host.Step();

        var labels = sheet.Descendants().OfType<Label>().Where(label => label.Text.Length > 0).ToList();
        // Guards the check below, which would pass on an empty list.
        Assert.True(labels.Count > 60);
        // Size times LeastScale is the smallest a label may shrink to; the 1e-9 absorbs rounding
        // in that product.
        Assert.All(labels, label => Assert.True(label.Style.Size * label.Style.LeastScale >= Fonts.Smallest - 1e-9, $"{label}: {label.Text}"));
        Assert.True(crowded.Descendants().OfType<Label>().Single().Block.IsCut);
    }

    [Fact]
    public void AStillFrameOfTheWidgetsPaintsNothingAnewAndAllocatesNothing()
    {
        using var host = new HeadlessHost(new FakeTimeProvider());
        var sheet = host.Stage.Canvas.Add(new WidgetSheet());
        host.Step();
        // Hover, press and focus are set after the first step, once the sheet is on the stage, so
        // the still frames include those states too.
        sheet.HoldStates(host.Stage.Input.Pointer);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        // Three frames to warm up, so that work done only on first drawing is over before
        // measuring starts.
        for (var i = 0; i < 3; i++)
        {
            host.Step();
            host.Stage.Renderer.Draw(surface.Canvas);
        }
        var title = sheet.Descendants().OfType<Panel>().Single().Title;
        var shaped = title.Block;
        // What another thread hands over may still be arriving on a busy machine, and a frame that takes it in is not a still
        // frame: half a second of frames in a row must allocate nothing, within four seconds' worth.
        const int StillFrames = 30;
        var allocated = new List<long>();
        // One allocating frame sets the run back to zero. If only the first 5 frames allocate, the
        // loop stops after 35; if the run never reaches 30, it gives up at 240.
        for (var still = 0; allocated.Count < 240 && still < StillFrames;)
        {
            allocated.Add(AllocatedBy(host, surface));
            still = allocated[^1] == 0 ? still + 1 : 0;
        }

        Assert.True(allocated.Count >= StillFrames && allocated.TakeLast(StillFrames).All(bytes => bytes == 0),
            "bytes allocated by each frame: " + string.Join(", ", allocated));
        // The same object as before the run shows that the title's text was not laid out anew.
        Assert.Same(shaped, title.Block);
    }

    /// <summary>
    /// Counts this thread's allocations only. The caller's list grows outside the two readings, so
    /// its own memory is not counted.
    /// </summary>
    static long AllocatedBy(HeadlessHost host, SKSurface surface)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        host.Stage.Renderer.Draw(surface.Canvas);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void AFocusedTextFieldShowsItsCaretAndATurquoiseRim()
    {
        using var host = new HeadlessHost(new FakeTimeProvider());
        var box = host.Stage.Canvas.Add(new InputBox().Box(100, 100, 500, 64));
        box.Field.Text = "Zeynep";
        host.Step();
        var words = box.Field.Descendants().OfType<Label>().Single(label => label.Text == "Zeynep");
        // One pixel right of the text's end, where the caret should stand, at the text's middle
        // height and flipped to count from the top.
        var caret = ((int)Math.Round(words.ScreenRect.Right) + 1, (int)(ScreenHeight - words.ScreenRect.Centre.Y));
        // One pixel inside the box's upper edge, away from its corners.
        var rim = (300, 101);
        var idle = host.Capture();

        box.Field.Focus();
        host.Step();
        var focused = host.Capture();

        Assert.False(IsTurquoise(idle.PixelAt(caret.Item1, caret.Item2)));
        Assert.False(IsTurquoise(idle.PixelAt(rim.Item1, rim.Item2)));
        Assert.True(IsTurquoise(focused.PixelAt(caret.Item1, caret.Item2)));
        Assert.True(IsTurquoise(focused.PixelAt(rim.Item1, rim.Item2)));
    }

    /// <summary>
    /// The cases at 0.3 and 0.25 close in on the change from amber to red: a quarter left is
    /// already red.
    /// </summary>
    [Theory]
    [InlineData(0.9, 0xBAFE00)]
    [InlineData(0.5, 0xFFC53D)]
    [InlineData(0.3, 0xFFC53D)]
    [InlineData(0.25, 0xFF5A40)]
    [InlineData(0.1, 0xFF5A40)]
    public void TheTimerRingRunsClockwiseFromTheTopAndWarmsAsTimeRunsOut(double remaining, uint colour)
    {
        using var host = new HeadlessHost(new FakeTimeProvider());
        host.Stage.Canvas.Add(new TimerRing(100) { Remaining = remaining }.Spot(960, 540));
        host.Step();
        var picture = host.Capture();
        // Degrees run clockwise from the top on a radius of 58: 0 gives (960, 482) and 90 gives
        // (1018, 540).
        Color OnArc(double degrees) => picture.PixelAt(
            (int)Math.Round(960 + 58 * Math.Sin(double.DegreesToRadians(degrees))),
            (int)Math.Round(540 - 58 * Math.Cos(double.DegreesToRadians(degrees))));

        var expected = Color.Hex(colour);
        var start = OnArc(6);
        Assert.InRange(Math.Abs(start.R - expected.R) + Math.Abs(start.G - expected.G) + Math.Abs(start.B - expected.B), 0, 60);
        // With 0.25 left the arc ends at 90 degrees and this looks at 105; with 0.9 it ends at 324
        // and this looks at 339, still short of the top.
        Assert.True(Brightness(OnArc(360 * remaining + 15)) < 150, "past its end the arc leaves the dark track");
        Assert.True(Brightness(OnArc(-6)) < 150, "the arc has not come round to the left of the top");
    }

    [Fact]
    public void ClickingATabChoosesItOnceAndShowsItInGold()
    {
        using var host = new HeadlessHost(new FakeTimeProvider());
        var chosen = new List<int>();
        var tabs = host.Stage.Canvas.Add(new TabBar(["GENEL", "SES", "HESAP"], chosen.Add).Box(0, 0, 612, 72));
        host.Step();
        // Takes 6 units of edge and three tabs of 200 to fill the 612, so the third tab's middle
        // is at x 506.
        var third = (6 + 200 * 2.5, ScreenHeight - 36);

        // The second click lands on the tab already chosen and must not call back, so the list
        // holds a single 2.
        host.Click(third);
        host.Click(third);
        var picture = host.Capture();

        Assert.Equal([2], chosen);
        Assert.Equal(2, tabs.ChosenIndex);
        // x 420 falls in the third tab (406 to 606) and x 20 in the first (6 to 206).
        var gold = picture.PixelAt(420, 60);
        var plain = picture.PixelAt(20, 60);
        Assert.True(gold.R > 200 && gold.G > 120 && gold.B < 120, $"chosen tab is gold, not {gold}");
        Assert.True(plain.R < 80, $"the others stand on the dark plate, not {plain}");
    }

    static int Brightness(Color colour) => colour.R + colour.G + colour.B;

    static bool IsTurquoise(Color colour) => colour.R < 110 && colour.G > 140 && colour.B > 140;
}
