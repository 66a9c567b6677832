/*
 * Checks the shared widgets by adding each to the canvas of a fresh `Game`, letting a set amount
 * of stage time pass and reading positions, scales, opacity or children. The waits are chosen
 * around each widget's own timing, often to stop in the middle of a motion, so changing a duration
 * in a widget means reworking the numbers here. Heights grow upwards: a larger y is nearer the top
 * of the screen.
 */
using Okey.Client.Foundation.Widgets;
using Okey.Client.Look;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Motion;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Engine.Widgets;

namespace Okey.Tests.Foundation;

/// <summary>The small shared widgets: the row-by-row list, the flip label, the snow, the scroll follower, the frame meter and the pop-up's slide.</summary>
public sealed class WidgetTests : IDisposable
{
    readonly Game game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AListMakesARowEveryTwentiethOfASecondUntilItIsGone()
    {
        var made = new List<(object, double)>();
        // Each cell reports its data together with the stage time at which the list filled it,
        // which gives both the order and the pace of the rows.
        var list = game.Stage.Canvas.Add(new TableView(() => new Cell(data => made.Add((data, game.Stage.Seconds)))).Fill());
        var start = game.Stage.Seconds;
        list.SetData(["a", "b", "c", "d", "e"]);
        game.Host.Wait(0.3);
        Assert.Equal(["a", "b", "c", "d", "e"], made.Select(row => row.Item1));
        // The first row comes at once and the fifth after four gaps of 0.05, at 0.2 seconds,
        // within the 0.3 waited.
        Assert.Equal([0, 0.05, 0.1, 0.15, 0.2], made.Select(row => Math.Round(row.Item2 - start, 2)));

        made.Clear();
        list.SetData(["f", "g", "h", "i"]);
        // Only the rows due at 0 and 0.05 exist by now; those due at 0.1 and 0.15 must not be made
        // once the list is destroyed.
        game.Host.Wait(0.06);
        list.Destroy();
        game.Host.Wait(0.3);
        Assert.Equal(["f", "g"], made.Select(row => row.Item1));

        var empty = game.Stage.Canvas.Add(new TableView(() => new Cell(_ => { })));
        empty.SetData([]);
        Assert.Empty(empty.Content!.Children);
    }

    [Fact]
    public void AFlipLabelShowsItsBackEveryThreeSecondsAndTurnsBack()
    {
        var flip = game.Stage.Canvas.Add(new RotatingLabel(new Label("%50", Fonts.Heading), new Label("İNDİRİM", Fonts.Heading)).Sized(200, 60));
        game.Step();
        Assert.Equal((true, false), (flip.text.Active, flip.reversedText.Active));

        game.Host.Wait(3.1);
        // At 3.1 seconds the turn has begun: the label is narrowed but still shows its front, as
        // the faces swap later in the turn.
        Assert.InRange(flip.Scale.X, 0.3, 0.95);
        Assert.True(flip.text.Active);
        game.Host.Wait(0.35);
        Assert.Equal((false, true, 1.0), (flip.text.Active, flip.reversedText.Active, Math.Round(flip.Scale.X, 3)));
        // Brings the total to about 6.75 seconds, past the second turn, which begins at about 6.
        game.Host.Wait(3.3);
        Assert.Equal((true, false), (flip.text.Active, flip.reversedText.Active));
    }

    [Fact]
    public void AFaceStopsAllItsMotionAndItsPartsStayWhereTheyStand()
    {
        var face = game.Stage.Canvas.Add(new AnimationBase());
        var eye = face.Add(new Node());
        eye.SlideX(100, 1).Loop();
        face.FadeTo(0, 2);
        game.Host.Wait(0.5);
        // Called on the face, yet it must also stop the eye's own loop. Half a second in, the eye
        // has gone 50 of 100 and the fade a quarter of its way, to 0.75; the wait that follows
        // shows that both stay there.
        face.StopAll();
        game.Host.Wait(0.5);
        Assert.Equal(50, eye.X, tolerance: 1);
        Assert.Equal(0.75, face.Alpha, tolerance: 0.01);
        // Stopping is not lasting: a part can be given a new motion afterwards.
        eye.SlideX(0, 0.5);
        game.Host.Wait(0.6);
        Assert.Equal(0, eye.X);
    }

