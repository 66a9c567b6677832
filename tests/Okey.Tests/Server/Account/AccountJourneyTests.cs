/*
 * Plays the ways into an account from the register and launch scenes, with the client on one side
 * and the local server's players on the other. Each test builds an AccountGame on the device
 * folder and calls Start, which logs in with a stored login or else goes to the register scene.
 * The test then waits with Until or Next while frames run, and checks the scene, the credentials,
 * the alerts and what the server received. The folder stands for the device: a second game opened
 * on it finds what the first one stored. Some tests prepare the server first, with a known guest,
 * a refusal or a ban.
 */
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Account;
using Okey.Client.Model.Profiles;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Engine.Interaction;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Account;

/// <summary>A player's way in, played against the local server: a new guest from the register screen, the stored login the next time, and a ban.</summary>
public sealed class AccountJourneyTests : IDisposable
{
    /// <summary>
    /// Both are new for each test, since xUnit creates the class anew each time, so every test
    /// starts with an empty device and a server without players.
    /// </summary>
    readonly TestServer server = new();
    readonly DirectoryInfo device = Directory.CreateTempSubdirectory("okey-device-");

    public void Dispose()
    {
        server.Dispose();
        device.Delete(recursive: true);
    }

    [Fact]
    public void ANewGuestChoosesANameOnTheRegisterScreenAndComesBackWithTheStoredLogin()
    {
        string userId, secret, sessionKey;
        // The block closes the first game before the second opens the same folder, as quitting and
        // starting again would.
        using (var first = new AccountGame(server, device.FullName))
        {
            first.Start();
            first.Until(() => first.Scene == SceneManager.RegisterLoginScene);
            first.Game.Host.Wait(0.5);
            Screenshots.Save(first.Game.Host.Capture(), "RegisterLoginScene");

            first.Tap("MİSAFİR OLARAK OYNA");
            var panel = first.On(() => first.Game.Stage.Canvas.Find<NickInputPanel>());
            // The panel may not exist at the first look, so the condition searches again on each
            // frame and keeps what it finds until that is showing.
            first.Until(() => panel is { IsShowing: true } || (panel = first.On(() => first.Game.Stage.Canvas.Find<NickInputPanel>())) is { IsShowing: true });
            first.Game.Host.Type("Deniz Yıldız");
            first.Game.Host.Wait(0.6);
            Screenshots.Save(first.Game.Host.Capture(), "NickInputPanel");
            // An impatient second Enter makes no second account.
            first.Game.Host.PressKey(Key.Done);
            // Both presses come before the wait for the login; the single pre_guest_register
            // asserted below shows that the second started nothing.
            first.Game.Host.PressKey(Key.Done);

            var login = (LoginInfo)first.Next(NotificationType.LoggedIn).Data!;
            first.Until(() => first.Player.MyProfile is not null);
            Assert.Equal(("Deniz Yıldız", login.Id), (first.Player.MyProfile!.Name, first.Player.MyProfile.Id));
            var stored = first.On(() => first.Game.Store.GetString("Credentials"));
            (userId, secret, sessionKey) = (login.Id!, first.Users.Credentials!.Credential2!, login.SessionKey!);
            Assert.Equal(userId, first.Users.Credentials.UserId);
            // The credentials are in the store, but the secret must not be readable in the stored
            // text.
            Assert.DoesNotContain(secret, stored, StringComparison.Ordinal);
            Assert.Equal(["reg123"], first.StandIns.Attributed);
            Assert.Single(server.Control.Received("pre_guest_register"));
            Assert.Empty(first.Link.Alerts);
            Assert.Contains("guest_login_success", first.StandIns.Events);
            // Neither the login secret nor the session key may turn up in any log line, so new
            // logging on this path has to leave them out.
            Assert.DoesNotContain(first.Game.Log, line => line.Message.Contains(secret, StringComparison.Ordinal)
                || line.Message.Contains(sessionKey, StringComparison.Ordinal));
        }

        using var again = new AccountGame(server, device.FullName);
        again.Start();
        var back = (LoginInfo)again.Next(NotificationType.LoggedIn).Data!;
        Assert.Equal(userId, back.Id);
        // The login succeeds without a change of scene, so this also shows that the register scene
        // was not needed.
        Assert.Equal(SceneManager.LaunchScene, again.Scene);
        Assert.Single(server.Control.Players);
    }

