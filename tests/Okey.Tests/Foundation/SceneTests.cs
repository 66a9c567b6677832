/*
 * Moves the game between scenes through SceneManager and checks what the next scene receives, what
 * is reset and how the controller reacts to requests. A Goto call changes the manager's state at
 * once, but the new controller is on the canvas only after a step, so tests step before looking at
 * it. Overlays and blockers are found by searching the canvas. Post sends a request over the
 * notification bus and steps once, and features records the screens that are asked for.
 */
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Game;
using Okey.Client.Model.Profiles;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Widgets;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Foundation;

/// <summary>Switching scenes with what one hands to the next, and the overlays, blocker and requests of a scene.</summary>
public sealed class SceneTests : IDisposable
{
    readonly Game game = new();
    /// <summary>
    /// Stands in for the rest of the game: tests set the connection and the profile on it and read
    /// back the calls it received.
    /// </summary>
    readonly TestScenes features;

    public SceneTests() => features = new TestScenes(game);

    static SceneManager Scenes => SceneManager.Instance!;

    /// <summary>
    /// Searched for on each use, because a scene change replaces the controller.
    /// </summary>
    SceneController Controller => game.Stage.Canvas.Find<SceneController>()!;

    int Overlays => game.Stage.Canvas.Descendants().OfType<SceneActivityIndicator>().Count();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATableEntryHandsItsParametersToTheTableControllerAndKeepsWhatItDoesNotWrite()
    {
        Scenes.SitTable(tableId: 7, seat: 2);
        Scenes.GotoMainScene();
        game.Step();
        // Quick play writes only the reason, so the table and seat stored by SitTable survive the
        // visit to the main scene and arrive with it.
        Scenes.QuickPlay();
        game.Step();

        var table = Assert.IsType<TableController>(Controller);
        Assert.Equal(SceneManager.GameScene, game.Stage.SceneName);
        Assert.Equal(new Dictionary<string, object> { ["reason"] = "quick_play", ["table_id"] = 7, ["seat"] = 2 }, table.Parameters);
        // The parameters are handed over once; after the table has taken them none are left.
        Assert.Null(Scenes.GetParams(table));

        Card[] hand = [new(CardType.Red, 5), new(CardType.Joker, 1)];
        Scenes.GoLastSeat([.. hand]);
        game.Step();
        var again = Assert.IsType<TableController>(Controller);
        Assert.Equal("go_last_seat", again.Parameters!["reason"]);
        Assert.Equal(hand, (List<Card>)again.Parameters["lastHand"]);
        // Only the reason and the hand: the earlier table and seat do not come back.
        Assert.Equal(2, again.Parameters.Count);
    }

    [Fact]
    public void ANewSceneStartsWithItsBackKeyFreeWhateverTheLastOneHeld()
    {
        Scenes.GotoMainScene();
        game.Step();
        // A screen of the home screen held the key, and a full-screen layer was counted, when the table took its place.
        Scenes.IsSceneActive = false;
        Scenes.AddToOnScreenList();
        Scenes.GotoGameScene();
        game.Step();
        Assert.True(Scenes.IsSceneActive);
        Assert.False(Scenes.IsCovered);

        // A layer that lets go as the old scene is taken away does so before the new one is counted from nought.
        Scenes.AddToOnScreenList();
        Controller.Add(new LetsGoWhenDestroyed());
        Scenes.GotoMainScene();
        game.Step();
        // Tuple parts are evaluated from left to right, so IsCovered is read before the new layer
        // is added. That layer gets number 1 only if the destroyed node's release came before the
        // count was reset.
        Assert.Equal((true, false, 1), (Scenes.IsSceneActive, Scenes.IsCovered, Scenes.AddToOnScreenList()));
    }

    /// <summary>
    /// Gives back one layer as it is destroyed, without having taken it itself; the test adds the
    /// layer beforehand.
    /// </summary>
    sealed class LetsGoWhenDestroyed : Node
    {
        protected override void OnDestroy()
        {
            SceneManager.Instance?.RemoveFromSceneList();
            base.OnDestroy();
        }
    }

    [Fact]
    public void TheFlagOfComingFromTheTableFollowsTheSceneLeft()
    {
        Scenes.GotoGameScene();
        Assert.False(Scenes.FromGameScene);
        Scenes.GotoMainScene();
        Assert.True(Scenes.FromGameScene);
        // Entering the table leaves the flag as it was, so it is still true from the move before.
        // The other moves set it by whether the scene being left is the table.
        Scenes.GotoGameScene();
        Assert.True(Scenes.FromGameScene);
        Scenes.GotoRoomsScene();
        Scenes.GotoLaunchScene();
        Assert.False(Scenes.FromGameScene);
        // The name changes at once, whereas the controller is checked only after a step.
        Assert.Equal(SceneManager.LaunchScene, Scenes.currentScene);
        game.Step();
        Assert.IsType<LaunchController>(Controller);

        Assert.ThrowsAny<ArgumentException>(() => Scenes.GotoScene("Nowhere"));
        // The name is taken over before the unknown scene is refused, so it stays after the
        // exception.
        Assert.Equal("Nowhere", Scenes.currentScene);
    }

    [Fact]
    public void OnlyTheLayerOpenedLastIsOnTopAndASwitchForgetsThemAll()
    {
        // Each layer gets its place in the count as a number, and it is on top while that number
        // equals the count.
        var (first, second) = (Scenes.AddToOnScreenList(), Scenes.AddToOnScreenList());
        Assert.Equal((1, 2), (first, second));
        Assert.Equal([false, true], [Scenes.AmIOnTop(first), Scenes.AmIOnTop(second)]);
        Scenes.RemoveFromSceneList();
        Assert.True(Scenes.AmIOnTop(first));

        Scenes.GotoMainScene();
        game.Step();
        Assert.Equal(1, Scenes.AddToOnScreenList());
    }