    [Fact]
    public void SnowFallsPastTheScreenLettingTapsThroughAndKeepsNoFlakeThatHasFallen()
    {
        var taps = 0;
        // Added before the snow and so lying under it; the tap at the end has to pass through the
        // panel to reach it.
        game.Stage.Canvas.Add(new Button(() => taps++).Fill());
        var snow = game.Stage.Canvas.Add(new SnowingPanel());
        game.Host.Wait(20);
        var flakes = snow.snow.Children.Count;
        game.Host.Wait(20);
        // After 20 seconds births and removals should balance. If fallen flakes were kept, the
        // count would roughly double over the second 20.
        Assert.InRange(snow.snow.Children.Count, flakes * 0.7, flakes * 1.3);
        Assert.True(snow.snow.ScreenRect.Bottom > game.Stage.Size.Y, "flakes are born above the screen");
        game.Host.Click((960, 540));
        Assert.Equal(1, taps);
    }

    [Fact]
    public void TheScrollFollowerBringsTheChosenRowIntoView()
    {
        var rows = new Column();
        for (var i = 0; i < 30; i++)
            rows.Add(new Solid(Color.White).FullWidth(80));
        var view = game.Stage.Canvas.Add(new ScrollToSelected(rows).Sized(600, 400));
        // Runs a frame so the rows are laid out before the follower needs their positions.
        game.Step();
        view.UpdateScrollToSelected(rows.Children[20]);
        game.Host.Wait(2);
        var (row, shown) = (rows.Children[20].ScreenRect, view.ScreenRect);
        Assert.True(row.Bottom >= shown.Bottom - 1 && row.Top <= shown.Top + 1, $"row {row} is within {shown}");
        // Row 20 ends at 20 * 80 + 80 = 1680, and taking off the view's height of 400 gives 1280:
        // the list scrolls just far enough to put the row at the bottom edge.
        Assert.Equal(20 * 80 + 80 - 400, view.Offset, tolerance: 2);
    }

    [Fact]
    public void TheFrameMeterReadsTheSmoothedFrameTime()
    {
        var meter = game.Stage.Canvas.Add(new FPSDisplay());
        // Gives the smoothing time to settle; at 60 frames a second one frame lasts 1000 / 60,
        // about 16.7 ms.
        game.Host.Wait(3);
        Assert.Equal("16.7 ms (60 fps)", meter.Descendants().OfType<Label>().Single().Text);
    }

    // Opened between frames or from within one (a queued action, a timer's end), the frame comes down from above; a pop-up
    // shown again while it slid away stays in the middle.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APopUpDropsFromAboveToTheMiddleAndGoesBackUp(bool fromWithinAFrame)
    {
        var dimmer = game.Stage.Canvas.Add(new Node().Fill());
        var frame = game.Stage.Canvas.Add(new Node().Sized(400, 300).Centred());
        game.Host.Step();
        // Noted before the slide moves the frame, to compare with where it stands after being
        // shown again.
        var middle = frame.ScreenPosition.Y;
        Action open = () => PopupSlide.In(frame, dimmer, 0.8, 0.2, 0.5);
        if (fromWithinAFrame)
            game.Stage.Dispatcher.Enqueue(open);
        else
            open();

        game.Host.Step();
        Assert.True(frame.ScreenPosition.Y > Screen.Height, "the frame starts above the screen");
        game.Host.Wait(0.5);
        // The resting place is rounded down to whole units, so an odd screen size does not leave
        // the frame on a half.
        Assert.Equal((Math.Floor(Screen.Width / 2), Math.Floor(Screen.Height / 2)), frame.ScreenPosition);
        Assert.Equal(0.8, dimmer.Alpha);

        var closed = 0;
        PopupSlide.Out(frame, dimmer, 0.2, 0.3, () => closed++);
        // Halfway through the frame's 0.3 second exit, so `Shown` has a running motion to cancel.
        // `closed` must then stay at 0 even after the exit would have ended.
        game.Host.Wait(0.15);
        PopupSlide.Shown(frame, dimmer, 1);
        game.Host.Wait(0.5);
        Assert.Equal((0, middle, 1.0, 0), (frame.ScreenPosition.X - Screen.Width / 2, frame.ScreenPosition.Y, dimmer.Alpha, closed));

        PopupSlide.Out(frame, dimmer, 0.2, 0.3, () => closed++);
        game.Host.Wait(0.4);
        // Left to finish, the exit puts the frame at one and a half screen heights, clears the
        // dimmer and calls back once, with nothing left over from the cancelled exit.
        Assert.Equal((Screen.Height * 1.5, 0.0, 1), (frame.ScreenPosition.Y, dimmer.Alpha, closed));
    }

    /// <summary>
    /// Hands the data to the test's callback at the moment the list fills the row.
    /// </summary>
    sealed class Cell(Action<object> filled) : Node, ITableViewCell
    {
        public void SetData(object data) => filled(data);
    }
}
