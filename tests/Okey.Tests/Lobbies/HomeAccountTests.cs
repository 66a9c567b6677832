/*
 * Runs the whole program against a local server and checks what deleting an account, logging out
 * and switching accounts leave on the device and in the managers. A test brings a player to the
 * home screen, lets the first loads finish, acts through the settings or straight on the home
 * controller, and then compares the screen, the managers' state and the requests that the server
 * has received. Reads and calls into the running game go through game.On, and waits go through
 * Until or a fixed time for animations.
 */
using Okey.Client.Economy.DailyBonus;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Social.Chat;
using Okey.Client.Social.Friends;
using Okey.Client.Social.Gifts;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using Okey.Tests.Program;
using Okey.Tests.StandIns;
using Okey.Client.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Lobbies;

/// <summary>The settings' account buttons on the home screen: deletion, log-out and a switch to another account, each leaving nothing of the account behind.</summary>
public sealed class HomeAccountTests : IDisposable
{
    /// <summary>
    /// One server serves all the games of a test, so its accounts outlive a game and its request
    /// counts add up over the players who come in.
    /// </summary>
    readonly TestServer server = new();
    /// <summary>
    /// This folder is the device's storage. A player who comes in later within the same game finds
    /// whatever the last one left in it.
    /// </summary>
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-account-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void ADeletionWithoutAConnectionDeletesNothingAndSaysSo()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = HomeJourneyTests.AtHome(game, "Ece");
        var login = game.On(() => UserManager.Instance!.Credentials!.Credential1);
        game.On(() =>
        {
            // The flag is set before the socket is closed, and the test goes on once the
            // connection is really down; otherwise the deletion could still reach the server.
            WSAPI.Instance!.isDisconnectManual = true;
            WSAPI.Instance.DisconnectFromSocket();
            return 0;
        });
        game.Until(() => !game.On(() => WSAPI.Instance!.IsConnected));

        OpenSettings(game, home);
        game.Tap("HESABIMI SİL");
        game.Host.Wait(0.6);
        game.Tap("EVET");
        game.Host.Wait(0.6);

