using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;
using Okey.Tests.LocalServer;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Account;

/// <summary>A headless game with its account woken up, on a local server over loopback, hearing every notification.</summary>
sealed class AccountGame : IDisposable
{
    readonly Network network = new();

    /// <param name="dataFolder">Where an earlier run on this device left its store.</param>
    public AccountGame(TestServer server, string? dataFolder = null)
    {
        Server = server;
        Game = new Game(dataFolder);
        Link = new LinkStandIns(server.Server.Address);
        var stage = Game.Stage;
        stage.Provide<INetwork>(network);
        stage.Provide<ILaunch>(Link);
        stage.Provide<IAlerts>(Link);
        stage.Provide<IToasts>(Link);
        stage.Provide<IScreens>(Link);
        stage.Provide<IDeviceIdentity>(Link);
        stage.Provide<IShop>(Link);
        stage.Provide<ISecretProtector>(StandIns);
        stage.Provide<IAccountSettings>(StandIns);
        stage.Provide<IAnalytics>(StandIns);
        stage.Provide<IAttribution>(StandIns);
        stage.Provide<ISocialLogin>(Social);
        var listener = new ZLVBaseObject();
        foreach (var type in Enum.GetValues<NotificationType>())
            listener.subscribeToNotificationWithSelector(type, heard => Heard.Add(heard));

        var scenes = SceneManager.Instance!;
        scenes.WakeUp();
        scenes.DefineScene(SceneManager.LaunchScene, () => new LaunchController());
        scenes.DefineScene(SceneManager.RegisterLoginScene, () => new RegisterSceneController());
        scenes.DefineScene(SceneManager.MainScene, () => new MainController());
        RegisterLoginManager.Instance!.WakeUp();
        stage.Provide<IPlayerState>(ProfileViewModel.Instance!);
        scenes.GotoScene(SceneManager.LaunchScene);
        Game.Step();
    }

    public Game Game { get; }
    public TestServer Server { get; }
    public LinkStandIns Link { get; }
    public AccountStandIns StandIns { get; } = new();
    public SocialStandIn Social { get; } = new();
    public List<Notification> Heard { get; } = [];

    public T On<T>(Func<T> get)
    {
        Game.Stage.MakeCurrent();
        return get();
    }

    public ProfileViewModel Player => On(() => ProfileViewModel.Instance!);

    public UserManager Users => On(() => UserManager.Instance!);

    public string Scene => On(() => SceneManager.Instance!.currentScene);

    /// <summary>What the start-up does once the version is known: a login when there is one to try, else the register scene.</summary>
    public void Start() => On(() =>
    {
        RegisterLoginManager.Instance!.IsRegistered(registered =>
        {
            if (registered)
                RegisterLoginManager.Instance!.StartLoginProcess();
            else
                SceneManager.Instance!.GotoRegisterScene();
        });
        return 0;
    });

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

    /// <summary>A tap in the middle of the showing button that reads this.</summary>
    public void Tap(string label)
    {
        var button = On(() => Game.Stage.Canvas.Descendants().OfType<Okey.Client.Look.Widgets.GameButton>().Single(each => each.IsShowing && each.Text == label));
        Game.Host.Click(button.ScreenRect.Centre);
    }

    public void Dispose()
    {
        Game.Dispose();
        network.Dispose();
    }
}
