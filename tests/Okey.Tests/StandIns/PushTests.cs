using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Profiles;
using Okey.Client.Platform.Push;
using Okey.Client.Server;
using Okey.Client.Server.Launch;
using Okey.Client.Server.Push;
using Okey.Engine;
using Okey.Engine.Hosting;
using Okey.StandIns;
using Okey.Tests.Foundation;
using Okey.Tests.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.StandIns;

public sealed class PushTests
{
    [Fact]
    public void WakingUpAgainStillHandlesEachTapOnce()
    {
        using var game = new Game();
        StandInsOf.Provide(game.Host);
        var push = (StandInPush)game.Stage.Get<IPushService>();
        PushNotificationManager.Instance!.WakeUp();
        PushNotificationManager.Instance.WakeUp();

        push.Tap(new PushNotification("Sıra sende", "Masan seni bekliyor", new Dictionary<string, object?> { ["type"] = "shop" }, 1));
        game.Step();

        // The handler logs this line for each tap it handles, so a single line shows that the
        // second WakeUp did not subscribe it again.
        Assert.Single(game.Log, line => line.Message.StartsWith("Notification title", StringComparison.Ordinal));
        Assert.Equal("shop", LaunchManager.Instance!.clickedNotificationData!["type"]);
        Assert.Empty(push.Shown);
    }

    /// <summary>
    /// Each row gives the type, the user id and the calls expected on the scenes. A profile tap
    /// without an id leads to the player's own profile, while "leaderboard", "gifts" and a missing
    /// type open nothing.
    /// </summary>
    public static TheoryData<string, string?, string[]> Taps => new()
    {
        { "profile", "42", ["profile 42"] },
        { "profile", null, ["profile own"] },
        { "shop", null, ["shop"] },
        { "friends", null, ["invite"] },
        { "leaderboard", null, [] },
        { "gifts", null, [] },
        { null!, null, [] },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void ATapOpensTheScreenItNamesOnceTheHomeScreenIsUp(string? type, string? userId, string[] opened)
    {
        using var game = new Game();
        var scenes = new TestScenes(game) { MyProfile = new Profile { FBId = "100200300400500" } };
        StandInsOf.Provide(game.Host);
        PushNotificationManager.Instance!.WakeUp();
        var data = new Dictionary<string, object?>();
        // A null leaves the key out altogether, so these rows test absent data and not a null
        // value.
        if (type is not null)
            data["type"] = type;
        if (userId is not null)
            data["user_id"] = userId;
        ((StandInPush)game.Stage.Get<IPushService>()).Tap(new PushNotification("", "", data, 0));
        game.Step();
        Assert.Empty(scenes.Calls);

        SceneManager.Instance!.GotoMainScene();
        game.Step();
        var home = game.Stage.Canvas.Find<MainController>()!;
        // The first call uses up the stored data and the second finds none. Were the data kept,
        // the list of calls would hold each screen twice.
        PushRedirect.HandleNotificationRedirect(home);
        PushRedirect.HandleNotificationRedirect(home);

        Assert.Equal(opened, scenes.Calls);
        Assert.Null(LaunchManager.Instance!.clickedNotificationData);
    }

    [Fact]
    public void ARefusalIsRememberedUntilTheStoreIsWiped()
    {
        using var game = new Game();
        StandInsOf.Provide(game.Host);
        var manager = PushNotificationManager.Instance!;
        manager.PromtForNotificationIfRequired();
        game.Step();
        game.Host.Click(game.Host.Dialog()!.Cancel.ScreenRect.Centre);
        // The refusal is stored as 1, and that alone keeps the next prompt from showing; wiping
        // the store brings the dialog back.
        Assert.Equal(1, game.Store.GetInt("PushPermRejected"));

        manager.PromtForNotificationIfRequired();
        game.Step();
        Assert.Null(game.Host.Dialog());

        game.Store.DeleteAll();
        manager.PromtForNotificationIfRequired();
        game.Step();
        Assert.NotNull(game.Host.Dialog());
    }

    [Fact]
    public async Task ATokenGivenWhileTheSocketIsDownIsRegisteredOnceAfterTheNextLogin()
    {
        using var link = new Link();
        StandInsOf.Provide(link.Game.Host);
        var manager = PushNotificationManager.Instance!;
        manager.WakeUp();
        manager.PromtForNotificationIfRequired();
        link.Game.Host.Answer(accept: true, condition => link.Until(condition));
        link.Until(() => manager.deviceToken is not null);
        // The token is already there but nobody has logged in, so it is held and not yet
        // registered.
        Assert.False(manager.isInitialized);

        var (_, login) = await link.LogIn();
        link.Game.Stage.MakeCurrent();
        var bus = NotificationCenter.Instance!;
        // The profile change is what sends the token. It is posted twice to show that a later
        // change does not register it again.
        bus.PostNotification(null, NotificationType.ProfileChanged, new Profile { Id = login.Id });
        bus.PostNotification(null, NotificationType.ProfileChanged, new Profile { Id = login.Id });
        link.Until(() => link.Server.Control.Received("register_gcm").Count > 0);
        // Commands on one socket arrive in order, so once "lobby" is in, a second registration
        // sent before it would have been counted too.
        link.Socket.Send(new WSCommand("lobby"));
        link.Until(() => link.Server.Control.Received("lobby").Count > 0);

        Assert.Single(link.Server.Control.Received("register_gcm"));
        Assert.True(manager.isInitialized);
        Assert.Equal(1, link.Game.Store.GetInt("isPMInitialized"));
    }
}
