/*
 * Plays whole sessions of the game without a window against a test server, from the first start to
 * the home screen and back again after trips to the background, refused logins or a deleted
 * account. Each test builds one or more ProgramGame objects. Those built in turn on the same data
 * folder act as successive starts on one device, and the earlier one is disposed first. Until runs
 * frames until a condition holds and fails after a limit of game time, while On reads or changes
 * the game's state with its stage made current. The server's own records tell which requests
 * arrived.
 */
using Okey.Client.Foundation.Scenes;
using Okey.Client.Foundation.Services;
using Okey.Client.Lobbies;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.StandIns;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.StandIns;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Program;

/// <summary>The program as a player meets it on the local server: a first start through guest registration to the home screen, and the next start straight there.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// One server and one data folder serve every game within a test case, which is how a second
    /// start finds the account and the login of the first.
    /// </summary>
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-journey-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AGuestRegistersOnceAndIsAtHomeStraightAwayTheNextTime(bool allowsNotifications)
    {
        string secret;
        // Both flags are off, so this device has neither answered the notifications prompt nor
        // seen the rules, and the home screen has to show both.
        using (var first = new ProgramGame(server, data.FullName, refusedNotifications: false, readRules: false))
        {
            first.Until(() => first.Scene == SceneManager.RegisterLoginScene);
            first.Host.Wait(0.5);
            if (allowsNotifications)
                first.PicturesOnOtherScreens("RegisterLoginScene");
            first.Tap("MİSAFİR OLARAK OYNA");
            // The name is typed only once the panel shows, as keys pressed earlier would have no
            // field to go to.
            first.Until(() => first.On(() => first.Stage.Canvas.Find<NickInputPanel>()) is { IsShowing: true });
            first.Host.Type("Deniz Yıldız");
            first.Host.PressKey(Key.Done);

            first.Until(() => first.Scene == SceneManager.MainScene);
            first.AnswerNotificationsPrompt(allowsNotifications);
            // A device's first home screen also shows the community's rules, over the rest.
            first.Until(() => first.On(() => first.Stage.Canvas.Find<Okey.Client.Social.Rules.CommunityRulesPopup>()) is not null);
            // The pop-up is kept in a variable, so that its own IsDestroyed can be watched after
            // the tap instead of searching the canvas again.
            var rules = first.On(() => first.Stage.Canvas.Find<Okey.Client.Social.Rules.CommunityRulesPopup>()!);
            first.Host.Wait(0.8);
            first.Tap("ANLADIM");
            first.Until(() => first.On(() => rules.IsDestroyed));
            // Scenes leaves out a scene that merely continues from one frame to the next, so this
            // is the whole path, with no detour.
            Assert.Equal([SceneManager.LaunchScene, SceneManager.RegisterLoginScene, SceneManager.MainScene], first.Scenes);
            Assert.Equal("Deniz Yıldız", first.On(() => ProfileViewModel.Instance!.MyProfile!.Name));
            // Read while the game is alive, but compared with the settings file only after the
            // game has been disposed.
            secret = first.On(() => UserManager.Instance!.Credentials!.Credential2!);
            Assert.DoesNotContain(first.Log, line => line.Message.Contains(secret, StringComparison.Ordinal));
        }
        // The secret half of the login is kept protected, in the store of this server alone.
        var stores = Directory.GetFiles(Path.Combine(data.FullName, "servers"), "settings.json", SearchOption.AllDirectories);
        Assert.DoesNotContain(secret, File.ReadAllText(Assert.Single(stores)), StringComparison.Ordinal);

        using var again = new ProgramGame(server, data.FullName, refusedNotifications: false, readRules: false);
        again.Until(() => again.Scene == SceneManager.MainScene);
        Assert.Equal([SceneManager.LaunchScene, SceneManager.MainScene], again.Scenes);
        // The refusal or the leave was the device's answer: the home screen does not ask again.
        again.Host.Wait(0.5);
        Assert.Null(again.On(() => again.Host.Dialog()));
        Assert.Null(again.On(() => again.Stage.Canvas.Find<Okey.Client.Social.Rules.CommunityRulesPopup>()));
        // Still one player after two starts: the second logged in to the same account and did not
        // register another.
        Assert.Single(server.Control.Players);
    }

    /// <summary>
    /// 60 seconds away brings the player back within the home scene, while 200 seconds leads
    /// through the launch scene again.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(200, true)]
    public void BackFromTheBackgroundThePlayerIsLoggedInAgainAtHome(int secondsAway, bool throughTheLaunchScene)
    {
        using var game = new ProgramGame(server, data.FullName);
        RegisterGuest(game, "Ece");
        game.Host.Wait(0.5);
        // Registering may already have sent a login, so the test waits for the count to rise above
        // this one.
        var logins = server.Control.Received("login").Count;

        // On needs a function that returns a value, so an action ends with a 0 that is not used.
        game.On(() =>
        {
            game.Stage.SetInBackground(true);
            return 0;
        });
        game.Until(() => !game.On(() => WSAPI.Instance!.IsConnected));
        game.On(() =>
        {
            // The clock jumps in one go, with no frames in between, as for a game that is
            // suspended.
            game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
            game.Stage.SetInBackground(false);
            return 0;
        });
        game.Until(() => server.Control.Received("login").Count > logins && game.Scene == SceneManager.MainScene);

        // The first start accounts for one launch scene. After 200 seconds the count is 2, after
        // 60 it stays 1.
        Assert.Equal(throughTheLaunchScene, game.Scenes.Count(scene => scene == SceneManager.LaunchScene) == 2);
        Assert.True(game.On(() => WSAPI.Instance!.IsConnected));
    }

    [Fact]
    public void AGameSentToTheBackgroundBeforeItsFirstFrameStillStartsAndLogsInAtHome()
    {
        using (var first = new ProgramGame(server, data.FullName))
            RegisterGuest(first, "Ece");

        // The constructor starts the game but runs no frame, so the trip to the background below
        // comes before the first one.
        using var game = new ProgramGame(server, data.FullName);
        game.On(() =>
        {
            game.Stage.SetInBackground(true);
            return 0;
        });
        game.Host.Wait(1);
        game.On(() =>
        {
            game.Clock.Advance(TimeSpan.FromSeconds(30));
            game.Stage.SetInBackground(false);
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.MainScene, 30);
        // The login saved by the first game must be used, so the registration scene may not show
        // even in passing.
        Assert.DoesNotContain(SceneManager.RegisterLoginScene, game.Scenes);
    }

    [Fact]
    public void BackBeforeTheOldSocketHasClosedThePlayerIsStillLoggedInAgain()
    {
        using var game = new ProgramGame(server, data.FullName);
        RegisterGuest(game, "Ece");
        // Lets every answer still on its way arrive first, so that the counts taken next do not
        // move by themselves.
        game.Settle();
        var (logins, checks) = (server.Control.Received("login").Count, server.Control.Received("v").Count);
        var drops = game.On(() => WSAPI.Instance!.ConnectionRetryCount);
        server.Control.DelayClose(TimeSpan.FromSeconds(1));

        // A quick look at the store's sheet: the game is back before the server has answered the close it asked for.
        game.On(() =>
        {
            game.Stage.SetInBackground(true);
            return 0;
        });
        // The server now holds back its answer to the close, so the game's socket stays open until
        // the server's time passes below.
        game.Until(() => server.Control.HeldCloses == 1);
        game.On(() =>
        {
            game.Clock.Advance(TimeSpan.FromSeconds(5));
            game.Stage.SetInBackground(false);
            return 0;
        });
        game.Until(() => server.Control.Received("v").Count > checks);
        // The version's answer comes over the loopback and leads to the login while the old socket still counts as open.
        game.Settle();
        game.Host.Wait(1);
        Assert.True(game.On(() => WSAPI.Instance!.IsConnected));
        // No login may go out yet: the socket that still counts as open is the old one, which is
        // about to close.
        Assert.Equal(logins, server.Control.Received("login").Count);

        // Moves the server's time by the one second of the delay, which lets the close through.
        // Only then can the game connect anew and log in.
        server.Pass(1);
        game.Until(() => server.Control.Received("login").Count > logins && game.On(() => RegisterLoginManager.Instance!.isLoggedIn));
        Assert.Equal(SceneManager.MainScene, game.Scene);
        // The close was the game's own: it does not count towards giving up on the server.
        Assert.Equal(drops, game.On(() => WSAPI.Instance!.ConnectionRetryCount));
    }

    [Fact]
    public void AtHomeTheSettingsOpenAndADeletedAccountLeavesTheDeviceToRegisterAgain()
    {
        using (var game = new ProgramGame(server, data.FullName))
        {
            RegisterGuest(game, "Ece");
            var home = game.On(() => game.Stage.Canvas.Find<MainSceneController>()!);
            game.Host.Wait(0.5);

            game.Host.Click(game.On(() => home.MenuButton.ScreenRect.Centre));
            game.Host.Wait(0.3);
            game.Tap("AYARLAR");
            // Settings may still be null just after the tap. The pattern is then false and the
            // wait goes on.
            game.Until(() => game.On(() => home.Settings is { IsShowing: true }));
            game.Host.Wait(0.6);
            Screenshots.Save(game.Host.Capture(), "MainScene-settings");
            game.Tap("HESABIMI SİL");
            game.Host.Wait(0.6);
            game.Tap("EVET");

            game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
            // The scene can change before the request has reached the server, so its arrival is
            // waited for separately.
            game.Until(() => server.Control.Received("delete_account").Count == 1);
            Assert.Null(game.On(() => UserManager.Instance!.Credentials));
        }

        // Registration on a new start shows that the login is gone from the data folder too, not
        // only from memory.
        using var again = new ProgramGame(server, data.FullName);
        again.Until(() => again.Scene == SceneManager.RegisterLoginScene);
    }

    [Fact]
    public void APlayerWhoseLoginIsRefusedOnTheWayBackRegistersAgainAndIsAtHome()
    {
        using var game = new ProgramGame(server, data.FullName);
        RegisterGuest(game, "Ece");
        var me = game.On(() => UserManager.Instance!.Credentials!.UserId!);
        // The account went while the player was away from the server: the login that the reconnection sends is refused.
        server.World.Run(() =>
        {
            var account = server.World.Accounts.Get(me);
            // The connection is taken before the account is deleted, so that it can still be
            // closed afterwards. It is null if the player has none.
            var connection = account.Connection;
            server.World.Accounts.Delete(account);
            connection?.Close();
        });
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        // A late answer that changes the old profile takes nobody home without a login.
        game.On(() =>
        {
            Okey.Client.Foundation.Bus.NotificationCenter.Instance!.PostNotification(this, NotificationType.ProfileChanged, ProfileViewModel.Instance!.MyProfile);
            return 0;
        });
        // Gives a wrong change of scene half a second of frames in which to show itself.
        game.Host.Wait(0.5);
        Assert.Equal(SceneManager.RegisterLoginScene, game.Scene);

        game.AtHome("Ece Yeni");
        // The same device now has a new account, not the deleted one under its old id.
        Assert.NotEqual(me, game.On(() => UserManager.Instance!.Credentials!.UserId));
    }

    [Fact]
    public void TheLoginThatOneServerGaveNeverReachesAnother()
    {
        // With isLocal false each server is known by its address, and the two differ by port. As
        // local servers they would share one store, and the login would be found.
        using var other = new TestServer();
        using (var game = new ProgramGame(server, data.FullName, isLocal: false))
            RegisterGuest(game, "Ece");

        using (var elsewhere = new ProgramGame(other, data.FullName, isLocal: false))
        {
            elsewhere.Until(() => elsewhere.Scene == SceneManager.RegisterLoginScene);
            Assert.Empty(other.Control.Received("login"));
            Assert.Null(elsewhere.On(() => UserManager.Instance!.Credentials));
        }

        // The first server's login must have survived the visit to the other server on the same
        // data folder.
        using var back = new ProgramGame(server, data.FullName, isLocal: false);
        back.Until(() => back.Scene == SceneManager.MainScene);
    }

    static void RegisterGuest(ProgramGame game, string name) => game.AtHome(name);

    [Fact]
    public void APlayerComesInWithTheSocialNetworksStandInAndIsAtHome()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        game.Host.Wait(0.5);

        game.Tap("FACEBOOK İLE BAĞLAN");
        // Answer is given Until as its way of waiting, so frames go on running while the dialog
        // comes up.
        game.Host.Answer(accept: true, condition => game.Until(condition));

        game.Until(() => game.Scene == SceneManager.MainScene);
        Assert.Equal(LoginType.Facebook, game.On(() => UserManager.Instance!.Credentials!.LoginType));
        Assert.Equal(StandInPerson.ForThisMachine().Name, game.On(() => ProfileViewModel.Instance!.MyProfile!.Name));
        // Neither the social network's token nor the session's key reaches the log, not even inside an address.
        var (token, sessionKey) = game.On(() => (UserManager.Instance!.Credentials!.Credential2!, SettingsManager.Instance!.sessionKey!));
        // The part after the token's last colon is also looked for by itself, because an address
        // may escape the colon and so hide the token as a whole.
        Assert.DoesNotContain(game.Log, line => line.Message.Contains(token, StringComparison.Ordinal)
            || line.Message.Contains(token.Split(':')[^1], StringComparison.Ordinal) || line.Message.Contains(sessionKey, StringComparison.Ordinal));
    }

    [Fact]
    public void AfterTheSocialNetworksTokenWasRenewedAtTheStartATripToTheBackgroundStillLogsInAgain()
    {
        using (var first = new ProgramGame(server, data.FullName))
        {
            first.Until(() => first.Scene == SceneManager.RegisterLoginScene);
            first.Host.Wait(0.5);
            first.Tap("FACEBOOK İLE BAĞLAN");
            first.Host.Answer(accept: true, condition => first.Until(condition));
            first.Until(() => first.Scene == SceneManager.MainScene);
        }

        // The next start renews the token through the social network's dialog, which this machine shows over the game.
        using var game = new ProgramGame(server, data.FullName);
        game.Host.Answer(accept: true, condition => game.Until(condition));
        game.Until(() => game.Scene == SceneManager.MainScene && game.On(() => RegisterLoginManager.Instance!.isLoggedIn));

        game.On(() =>
        {
            game.Stage.SetInBackground(true);
            return 0;
        });
        // Waits for the old login to end. Otherwise the last condition could be met by the session
        // from before the trip.
        game.Until(() => game.On(() => !RegisterLoginManager.Instance!.isLoggedIn));
        game.On(() =>
        {
            game.Stage.SetInBackground(false);
            return 0;
        });
        game.Until(() => game.On(() => RegisterLoginManager.Instance!.isLoggedIn && WSAPI.Instance!.IsConnected));
    }
}
