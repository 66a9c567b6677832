/*
 * Checks the easing curves and the life of a tween: delay, loops, takeover, cancelling and the
 * callback at its end. Tweens are started on a node shown in a TestGame, and Host.Wait moves the
 * clock by exact amounts, so values halfway through can be worked out by hand. Tweens without an
 * ease given run evenly. Two tweens conflict only over a property they share, and the later one to
 * start wins it.
 */
using Okey.Engine.Drawing;
using Okey.Engine.Motion;
using Okey.Engine.Nodes;

namespace Okey.Tests.Engine;

public sealed class TweenTests
{
    /// <summary>
    /// An ease, a time from 0 to 1 and the value expected there. The back, spring and elastic
    /// curves may leave the range: InBack dips below 0 and OutBack rises above 1.
    /// </summary>
    public static TheoryData<Ease, double, double> Curves => new()
    {
        { Ease.Linear, 0.3, 0.3 },
        { Ease.InQuad, 0.5, 0.25 },
        { Ease.OutQuad, 0.5, 0.75 },
        { Ease.InOutQuad, 0.25, 0.125 },
        { Ease.InCubic, 0.5, 0.125 },
        { Ease.OutCubic, 0.5, 0.875 },
        { Ease.InSine, 0.5, 0.292893 },
        { Ease.OutSine, 0.5, 0.707107 },
        { Ease.InOutSine, 0.25, 0.146447 },
        { Ease.InExpo, 0.5, 0.03125 },
        { Ease.OutExpo, 0.5, 0.96875 },
        { Ease.InBack, 0.5, -0.0876975 },
        { Ease.OutBack, 0.5, 1.0876975 },
        { Ease.InOutBack, 0.25, -0.0996818 },
        { Ease.InOutBack, 0.75, 1.0996818 },
        { Ease.InBounce, 0.5, 0.234375 },
        { Ease.OutBounce, 0.5, 0.765625 },
        { Ease.InOutBounce, 0.25, 0.117188 },
        { Ease.Spring, 0.5, 0.964795 },
        { Ease.OutElastic, 0.5, 1.015625 },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void EachEaseFollowsItsCurveAndMeetsItsEnds(Ease ease, double t, double expected)
    {
        Assert.Equal(expected, ease.At(t), 5);
        // Times just inside the ends are used, so the curve itself has to approach 0 and 1 there.
        Assert.Equal(0, ease.At(1e-7), 2);
        Assert.Equal(1, ease.At(1 - 1e-7), 2);
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereThePropertyStandsThenAndEndsOnItsTarget()
    {
        using var game = new TestGame();
        var node = game.Show(new Node());
        var ended = 0;
        node.SlideX(100, 1, Ease.OutQuad).Delay(0.5).Then(() => ended++);
        // Set after the tween is created but before its delay is over, so the tween must start
        // from 20. Halfway through, OutQuad stands at 0.75, which gives 20 + 80 * 0.75 = 80.
        node.X = 20;

        game.Host.Wait(0.5);
        Assert.Equal(20, node.X, 6);
        game.Host.Wait(0.5);
        Assert.Equal(20 + 80 * 0.75, node.X, 6);
        game.Host.Wait(0.6);
        Assert.Equal((100, 1), (node.X, ended));
    }

    /// <summary>
    /// At 1.5 seconds the delayed tween takes over x, resting at 50, and y, on its way at 30 * 1.5
    /// / 4 = 11.25. It adds 200 and -80 to those, ending at 250 and about -68.75.
    /// </summary>
    [Fact]
    public void ADelayedTweenWaitsWhileAnotherRunsAndThenTakesOverFromWhereThatOneLeftIt()
    {
        using var game = new TestGame();
        var node = game.Show(new Node());
        var ran = new List<string>();
        node.SlideBy((200, -80), 0.5).Delay(1.5).Then(() => ran.Add("by"));
        node.SlideX(50, 1).Then(() => ran.Add("x"));
        node.SlideY(30, 4).Then(() => ran.Add("y"));

        game.Host.Wait(1.25);
        Assert.Equal(50, node.X);
        Assert.Equal(30 * 1.25 / 4, node.Y, 6);
        game.Host.Wait(0.5);
        Assert.Equal(150, node.X, 6);
        game.Host.Wait(1);

        Assert.Equal(250, node.X, 6);
        Assert.Equal(30 * 1.5 / 4 - 80, node.Y, 0.2);
        // The slide in y was displaced before its end, so its callback does not run.
        Assert.Equal(["x", "by"], ran);
    }

    /// <summary>
    /// A loop jumps back to the start, so 1.25 passes stand at 25. A ping-pong turns round, so the
    /// same moment is a quarter of the way back, at 75.
    /// </summary>
    [Theory]
    [InlineData(false, 1.25, 25)]
    [InlineData(false, 2.5, 50)]
    [InlineData(true, 1.25, 75)]
    [InlineData(true, 2.5, 50)]
    [InlineData(true, 3.75, 25)]
    public void LoopsStartAgainAndPingPongsComeBack(bool pingPong, double seconds, double x)
    {
        using var game = new TestGame();
        var node = game.Show(new Node());
        var tween = node.SlideX(100, 1);
        _ = pingPong ? tween.PingPong(2) : tween.Loop(3);

        game.Host.Wait(seconds);

        Assert.Equal(x, node.X, 6);
    }

    /// <summary>
    /// Three loops take 3 seconds and end at 100. Two ping-pongs are two trips there and back, so
    /// they take 4 seconds and end at 0.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 100)]
    [InlineData(true, 4, 0)]
    public void ACountedLoopEndsOnceOnItsLastPass(bool pingPong, double seconds, double x)
    {
        using var game = new TestGame();
        var node = game.Show(new Node());
        var ended = 0;
        var tween = node.SlideX(100, 1).Then(() => ended++);
        _ = pingPong ? tween.PingPong(2) : tween.Loop(3);

        // Stops just short of the end, to show that the callback does not run after the earlier
        // passes.
        game.Host.Wait(seconds - 0.05);
        Assert.Equal(0, ended);
        game.Host.Wait(1);
        Assert.Equal((x, 1), (node.X, ended));
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void ANewTweenTakesItsPropertyFromTheOlderOneAndLeavesTheOthers()
    {
        using var game = new TestGame();
        var node = game.Show(new Image());
        var ran = new List<string>();
        var fade = node.FadeTo(0, 1).Then(() => ran.Add("faded"));
        node.SlideX(100, 1).Then(() => ran.Add("slid"));
        node.TintTo(Color.Black, 1).Then(() => ran.Add("tinted"));

        game.Host.Wait(0.5);
        // Takes over the alpha halfway through the older fade, which stops without calling back.
        // The slide and the tint use other properties and run to their ends.
        node.FadeTo(1, 0.25);
        game.Host.Wait(1);

        Assert.False(fade.IsRunning);
        Assert.Equal(1, node.Alpha);
        Assert.Equal(["slid", "tinted"], ran);
        Assert.Equal(Color.Black, node.Tint);
    }

    [Fact]
    public void AForeverLoopRunsUntilItIsCancelled()
    {
        using var game = new TestGame();
        var node = game.Show(new Node());
        var spin = node.RotateTo(360, 5).Loop();

        // 12.5 seconds are two and a half turns of 5 seconds, so the node stands at 180.
        // Cancelling leaves it there instead of finishing the turn or going back.
        game.Host.Wait(12.5);
        Assert.Equal(180, node.Rotation, 6);
        spin.Cancel();
        game.Host.Wait(1);
        Assert.Equal(180, node.Rotation, 6);
    }
}
