using Okey.Client.Foundation.Hints;
using Okey.Client.Tables.Scene;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;

namespace Okey.Tests.Tables.Scene;

public sealed class TableInfoTests : IDisposable
{
    readonly Game game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheStakesFoldToTheirButtonsAndOpenAgainOneMoveAtATime()
    {
        game.Stage.MakeCurrent();
        var strip = new Node().Sized(640, 64);
        var info = game.Stage.Canvas.Add(new TableInfoAnimationController(strip).Box(640, 588, 640, 64));
        game.Step();
        Assert.False(info._isClosed);
        Assert.Equal(640, strip.ScreenRect.Width, 1);
        var open = (info.OpenButton.ScreenPosition.X, info.OpenButton2.ScreenPosition.X);
        Assert.True(open.Item1 < strip.ScreenRect.Left && open.Item2 > strip.ScreenRect.Right);

        // A second press while the strip moves is ignored: it folds once and stays folded.
        info.ShowOrHideTableInfo();
        info.ShowOrHideTableInfo();
        game.Host.Wait(0.5);
        Assert.True(info._isClosed);
        Assert.Equal(0, info.TableInfo.Parent!.Width, 1);
        Assert.True(Math.Abs(info.OpenButton.ScreenPosition.X - info.OpenButton2.ScreenPosition.X) < 2 * TableInfoAnimationController.ButtonDiameter);

        info.ShowOrHideTableInfo();
        game.Host.Wait(0.5);
        Assert.False(info._isClosed);
        Assert.Equal(open, (info.OpenButton.ScreenPosition.X, info.OpenButton2.ScreenPosition.X));
        // Opening it counts as one showing of its tip.
        Assert.Equal(2, game.Store.GetInt(HintsManager.TableInfoAnimationKey));

        // Between games the buttons go and the strip shows whole, even when it was folded.
        info.ShowOrHideTableInfo();
        game.Host.Wait(0.5);
        info.ShowOpenButtons(false);
        game.Step();
        Assert.Equal((false, false, 640.0), (info.OpenButton.IsShowing, info._isClosed, Math.Round(info.TableInfo.Parent!.Width)));
    }
}
