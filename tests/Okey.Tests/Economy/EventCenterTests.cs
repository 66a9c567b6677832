/*
 * Plays the event centre's rewarded video from the row's button to the coins in the wallet.
 * ProgramGame runs the real client against the local server, while StandInAds and its screen take
 * the place of the advertising. The tests count the "claim_banner_reward" requests the server
 * received and compare balances, because a video must be paid once even if an answer is lost. The
 * others leave the home screen while a video is loading, and send the back key to the open drawer.
 */
using Okey.Client.Economy.DailyBonus;
using Okey.Client.Economy.Events;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.StandIns;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Economy;

/// <summary>The event centre against the local server and the advertising stand-in: a video watched to its end is paid once, and its row counts down to the next.</summary>
public sealed class EventCenterTests : IDisposable
{
    /// <summary>
    /// The server keeps a record of requests that the tests count exactly, so it must be new for
    /// each test, as xUnit's new instance makes it.
    /// </summary>
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-events-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void AVideoWatchedToItsEndIsPaidOnceAndTheRowWaitsForTheNext()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        var centre = game.On(() =>
        {
            // The test adds a drawer of its own and hands it the home screen's missions pop-up, so
            // it holds the row it watches without going through the dock.
            var drawer = game.Stage.Canvas.Add(new EventCenter(game.Stage.Canvas.Find<DBPopup>()));
            drawer.Show();
            return drawer;
        });
        var row = centre.RewardedVideo;
        // Both are needed before the tap: the row must be due on the server's side, and a video
        // must be there to play.
        game.Until(() => game.On(() => row.IsReady && Okey.Client.Economy.Ads.AdManager.Instance!.IsVideoLoaded));
        game.Host.Wait(1);
        Assert.Equal("ŞİMDİ", game.On(() => row.State));
        Screenshots.Save(game.Host.Capture(), "EventCenter-video");

