/*
 * Checks how a ScrollView moves its content under drags, flings, the wheel and its own properties.
 * Most tests use the tall column built by Rows; the others build a column of buttons or a sideways
 * row. The headless host plays the input and then waits, because coasting, springing back and
 * wheel gliding need time on the test clock before the offset settles. Offset grows as the pointer
 * pulls upwards, or to the left in a horizontal view.
 */
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Widgets;

namespace Okey.Tests.Engine;

public sealed class ScrollViewTests
{
    const double RowHeight = 100;

    [Fact]
    public void AFlingCoastsOnAndSlowsToAStopWithinTheEnds()
    {
        using var game = new TestGame();
        var view = game.Show(Rows(50));

        game.Host.Press(Screen.Centre);
        // Crossing 300 in only three frames leaves the content moving fast at the release. The
        // offset is exactly 300 by then, and coasting must add at least as much again.
        game.Host.Sweep(Screen.Centre + (0, 300), frames: 3);
        var released = view.Offset;
        game.Host.Release();
        game.Host.Wait(4);

        Assert.Equal(300, released, 0.01);
        Assert.InRange(view.Offset, released + 300, view.MaxOffset);
        Assert.Equal(0, view.Velocity);
        var stopped = view.Offset;
        // A further second shows that the content has really stopped, not just slowed down.
        game.Host.Wait(1);
        Assert.Equal(stopped, view.Offset);
    }

    [Fact]
    public void ADragThatHeldStillBeforeTheReleaseBarelyCoasts()
    {
        using var game = new TestGame();
        var view = game.Show(Rows(50));

        game.Host.Press(Screen.Centre);
        game.Host.Sweep(Screen.Centre + (0, 300), frames: 10);
        // Repeating the same position lets the speed of the sweep fade before the release, so at
        // most 20 is left to coast.
        for (var i = 0; i < 20; i++)
            game.Host.MoveTo(Screen.Centre + (0, 300));
        game.Host.Release();
        var released = view.Offset;
        game.Host.Wait(2);

        Assert.InRange(view.Offset - released, 0, 20);
    }

    [Theory]
    [InlineData(Movement.Elastic, -300, -250, -20)]
    [InlineData(Movement.Elastic, 300, 20, 250)]
    [InlineData(Movement.Clamped, -300, 0, 0)]
    [InlineData(Movement.Clamped, 300, 0, 0)]
    public void PulledBeyondAnEndTheContentGivesLessThanThePullAndComesBack(Movement movement, double pull, double least, double most)
    {
        using var game = new TestGame();
        var view = game.Show(Rows(50));
        view.Movement = movement;
        // The pull starts at the end it goes beyond: a negative one at 0, a positive one at 4200.
        // The whole 300 is then overshoot, of which an elastic view shows between 20 and 250 and a
        // clamped one nothing.
        var end = pull < 0 ? 0 : view.MaxOffset;
        view.Offset = end;

        game.Host.Press(Screen.Centre);
        game.Host.Sweep(Screen.Centre + (0, pull), frames: 20);
        var beyond = view.Offset - end;
        game.Host.Release();
        game.Host.Wait(1);

        Assert.InRange(beyond, least, most);
        Assert.Equal(end, view.Offset, 0.5);
    }

    /// <summary>
    /// One notch is worth 140, so three give 420. A hundred would give 14000 but stop at the
    /// maximum of 4200, and one notch back from the start stays at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 140)]
    [InlineData(3, 420)]
    [InlineData(100, 4200)]
    [InlineData(-1, 0)]
    public void TheWheelGlidesANotchAtATimeAndStopsAtTheEnds(double notches, double offset)
    {
        using var game = new TestGame();
        var view = game.Show(Rows(50));

        game.Host.Wheel(Screen.Centre, notches);
        game.Host.Wait(1);

        Assert.Equal(offset, view.Offset, 0.5);
    }

    [Fact]
    public void AViewThatCannotScrollStaysWhereItIsAndAnUnrestrictedOneGoesAnywhere()
    {
        using var game = new TestGame();
        var view = game.Show(Rows(50));
        view.Movement = Movement.Unrestricted;

        game.Host.Drag(Screen.Centre, Screen.Centre - (0, 200), frames: 20);
        game.Host.Wait(1);
        var pulled = view.Offset;
        view.CanScroll = false;
        game.Host.Drag(Screen.Centre, Screen.Centre + (0, 400), frames: 20);
        game.Host.Wheel(Screen.Centre, 5);
        game.Host.Wait(1);

        // With no ends to return to, the content stays at least 200 before the start, with room
        // left for coasting. After CanScroll is turned off, neither the drag nor the wheel may
        // move it, so the second check is exact.
        Assert.InRange(pulled, -1000, -200);
        Assert.Equal(pulled, view.Offset);
    }

    [Fact]
    public void ADragThatBeginsOnAButtonScrollsInsteadOfClickingAndATapStillClicks()
    {
        using var game = new TestGame();
        var clicks = new List<int>();
        var column = new Column();
        for (var i = 0; i < 30; i++)
        {
            // A lambda shares the loop variable itself, so without this copy every button would
            // report 30.
            var row = i;
            column.Add(new Button(() => clicks.Add(row)).FullWidth(RowHeight));
        }
        var view = game.Show(new ScrollView(column).Sized(600, 800).Centred());
        var top = view.ScreenRect.Top;

        // The drag starts 150 below the top, on a button, and ends 50 above the view. The press
        // turns into a scroll, and that button must not click.
        game.Host.Drag((960, top - 150), (960, top + 50), frames: 10);
        game.Host.Wait(3);
        var scrolled = view.Offset;
        game.Host.Click((960, top - 150));

        Assert.InRange(scrolled, 200, view.MaxOffset);
        // The one click recorded is the tap, on the row now lying 150 below the top. With an
        // offset of 430, for example, that is 580 / 100, row 5.
        Assert.Equal([(int)((scrolled + 150) / RowHeight)], clicks);
    }

    [Fact]
    public void AHorizontalViewScrollsSidewaysAndGivesItsPlaceAsAShareOfTheWay()
    {
        using var game = new TestGame();
        var row = new Row();
        for (var i = 0; i < 20; i++)
            row.Add(new Solid(Color.White).Sized(100, 100));
        var view = game.Show(new ScrollView(row, Axis.Horizontal) { Movement = Movement.Clamped }.Sized(600, 200).Centred());

        game.Host.Drag(Screen.Centre, Screen.Centre - (350, 20), frames: 30);
        game.Host.Wait(2);
        var dragged = view.Offset;
        view.Progress = 1;
        var end = view.Offset;
        game.Host.Wheel(Screen.Centre, -2);
        game.Host.Wait(1);

        Assert.InRange(dragged, 345, 800);
        // Twenty squares of 100 in a view of 600 leave 1400 to scroll, which is where Progress 1
        // puts it. Two notches back take 280 off, and 1120 / 1400 is the 0.8 checked next.
        Assert.Equal((1400, 1120), (end, view.Offset));
        Assert.Equal(0.8, view.Progress, 6);
    }

    /// <summary>
    /// Gives a view 800 tall over rows of RowHeight. Fifty rows make 5000, so MaxOffset is 4200,
    /// the figure the wheel test expects.
    /// </summary>
    static ScrollView Rows(int count)
    {
        var column = new Column();
        for (var i = 0; i < count; i++)
            column.Add(new Solid(Color.Hex((uint)(i * 0x030507))).FullWidth(RowHeight));
        return new ScrollView(column).Sized(600, 800).Centred();
    }
}
