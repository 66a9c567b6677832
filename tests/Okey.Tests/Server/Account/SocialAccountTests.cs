/*
 * Takes the social network's login through whole games against the local server. One test
 * registers from the screen and starts a second game on the same device folder, one makes the
 * network fail, and one turns a guest into a social account. Each game has its own SocialStandIn,
 * but they log in the same default person, so two games on one server meet the same account. Tests
 * wait for notifications or callbacks before they look at credentials and server records.
 */
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Account;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Tests.LocalServer;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Account;

/// <summary>The social network's way in: registering from the register screen, a token renewed the next time, and a guest linked to an account.</summary>
public sealed class SocialAccountTests : IDisposable
{
    readonly TestServer server = new();
    /// <summary>
    /// Outlives a single game, so that the second run finds the login the first one stored.
    /// </summary>
    readonly DirectoryInfo device = Directory.CreateTempSubdirectory("okey-device-");

    public void Dispose()
    {
        server.Dispose();
        device.Delete(recursive: true);
    }

    [Fact]
    public void APlayerRegistersWithTheSocialNetworkAndTheNextRunRenewsTheTokenBeforeLoggingIn()
    {
        string userId;
        // The first game is disposed at the end of this block, before the second opens the same
        // folder.
        using (var first = new AccountGame(server, device.FullName))
        {
            first.Start();
            first.Until(() => first.Scene == SceneManager.RegisterLoginScene);
            first.Game.Host.Wait(0.1);
            first.Tap("FACEBOOK İLE BAĞLAN");
            userId = ((LoginInfo)first.Next(NotificationType.LoggedIn).Data!).Id!;
            Assert.Equal((LoginType.Facebook, "1234567890"), (first.Users.Credentials!.LoginType, first.Users.Credentials.Credential1));
            Assert.Contains("fb_login_success", first.StandIns.Events);
        }

        using var again = new AccountGame(server, device.FullName);
        again.Start();
        // The same user id shows that the stored login led back to the existing player instead of
        // registering a new one.
        Assert.Equal(userId, ((LoginInfo)again.Next(NotificationType.LoggedIn).Data!).Id);
        Assert.Equal(1, again.Social.Logins);
        Assert.True(again.On(() => RegisterLoginManager.Instance!.isRefreshingAccessToken));
        Assert.Equal("Ayşe Yılmaz", server.Control.Players.Single().Name);
    }

    /// <summary>
    /// A connection failure is shown to the player, while their own cancelling is not; both are
    /// logged as failures.
    /// </summary>
    [Theory]
    [InlineData("Me fail", true)]
    [InlineData("cancelled", false)]
    public void AFailedSocialLoginLiftsTheOverlayAndOnlyAConnectionTroubleIsShown(string failure, bool alerted)
    {
        using var game = new AccountGame(server);
        game.Social.Failure = failure;
        game.On(() =>
        {
            SceneManager.Instance!.GotoRegisterScene();
            return 0;
        });
        game.Game.Host.Wait(0.1);
        game.Tap("FACEBOOK İLE BAĞLAN");
        game.Game.Step();

        // A leftover overlay would keep showing after the failure.
        Assert.Null(game.On(() => game.Game.Stage.Canvas.Find<SceneActivityIndicator>()));
        Assert.Equal(alerted ? ["FACEBOOK HATASI"] : [], game.Link.Alerts.Select(alert => alert.Title));
        Assert.Contains($"fb_login_fail error={failure}", game.StandIns.Events);
        Assert.Null(game.Users.Credentials);
    }

    [Fact]
    public async Task AGuestLinkAskedForWhileLoggedOutGoesOutOnceAfterTheNextLogin()
    {
        using var game = new AccountGame(server);
        var guest = await server.RegisterGuest("Deniz", "device-1");
        game.On(() => game.Users.Credentials = new Credentials { LoginType = LoginType.Guest, Credential1 = guest.Credential1, Credential2 = guest.Credential2 });
        var (ended, existing) = (0, 0);
        // Asked before Start, so there is no connection yet and the request is only remembered.
        // The first callback is for an account that already exists, the second for the end of the
        // link.
        game.On(() =>
        {
            RegisterLoginManager.Instance!.CanGuestTransform((_, _, _) => existing++, () => ended++, LoginType.Facebook);
            return 0;
        });
        Assert.True(game.On(() => RegisterLoginManager.Instance!.ShouldTransformAfterLogin));

        game.Start();
        game.Until(() => ended == 1);
        Assert.Single(server.Control.Received("guest_can_transform"));
        // The link replaces the guest's stored login with the social one and leaves its UserId
        // null.
        Assert.Equal((LoginType.Facebook, "1234567890", null), (game.Users.Credentials!.LoginType, game.Users.Credentials.Credential1, game.Users.Credentials.UserId));

        // A second guest may not take the same account: the player is offered to switch to it instead.
        using var other = new AccountGame(server);
        var second = await server.RegisterGuest("Ece", "device-2");
        other.On(() => other.Users.Credentials = new Credentials { LoginType = LoginType.Guest, Credential1 = second.Credential1, Credential2 = second.Credential2 });
        other.Start();
        // This time the login comes first, so the question goes out without being held back.
        other.Next(NotificationType.LoggedIn);
        string? offered = null;
        other.On(() =>
        {
            RegisterLoginManager.Instance!.CanGuestTransform((cr1, _, lt) => offered = $"{cr1} {lt}", () => { }, LoginType.Facebook);
            return 0;
        });
        other.Until(() => offered is not null);
        // The person is already linked to the first guest, so the callback gets that credential
        // and login type to switch to.
        Assert.Equal("1234567890 Facebook", offered);
        // Belongs to the first game: its link succeeded without a switch being offered.
        Assert.Equal(0, existing);
    }
}