        var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        game.Tap("İZLE");
        var video = game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()!);
        // Slightly longer than the video, so that closing it counts as watched to the end.
        game.Host.Wait(StandInAdScreen.VideoSeconds + 0.2);
        game.Tap("KAPAT");
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) > coins);
        Assert.Single(server.Control.Received("claim_banner_reward"));
        Assert.True(game.On(() => video.IsDestroyed));
        // Neither ready nor watched means the claim has been answered and the row counts down,
        // which is when its state is a time such as 04:59.
        game.Until(() => game.On(() => !row.IsReady && !row.IsWatched));
        Assert.Matches(@"^\d\d:\d\d$", game.On(() => row.State));
        game.Host.Wait(2);
        // Counted again after two more seconds, so a claim repeated while the row counts down
        // would be caught.
        Assert.Single(server.Control.Received("claim_banner_reward"));
    }

    [Fact]
    public void AVideoWhoseAnswerIsLostIsPaidAfterTheHomeScreenHasGone()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Ece");
        var row = game.On(() =>
        {
            var drawer = game.Stage.Canvas.Add(new EventCenter(game.Stage.Canvas.Find<DBPopup>()));
            drawer.Show();
            return drawer.RewardedVideo;
        });
        game.Until(() => game.On(() => row.IsReady && Okey.Client.Economy.Ads.AdManager.Instance!.IsVideoLoaded));
        game.Host.Wait(1);
        var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);

        // The claim that follows the video gets no answer, and the player goes to the rooms before anything more comes.
        server.Control.Swallow("claim_banner_reward");
        game.Tap("İZLE");
        game.Host.Wait(StandInAdScreen.VideoSeconds + 0.2);
        game.Tap("KAPAT");
        // Waits until the server has the claim, so that leaving the scene comes after the request
        // and not before it.
        game.Until(() => server.Control.Received("claim_banner_reward").Count == 1);
        game.On(() =>
        {
            SceneManager.Instance!.GotoRoomsScene();
            return 0;
        });
        // The row that sent the claim must be gone, or the later claim could have come from it and
        // not from the profile.
        game.Until(() => game.On(() => row.IsDestroyed));

        // The next profile claims it again, and once paid it is claimed no more.
        for (var profile = 0; profile < 2; profile++)
        {
            game.On(() =>
            {
                Okey.Client.Server.WSAPI.Instance!.Profile();
                return 0;
            });
            // In the first pass this waits for the payment. In the second it already holds, and
            // the settling after it is what gives a wrong third claim time to arrive.
            game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) == coins + Okey.LocalServer.Events.BannerVideo.Coin);
            game.Settle();
        }
        // Two requests, the swallowed one and its repeat, yet the server's balance below has grown
        // by a single reward.
        Assert.Equal(2, server.Control.Received("claim_banner_reward").Count);
        Assert.Equal(coins + Okey.LocalServer.Events.BannerVideo.Coin, server.World.Read(() => server.World.Accounts.Get(game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!)).Coin));
    }

    [Fact]
    public void AVideoThatComesAfterItsRowHasGoneLeavesTheNextSceneAlone()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Derya");
        var ads = game.On(() => (StandInAds)game.Stage.Get<Okey.Client.Platform.IAdMediation>());
        // Set before the drawer opens and asks for its video, so that four seconds of loading
        // leave time to change the scene meanwhile.
        ads.LoadSeconds = 4;
        var row = game.On(() =>
        {
            var drawer = game.Stage.Canvas.Add(new EventCenter(game.Stage.Canvas.Find<DBPopup>()));
            drawer.Show();
            return drawer.RewardedVideo;
        });
        game.Until(() => game.On(() => Okey.Client.Economy.Ads.AdManager.Instance!.IsVideoLoading));
        game.On(() =>
        {
            SceneManager.Instance!.GotoRoomsScene();
            return 0;
        });
        // The rooms' own answers have come, so that what takes their overlay down next can only be the video.
        game.Until(() => game.On(() => row.IsDestroyed && game.Stage.Canvas.Find<Okey.Client.Lobbies.Rooms.RoomSceneController>() is { currentRoom: not null, tabbar: not null }));
        var overlay = game.On(() =>
        {
            // The overlay is put up by the test as a marker: a video arriving for the vanished row
            // must not take it down.
            game.Stage.Canvas.Find<Okey.Client.Lobbies.Rooms.RoomSceneController>()!.showOverlay();
            return game.Stage.Canvas.Find<SceneActivityIndicator>()!;
        });

        game.Until(() => game.On(() => Okey.Client.Economy.Ads.AdManager.Instance!.IsVideoLoaded));
        // A little time after the load lets its listeners act before the overlay and the messages
        // are looked at.
        game.Host.Wait(0.2);
        Assert.False(game.On(() => overlay.IsDestroyed));
        Assert.DoesNotContain(game.On(() => game.Stage.Canvas.Descendants().OfType<InfoMessage>().Select(toast => toast.MessageText?.Text ?? "").ToList()),
            text => text.Contains("VİDEO", StringComparison.Ordinal));
    }

    [Fact]
    public void TheBackKeyPutsTheDrawerAwayAndOnlyThenOffersToQuit()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        // The pattern is false both when there is no alert window and when one is there but not
        // showing.
        bool Quitting() => game.On(() => game.Stage.Canvas.Find<Okey.Client.Foundation.Alerts.AlertWindow>() is { IsShowing: true });
        // This time it is the home screen's own drawer, opened from the dock as a player would.
        var centre = game.On(() => game.Stage.Canvas.Find<EventCenter>()!);
        game.Host.Click(game.On(() => game.Stage.Canvas.Find<Okey.Client.Lobbies.MainSceneController>()!.Dock.Slot("ETKİNLİKLER")!.ScreenRect.Centre));
        game.Until(() => game.On(() => centre.IsOpen));
        game.Host.Wait(0.6);

        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        game.Until(() => game.On(() => !centre.IsOpen));
        // Half a second more, so that an offer to quit set off by the same key press would be on
        // show by the check.
        game.Host.Wait(0.5);
        Assert.False(Quitting());
        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        game.Until(Quitting);
    }
}
