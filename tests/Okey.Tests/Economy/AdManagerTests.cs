using Okey.Client.Economy.Ads;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies;
using Okey.Client.Platform;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.StandIns;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;
using Okey.Tests.StandIns;

namespace Okey.Tests.Economy;

/// <summary>The advertising as the program ships it, with the service's stand-in: videos and their listeners, interstitials that never hold anyone up, and who may see them.</summary>
public sealed class AdManagerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each row of a theory, so accounts
    /// and saved files do not pass from one to the next.
    /// </summary>
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-ads-");

    /// <summary>
    /// A test's own game is disposed when its method ends, before this runs, so the server and the
    /// folder outlast the game that uses them.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoPaysOnlyWhenWatchedToItsEnd(bool watched)
    {
        // Both rows take the same path and differ only in the wait before the back key. Watched
        // gives loaded, shown, dismissed; cut short gives loaded, dismissed, and the missing
        // "shown" is what tells a caller not to pay.
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        var ads = game.On(() => AdManager.Instance!);
        List<string> heard = [];
        game.On(() =>
        {
            ads.SubscribeToAds(() => heard.Add("loaded"), () => heard.Add("shown"), () => heard.Add("dismissed"), () => heard.Add("failed"));
            ads.LoadVideo(0);
            // A second request straight after the first must not bring a second "loaded": the list
            // is compared whole below, so a doubled call would fail the test.
            ads.LoadVideo(0);
            return 0;
        });
        game.Until(() => heard.Count > 0);
        Assert.Equal(["loaded"], heard);
        Assert.True(game.On(() => ads.IsVideoLoaded));

        game.On(() =>
        {
            ads.ShowVideo(AdManager.EventCenterTag);
            return 0;
        });
        var screen = game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()!);
        if (watched)
        {
            // Half a second beyond the video's length puts the back key after its end. Without
            // this wait the same key cuts the video short.
            game.Host.Wait(StandInAdScreen.VideoSeconds + 0.5);
            Screenshots.Save(game.Host.Capture(), "StandInVideo");
        }
        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        game.Until(() => heard.Contains("dismissed"));
        Assert.Equal(watched ? ["loaded", "shown", "dismissed"] : ["loaded", "dismissed"], heard);
        // Showing uses the loaded video up, whether or not it was watched to the end, so another
        // needs a new load.
        Assert.False(game.On(() => ads.IsVideoLoaded));
        Assert.True(game.On(() => screen.IsDestroyed));
    }

    [Fact]
    public void AFailedLoadIsTriedAgainAsOftenAsAsked()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        var (ads, service) = game.On(() => (AdManager.Instance!, (StandInAds)game.Stage.Get<IAdMediation>()));
        var failures = 0;
        game.On(() =>
        {
            // Two failures are set against two retries: the first try and the first retry fail,
            // the second retry loads. That is three tries and two calls of the failure listener,
            // and one retry fewer would leave the wait below without a video.
            service.FailingVideoLoads = 2;
            ads.SubscribeToAds(null, null, null, () => failures++);
            ads.LoadVideo(2);
            return 0;
        });
        game.Until(() => game.On(() => ads.IsVideoLoaded));
        // One more step after the load lets a late failure call still reach the count before it is
        // compared.
        game.Host.Step();
        Assert.Equal(2, failures);
    }

    [Fact]
    public void AnInterstitialNeverHoldsTheCallerAndOnlyFreePlayersOfEnoughDaysSeeThem()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        var (ads, service) = game.On(() => (AdManager.Instance!, (StandInAds)game.Stage.Get<IAdMediation>()));
        var dismissed = 0;
        game.On(() =>
        {
            ads.SubscribeToInterstitial(null, () => dismissed++);
            return 0;
        });
        // The local server keeps a newcomer free of them: none is loaded with the first profiles.
        game.Host.Wait(2);
        Assert.False(game.On(() => service.IsInterstitialReady));
        game.On(() =>
        {
            // Asks the service directly and not through AdManager, so that one is ready although
            // this newcomer is not given any. What follows is then about showing alone.
            service.LoadInterstitial();
            return 0;
        });
        game.Until(() => game.On(() => service.IsInterstitialReady));
        game.On(() =>
        {
            ads.ShowInterstitial(AdManager.LeaveTableTag);
            return 0;
        });
        Assert.NotNull(game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()));
        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        // The dismissal is counted right after the key press, with no waiting in between.
        Assert.Equal(1, dismissed);

        // With none ready, the dismissal comes at once.
        game.On(() =>
        {
            ads.ShowInterstitial(AdManager.LeaveRoomTag);
            return 0;
        });
        // The count goes from one to two without a step of the clock: a caller leaving a room goes
        // on at once when there is nothing to show.
        Assert.Equal(2, dismissed);
        Assert.Null(game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()));

        // The local server's threshold is three days.
        Assert.Equal(3, game.On(() => Okey.Client.Server.Launch.ConfigManager.Instance!.IntDayThreshold));
        // The four cases in turn: no profile data gives no, a player who has paid gives no even
        // after nine days, two days fall short of the threshold of three, and exactly three are
        // enough.
        Assert.False(game.On(() => AdManager.MaySeeInterstitials(null)));
        Assert.False(game.On(() => AdManager.MaySeeInterstitials(Extra("""{"converted":true,"days_after_install":9}"""))));
        Assert.False(game.On(() => AdManager.MaySeeInterstitials(Extra("""{"converted":false,"days_after_install":2}"""))));
        Assert.True(game.On(() => AdManager.MaySeeInterstitials(Extra("""{"converted":false,"days_after_install":3}"""))));
    }

    [Fact]
    public void AnInterstitialLoadedForOneAccountWaitsForTheNextAccountsOwnProfile()
    {
        // Any player who never paid may see them here from the first day; the social network's account has paid once.
        var person = StandInPerson.ForThisMachine().Name;
        // The threshold and the paid order are set before the game starts, so they already hold at
        // the first login.
        server.Control.SetParameter("int_day_threshold", 0);
        server.Control.EditNewcomers(account =>
        {
            // The edit is offered newcomers by account, so the name picks out the social network's
            // person. One order is enough to make that profile read as converted further down.
            if (account.Name == person)
                account.Orders["GPA.0000-0000-0000-00001"] = "gem_120";
        });
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        var (ads, service) = game.On(() => (AdManager.Instance!, (StandInAds)game.Stage.Get<IAdMediation>()));
        // The first guest has not paid and the threshold is zero, so an interstitial loads by
        // itself here. Both passes of the loop rely on that same one.
        game.Until(() => game.On(() => service.IsInterstitialReady));

        // The paying account comes in on the same device, and then the guest of the device again.
        var dismissed = 0;
        foreach (var (button, paid) in new[] { ("FACEBOOK İLE BAĞLAN", true), ("MİSAFİR OLARAK OYNA", false) })
        {
            game.On(() =>
            {
                game.Stage.Canvas.Find<MainSceneController>()!.Logout();
                return 0;
            });
            game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
            game.Host.Wait(0.5);
            game.Tap(button);
            // Only the social network's login puts a question that must be accepted; the guest's
            // goes straight on.
            if (paid)
                game.Host.Answer(accept: true, condition => game.Until(condition));
            // The scene alone is not enough: the profile's extra data is read without a null check
            // below, so the wait includes its arrival.
            game.Until(() => game.Scene == SceneManager.MainScene && game.On(() => ProfileViewModel.Instance!.ProfileExtra) is not null);
            // A log-out forgets the device's answers too, so the home screen asks again.
            game.AnswerNotificationsPrompt();
            game.Settle();
            Assert.Equal(paid, game.On(() => ProfileViewModel.Instance!.ProfileExtra!.Converted));
            // The service still holds the one loaded for the first account: only a player who may see them is shown it.
            Assert.True(game.On(() => service.IsInterstitialReady));
            game.On(() =>
            {
                ads.SubscribeToInterstitial(null, () => dismissed++);
                ads.ShowInterstitial(AdManager.LeaveRoomTag);
                return 0;
            });
            Assert.Equal(!paid, game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()) is not null);
            // One is right in both passes. The paying account is shown nothing and dismissed at
            // once, which makes it one; the guest then gets the screen, which is still open here,
            // so nothing is added.
            Assert.Equal(1, dismissed);
        }
    }

    static Okey.Client.Model.Profiles.ProfileExtra Extra(string json) => new(Okey.Client.Model.JsonToken.Parse(json));
}