    [Fact]
    public async Task ADeviceThatHasAGuestGetsItBackWithoutChoosingAName()
    {
        // The guest is registered under the device id with which the game will ask; with another
        // id the check would find nobody and the name entry would open.
        var known = await server.RegisterGuest("Ece", "device-1");
        using var game = new AccountGame(server, device.FullName);
        game.Start();
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        game.Game.Host.Wait(0.1);

        game.Tap("MİSAFİR OLARAK OYNA");
        var login = (LoginInfo)game.Next(NotificationType.LoggedIn).Data!;
        Assert.Equal(server.Control.Players.Single().Id, login.Id);
        Assert.Null(game.On(() => game.Game.Stage.Canvas.Find<NickInputPanel>()));
        // Getting the guest back brings a new secret, so the one handed out at registration is no
        // longer what the client holds.
        Assert.NotEqual(known.Credential2, game.Users.Credentials!.Credential2);
    }

    [Fact]
    public void ARefusedDeviceCheckAsksForANameAndARefusedRegistrationLeavesTheNameEntryToTryAgain()
    {
        server.Control.Refuse("check_device");
        // This refusal comes with status 200, so the client must tell it by its reason and not by
        // the status.
        server.Control.Refuse("guest_register", "name_taken", status: 200);
        using var game = new AccountGame(server, device.FullName);
        game.Start();
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        game.Game.Host.Wait(0.1);
        game.Tap("MİSAFİR OLARAK OYNA");
        game.Until(() => game.On(() => game.Game.Stage.Canvas.Find<NickInputPanel>()) is { IsShowing: true });
        Assert.Contains("check_device_fail", game.StandIns.Events);

        game.Game.Host.Type("Deniz");
        game.Game.Host.PressKey(Key.Done);
        // The count shows that the server got the request, the vanished indicator that the client
        // has dealt with the answer; either alone could be too early.
        game.Until(() => server.Control.Received("guest_register").Count == 1 && game.On(() => game.Game.Stage.Canvas.Find<SceneActivityIndicator>()) is null);
        Assert.Null(game.Users.Credentials);
        Assert.True(game.On(() => game.Game.Stage.Canvas.Find<NickInputPanel>()!.IsShowing));

        // The name is not typed again, so the registered "Deniz" proves that the entry kept its
        // text. The refusal held for one request only, and this one passes.
        game.Game.Host.PressKey(Key.Done);
        game.Next(NotificationType.LoggedIn);
        Assert.Equal("Deniz", server.Control.Players.Single().Name);
    }

    [Fact]
    public void TheBackKeyClosesTheNameEntryFirstAndThenAsksBeforeTheGameQuits()
    {
        using var game = new AccountGame(server, device.FullName);
        game.Start();
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        game.Game.Host.Wait(0.1);
        game.Tap("MİSAFİR OLARAK OYNA");
        game.Until(() => game.On(() => game.Game.Stage.Canvas.Find<NickInputPanel>()) is { IsShowing: true });

        game.Game.Host.PressKey(Key.Back);
        game.Game.Host.Wait(0.5);
        // The panel is still found but inactive: Back hides the name entry and does not destroy
        // it.
        Assert.False(game.On(() => game.Game.Stage.Canvas.Find<NickInputPanel>()!.Active));
        Assert.Empty(game.Link.Alerts);

        game.Game.Host.PressKey(Key.Back);
        var ask = Assert.Single(game.Link.Alerts);
        Assert.Equal(("OYUNU KAPAT", "Oyundan çıkmak istediğine emin misin?"), (ask.Title, ask.Text));
        Assert.False(game.Game.Stage.WantsToQuit);
        game.On(() =>
        {
            ask.Yes!();
            return 0;
        });
        Assert.True(game.Game.Stage.WantsToQuit);
    }

    [Fact]
    public async Task ASecondGuestOnADeviceThatHasOneGetsTheFirstBackAndIsToldSo()
    {
        await server.RegisterGuest("Ece", "device-1");
        using var game = new AccountGame(server, device.FullName);
        bool? registered = null;
        game.On(() =>
        {
            // Registers directly, without the button and its device check, so that the server
            // itself meets a second name for the same device.
            RegisterLoginManager.Instance!.RegisterAsGuest("Deniz", answer => registered = answer);
            return 0;
        });
        game.Until(() => registered is not null);

        // The answer is true although "Deniz" was not created: the device's first guest counts as
        // registered, and Start can log in with it.
        Assert.True(registered);
        Assert.Equal("Bu cihaza bağlı bir misafir hesabı var, yeni hesap oluşturamazsınız!", Assert.Single(game.Link.Alerts).Text);
        game.Start();
        Assert.Equal(server.Control.Players.Single().Id, ((LoginInfo)game.Next(NotificationType.LoggedIn).Data!).Id);
        Assert.Equal("Ece", server.Control.Players.Single().Name);
    }