    [Fact]
    public void NoActivityOverlayOutlivesSixSecondsAfterTheLastShow()
    {
        Controller.showOverlay();
        game.Host.Wait(2);
        Controller.showSmallOverlay();
        // Two shows and one hide leave one overlay standing.
        Controller.hideOverylay();
        Assert.Equal(1, Overlays);

        // By now the first show is 7.9 seconds old, so the six seconds must run from the second
        // one, and they end within the next 0.2.
        game.Host.Wait(5.9);
        Assert.Equal(1, Overlays);
        game.Host.Wait(0.2);
        Assert.Equal(0, Overlays);

        Controller.showSmallOverlay();
        game.Step();
        var overlay = game.Stage.Canvas.Find<SceneActivityIndicator>()!;
        // The small overlay leaves 130 units of the stage's height uncovered.
        Assert.Equal(game.Stage.Size.Y - 130, overlay.Height, precision: 6);
        Controller.hideOverylay();
        // A hide with nothing left to hide must do no harm.
        Controller.hideOverylay();
        Assert.Equal(0, Overlays);
    }

    [Fact]
    public void AwayFromTheGameTheServerScenesSwallowTapsUntilTheSocketIsBack()
    {
        // In the launch scene, going away and coming back puts up no blocker.
        game.Stage.SetInBackground(true);
        game.Stage.SetInBackground(false);
        Assert.False(Controller._isConnectionAlertVisible);

        Scenes.GotoMainScene();
        game.Step();
        var taps = 0;
        // Fills the whole scene, so a click in the middle counts unless something above it
        // swallows the click.
        Controller.Add(new Button(() => taps++).Fill());
        game.Stage.SetInBackground(true);
        features.IsConnected = false;
        game.Stage.SetInBackground(false);
        game.Host.Wait(1);
        game.Host.Click((960, 540));
        Assert.Equal(0, taps);
        Assert.True(Controller._isConnectionAlertVisible);

        features.IsConnected = true;
        // Long enough for the next connection check to find the socket back and lift the blocker.
        game.Host.Wait(0.2);
        game.Host.Click((960, 540));
        Assert.Equal(1, taps);
        Assert.Null(game.Stage.Canvas.Find<ClickBlockerAfterDisconnect>());

        // Losing focus is enough to block, even with the socket up; the first check after coming back lifts it.
        game.Stage.SetInBackground(true);
        Assert.NotNull(game.Stage.Canvas.Find<ClickBlockerAfterDisconnect>());
        game.Stage.SetInBackground(false);
        Assert.True(Controller._isConnectionAlertVisible);
        game.Host.Wait(0.2);
        Assert.False(Controller._isConnectionAlertVisible);
    }

    [Fact]
    public void TheIndicatorFollowsReachabilityAndDisplayRequestsOpenTheirScreens()
    {
        var bus = NotificationCenter.Instance!;
        bus.PostNotification(null, NotificationType.ReachibilityChanged, false);
        // Both changes arrive before a step, so the indicator of the first must be gone again by
        // the time it is looked for.
        bus.PostNotification(null, NotificationType.ReachibilityChanged, true);
        game.Step();
        Assert.Null(game.Stage.Canvas.Find<ConnectionAlertIndicator>());
        bus.PostNotification(null, NotificationType.ReachibilityChanged, false);
        game.Step();
        Assert.NotNull(game.Stage.Canvas.Find<ConnectionAlertIndicator>());

        // An FBId of "undefined" counts as no account, so the friends request raises an alert and
        // records no call.
        features.MyProfile = new Profile { FBId = "undefined" };
        Post(NotificationType.DisplayFriends);
        Assert.Equal("ARKADASLARIM", AlertWindow.Instance().header?.Text);
        features.MyProfile = new Profile { FBId = "1234" };
        Post(NotificationType.DisplayFriends);
        Post(NotificationType.DisplayProfile);
        Post(NotificationType.DisplayProfile, "42");
        // With no id given, this shows profile 42 again, while the first request without an id
        // showed the player's own.
        Post(NotificationType.DisplayProfile);
        Post(NotificationType.DisplayShop);
        Post(NotificationType.DisplayOfferwall);
        // These last three requests leave no entry in Calls.
        Post(NotificationType.DisplayLeaderboard);
        Post(NotificationType.DisplayRoom);
        Post(NotificationType.DisplayGame);
        Assert.Equal(["invite", "profile own", "profile 42", "profile 42", "shop", "offerwall"], features.Calls);
    }

    [Fact]
    public void TheActivityOverlayDimsTheSceneAroundItsSpinner()
    {
        // A plain white ground gives the dimmed pixel a known colour to start from.
        Controller.Add(new Solid(Color.White).Fill());
        Controller.showOverlay();
        game.Host.Wait(0.25);
        var picture = game.Host.Capture();
        Screens.Save("activity-overlay", picture);

        Controller.hideOverylay();
        Controller.showConnectionAlert();
        game.Step();
        Screens.Save("no-connection-sign", game.Host.Capture());

        // White under the night-coloured veil.
        Assert.Equal((121, 118, 128), picture.PixelAt(40, 40) is var dimmed ? (dimmed.R, dimmed.G, dimmed.B) : default);
    }

    void Post(NotificationType type, object? data = null)
    {
        NotificationCenter.Instance!.PostNotification(null, type, data);
        game.Step();
    }
}