        // The refusal is told after the player has confirmed with EVET. Staying on the home
        // screen, the same credential, the stored key and the absence of a delete_account request
        // together show that neither side has deleted anything.
        Assert.Equal("BAĞLANTI SORUNU", game.On(() => AlertWindow.Instance().header?.Text));
        game.Tap("TAMAM");
        game.Host.Wait(0.6);
        Assert.Equal(SceneManager.MainScene, game.Scene);
        Assert.Equal(login, game.On(() => UserManager.Instance!.Credentials?.Credential1));
        Assert.True(game.On(() => game.Stage.Get<IKeyValueStore>().HasKey("cannotDisplayGameRules3")));
        Assert.Empty(server.Control.Received("delete_account"));
    }

    [Fact]
    public void AfterALogOutTheNextPlayerSeesNothingOfTheLast()
    {
        using var game = new ProgramGame(server, data.FullName);
        var home = HomeJourneyTests.AtHome(game, "Ece");
        // Both loads must have ended before the log-out, or a late answer could fill the managers
        // again. The count of one is also the base for the second friends request further down.
        game.Until(() => game.On(() => PrivateChatManager.Instance!.ChatSessions is not null && server.Control.Received("get_friends_data").Count == 1));
        game.On(() =>
        {
            // A friend put in by hand gives the log-out something certain to forget, whatever the
            // server's list holds.
            FriendManager.Instance!.Friends.Add(new Okey.Client.Model.Profiles.Profile { Id = "friend-of-ece" });
            return 0;
        });
        // The listener has to be in place before the log-out starts, since it counts from its own
        // creation.
        var loggedOut = ListenFor(game, NotificationType.LoggedOut);
        game.On(() =>
        {
            home.Logout();
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene && loggedOut() == 1);
        Assert.Null(game.On(() => ProfileViewModel.Instance!.MyProfile));
        Assert.Null(game.On(() => ProfileViewModel.Instance!.ProfileExtra));
        // Nor do the features' managers keep anything of hers: friends, conversations and gifts are the next account's to load.
        Assert.Equal((false, false, null, false), game.On(() => (FriendManager.Instance!.IsFriend("friend-of-ece"), PrivateChatManager.Instance!.IsInitialized,
            ReceivedGiftsManager.Instance!.ReceivedGiftsList, ReceivedGiftsManager.Instance!.GiftsReady)));
        Assert.Equal((false, null), game.On(() => (DailyBonusManager.Instance!.IsInitialized, DailyBonusManager.Instance!.DailyBonus)));
        // Taken after the log-out, so that any higher count below belongs to the next player's own
        // request.
        var dailyAsked = server.Control.Received("get_db_states").Count;

        // The next player comes in with the social network's account on the same device.
        game.Host.Wait(0.5);
        game.Tap("FACEBOOK İLE BAĞLAN");
        // The dialog is answered while the game keeps running, because the way to wait is handed
        // in with the answer.
        game.Host.Answer(accept: true, condition => game.Until(condition));
        game.Until(() => game.Scene == SceneManager.MainScene);
        var next = game.On(() => game.Stage.Canvas.Find<Okey.Client.Lobbies.MainSceneController>()!);
        game.Host.Wait(0.2);
        // The name is compared in Turkish capitals, as the level panel writes it.
        Assert.Equal(Okey.StandIns.StandInPerson.ForThisMachine().Name.ToUpperTR(), game.On(() => next.LevelPanel.UsernameText.Text));
        // Two requests in all mean one for each player: the friends are loaded afresh and not
        // taken over from the last account.
        game.Until(() => server.Control.Received("get_friends_data").Count == 2 && game.On(() => PrivateChatManager.Instance!.IsInitialized));
        game.Until(() => server.Control.Received("get_db_states").Count > dailyAsked && game.On(() => DailyBonusManager.Instance!.IsInitialized));
    }

    /// <summary>
    /// The other account must already exist on the server, so a first game with its own storage
    /// signs in with the social network and hands over its credentials. That game is closed before
    /// the second one starts.
    /// </summary>
    [Fact]
    public void ASwitchToAnExistingAccountSaysTheLastOneHasGoneAndComesBackHomeAsTheOther()
    {
        Credentials facebook;
        using (var other = new ProgramGame(server, Directory.CreateTempSubdirectory("okey-other-").FullName))
        {
            other.Until(() => other.Scene == SceneManager.RegisterLoginScene);
            other.Host.Wait(0.5);
            other.Tap("FACEBOOK İLE BAĞLAN");
            other.Host.Answer(accept: true, condition => other.Until(condition));
            other.Until(() => other.Scene == SceneManager.MainScene);
            facebook = other.On(() => UserManager.Instance!.Credentials!);
        }

        using var game = new ProgramGame(server, data.FullName);
        var home = HomeJourneyTests.AtHome(game, "Ece");
        game.Until(() => game.On(() => PrivateChatManager.Instance!.ChatSessions is not null && server.Control.Received("get_friends_data").Count == 1));
        game.On(() =>
        {
            FriendManager.Instance!.Friends.Add(new Okey.Client.Model.Profiles.Profile { Id = "friend-of-ece" });
            return 0;
        });
        var loggedOut = ListenFor(game, NotificationType.LoggedOut);
        game.On(() =>
        {
            // The home screen is told directly that the account exists, with the credentials of
            // the first game, which starts the switch.
            home.UserAlreadyExit(facebook.Credential1, facebook.Credential2, LoginType.Facebook);
            return 0;
        });
        game.Host.Wait(0.6);
        Assert.Equal("Facebook İle Bağlan", game.On(() => AlertWindow.Instance().header?.Text));
        game.Tap("TAMAM");
        // The social network asks once it is up, over the alert on its way out.
        game.Until(() => game.On(() => game.Host.Dialog()) is not null);
        game.Host.Wait(0.5);
        game.Host.Answer(accept: true, condition => game.Until(condition));

        // The scene's name is the same before and after the switch, so it cannot show that the
        // switch is over. The wait looks for the other account's name together with a living home
        // controller that is not the old one.
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile?.Name == Okey.StandIns.StandInPerson.ForThisMachine().Name && game.Stage.Canvas.Find<Okey.Client.Lobbies.MainSceneController>() is { IsDestroyed: false } again && again != home));
        Assert.Equal(1, loggedOut());
        Assert.Equal(LoginType.Facebook, game.On(() => UserManager.Instance!.Credentials!.LoginType));
    }

    static void OpenSettings(ProgramGame game, Okey.Client.Lobbies.MainSceneController home)
    {
        // The button's place is read inside the game and clicked from outside. The closing 0.6
        // seconds let the settings finish opening before a caller taps in them.
        game.Host.Click(game.On(() => home.MenuButton.ScreenRect.Centre));
        game.Host.Wait(0.3);
        game.Tap("AYARLAR");
        game.Until(() => game.On(() => home.Settings is { IsShowing: true }));
        game.Host.Wait(0.6);
    }

    /// <summary>Counts the notifications of a kind from now on.</summary>
    static Func<int> ListenFor(ProgramGame game, NotificationType type)
    {
        // The counter lives on in the returned function, so a caller reads the current number at
        // each call. The subscriber sits with the stage's managers and not on the home screen,
        // which the tests replace.
        var count = 0;
        game.On(() => game.Stage.Managers.Add(new ZLVBaseBehaviour())).subscribeToNotificationWithSelector(type, _ => count++);
        return () => count;
    }
}
