using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Model.Account;
using Okey.Client.Server;
using Okey.Tests.Foundation;
using Okey.Tests.LocalServer;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server;

/// <summary>A headless game wired to a local server over real loopback sockets, hearing every notification.</summary>
sealed class Link : IDisposable
{
    readonly Network network = new();

    public Link()
    {
        StandIns = new LinkStandIns(Server.Server.Address);
        Game.Stage.Provide<INetwork>(network);
        Game.Stage.Provide<ILaunch>(StandIns);
        Game.Stage.Provide<IAlerts>(StandIns);
        Game.Stage.Provide<IToasts>(StandIns);
        Game.Stage.Provide<IScreens>(StandIns);
        Game.Stage.Provide<IPlayerState>(StandIns);
        Game.Stage.Provide<IDeviceIdentity>(StandIns);
        Game.Stage.Provide<IShop>(StandIns);
        var listener = new ZLVBaseObject();
        foreach (var type in Enum.GetValues<NotificationType>())
            listener.subscribeToNotificationWithSelector(type, heard => Heard.Add(heard));
    }

    public Game Game { get; } = new();
    public TestServer Server { get; } = new();
    public LinkStandIns StandIns { get; }
    public List<Notification> Heard { get; } = [];
    /// <summary>The game's own, also after an await has moved the test to another thread.</summary>
    public WSAPI Socket => OnGame(() => WSAPI.Instance!);

    /// <inheritdoc cref="Socket"/>
    public HTTPAPI Http => OnGame(() => HTTPAPI.Instance!);

    public IEnumerable<NotificationType> HeardTypes => Heard.Select(heard => heard.Type);

    /// <summary>Runs frames until the condition holds. A frame waits a little for the network, so the game's time never outruns it.</summary>
    public void Until(Func<bool> condition, double gameSeconds = 20)
    {
        var stage = Game.Stage;
        stage.MakeCurrent();
        var end = stage.Seconds + gameSeconds;
        while (!condition())
        {
            // The log is told only on failure: the socket's threads write to it while the frames run.
            if (stage.Seconds >= end)
                Assert.Fail("The condition did not come true in time. The game's log:\n" + Game.LogText());
            SpinWait.SpinUntil(() => !stage.Dispatcher.IsIdle, 5);
            Game.Step();
        }
    }

    public Notification Next(NotificationType type, int after = 0)
    {
        Until(() => Heard.Skip(after).Any(heard => heard.Type == type));
        return Heard.Skip(after).First(heard => heard.Type == type);
    }

    /// <summary>A new guest, connected and logged in.</summary>
    public async Task<(Credentials Credentials, LoginInfo Login)> LogIn(string name = "Deniz")
    {
        var raw = await Server.RegisterGuest(name);
        var credentials = new Credentials { LoginType = LoginType.Guest, Credential1 = raw.Credential1, Credential2 = raw.Credential2 };
        Socket.ConnectToSocket();
        Next(NotificationType.SocketConnected);
        var mark = Heard.Count;
        Socket.Login(credentials);
        return (credentials, (LoginInfo)Next(NotificationType.LoggedIn, mark).Data!);
    }

    T OnGame<T>(Func<T> get)
    {
        Game.Stage.MakeCurrent();
        return get();
    }

    public void Dispose()
    {
        Game.Dispose();
        Server.Dispose();
        network.Dispose();
    }
}