    [Fact]
    public async Task ABannedPlayerLosesTheStoredLoginAndSeesTheBanFromTheLaunchScene()
    {
        using var game = new AccountGame(server, device.FullName);
        var guest = await server.RegisterGuest("Deniz", "device-1");
        game.On(() => game.Users.Credentials = new Credentials { LoginType = LoginType.Guest, Credential1 = guest.Credential1, Credential2 = guest.Credential2 });
        game.Start();
        var id = ((LoginInfo)game.Next(NotificationType.LoggedIn).Data!).Id!;
        game.On(() =>
        {
            // A setting that has nothing to do with the login, stored so that the test can see the
            // ban empty more than the credentials.
            game.Game.Store.SetInt("Sound", 0);
            // Leaves the launch scene, so that being there after the ban is a real return.
            SceneManager.Instance!.GotoMainScene();
            return 0;
        });
        // The server's clock counts seconds, so the ban ends 3 * 86,400 = 259,200 seconds from its
        // present time.
        var endsAt = server.World.Now + 3 * 86_400;
        server.Control.Ban(id, endsAt);

        // Notifications heard so far are skipped by this count, so Next accepts only a ban alert
        // from the second login.
        var mark = game.Heard.Count;
        game.On(() =>
        {
            // The flag is set before the socket closes, marking the disconnection as intended.
            WSAPI.Instance!.isDisconnectManual = true;
            WSAPI.Instance.DisconnectFromSocket();
            return 0;
        });
        game.Until(() => !game.On(() => WSAPI.Instance!.IsConnected));
        game.Start();
        var ban = (LoginBanInfo)game.Next(NotificationType.ShowBannedAlert, mark).Data!;
        game.Until(() => game.Scene == SceneManager.LaunchScene);
        // Log lines from here on are written after the return to the launch scene, and none of
        // them may be a new connection attempt.
        var banned = game.Game.Log.Count;

        Assert.Equal(endsAt, ban.EndsAt);
        Assert.Null(game.Users.Credentials);
        // Cleared credentials are stored as the text "null", while the Sound key is gone
        // altogether.
        Assert.Equal(("null", false), (game.On(() => game.Game.Store.GetString("Credentials")), game.On(() => game.Game.Store.HasKey("Sound"))));
        // The close is a handshake over the network, so it is waited for; a game-time wait alone would outrun it.
        game.Until(() => !game.On(() => WSAPI.Instance!.IsConnected) && server.Server.Connections.Count == 0);
        var attempts = game.Game.Log.Count(line => line.Message.StartsWith("Connect: ", StringComparison.Ordinal));
        // Five seconds of game time give a reconnection the chance to start; the count of
        // "Connect: " lines must stay the same.
        game.Game.Host.Wait(5);
        Assert.Equal(attempts, game.Game.Log.Count(line => line.Message.StartsWith("Connect: ", StringComparison.Ordinal)));
        Assert.False(game.On(() => WSAPI.Instance!.IsConnected));
        Assert.DoesNotContain(game.Game.Log.Skip(banned), line => line.Message.StartsWith("Connect:", StringComparison.Ordinal));
    }

    [Fact]
    public void ALoginTheServerDoesNotKnowIsForgottenAndTheRegisterSceneOpens()
    {
        using var game = new AccountGame(server, device.FullName);
        // A login is planted that no player on the server has, so Start takes the login path and
        // not the one to the register scene.
        game.On(() => game.Users.Credentials = new Credentials { LoginType = LoginType.Guest, Credential1 = "nobody", Credential2 = "" });
        game.Start();
        // The error's data is the server's reason. After it the client must both open the register
        // scene and drop the login, or the next start would fail the same way.
        Assert.Equal("not_found", game.Next(NotificationType.LoginError).Data);
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        Assert.Null(game.Users.Credentials);
    }
}
