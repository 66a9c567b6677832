using Okey.Client.Economy.DailyBonus;
using Okey.Client.Economy.Events;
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
            var drawer = game.Stage.Canvas.Add(new EventCenter(game.Stage.Canvas.Find<DBPopup>()));
            drawer.Show();
            return drawer;
        });
        var row = centre.RewardedVideo;
        game.Until(() => game.On(() => row.IsReady && Okey.Client.Economy.Ads.AdManager.Instance!.IsVideoLoaded));
        game.Host.Wait(1);
        Assert.Equal("ŞİMDİ", game.On(() => row.State));
        Screenshots.Save(game.Host.Capture(), "EventCenter-video");

        var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        game.Tap("İZLE");
        var video = game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()!);
        game.Host.Wait(StandInAdScreen.VideoSeconds + 0.2);
        game.Tap("KAPAT");
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) > coins);
        Assert.Single(server.Control.Received("claim_banner_reward"));
        Assert.True(game.On(() => video.IsDestroyed));
        game.Until(() => game.On(() => !row.IsReady && !row.IsWatched));
        Assert.Matches(@"^\d\d:\d\d$", game.On(() => row.State));
        game.Host.Wait(2);
        Assert.Single(server.Control.Received("claim_banner_reward"));
    }

    [Fact]
    public void TheBackKeyPutsTheDrawerAwayAndOnlyThenOffersToQuit()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        bool Quitting() => game.On(() => game.Stage.Canvas.Find<Okey.Client.Foundation.Alerts.AlertWindow>() is { IsShowing: true });
        var centre = game.On(() => game.Stage.Canvas.Find<EventCenter>()!);
        game.Host.Click(game.On(() => game.Stage.Canvas.Find<Okey.Client.Lobbies.MainSceneController>()!.Dock.Slot("ETKİNLİKLER")!.ScreenRect.Centre));
        game.Until(() => game.On(() => centre.IsOpen));
        game.Host.Wait(0.6);

        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        game.Until(() => game.On(() => !centre.IsOpen));
        game.Host.Wait(0.5);
        Assert.False(Quitting());
        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        game.Until(Quitting);
    }
}
