/*
 * Starts whole games against a local server and follows them from the launch scene onwards. The
 * server's Control decides how the start goes (maintenance, a forced update) and records each
 * request, so the tests can tell how far it got. Until runs the game up to a scene or an alert
 * title, Tap presses buttons, and game.On reads or changes state on the game's side. Control has
 * to be set before the game is created, because the start begins by asking the server.
 */
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model;
using Okey.Client.Model.Account;
using Okey.Client.Server.Launch;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Launch;

/// <summary>The start-up against the local server: discovery, the parameters, the version check, maintenance, an update, a ban, and the return from the background.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-launch-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void ANewDeviceFindsTheServerTakesItsParametersAndIsOfferedTheRegisterScene()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.Host.Step();
        game.Host.Step();
        Screenshots.Save(game.Host.Capture(), "LaunchScene");
        Assert.Equal(SceneManager.LaunchScene, game.Scene);

        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);

        var (config, launch) = game.On(() => (ConfigManager.Instance!, LaunchManager.Instance!));
        Assert.Equal((30f, 500, "destek@example.com", true), (config.turnTimeInSec, config.MinBet, config.ContactMail, config.ShowVIPTab));
        Assert.Equal(server.Server.Address.ToString(), game.On(launch.GetHTTPURL));
        Assert.Equal(new Uri($"ws://{server.Server.Address.Authority}/endpoint"), game.On(launch.GetWSURL));
        // The data folder is new, so the device has no id to send yet.
        Assert.Null(Assert.Single(server.Control.Received("config")).Data["id"]);
        // The version check names the platform and the build's version.
        Assert.Equal(("android", "1.0.0"), ((string?)Assert.Single(server.Control.Received("v")).Data["p"], (string?)server.Control.Received("v")[0].Data["v"]));
        Assert.Equal(30, game.On(() => game.Stage.FrameRate));
    }

    [Fact]
    public void MaintenanceStopsTheStartWithAnAlertWhoseButtonQuits()
    {
        server.Control.Maintenance = true;
        using var game = new ProgramGame(server, data.FullName);

        game.Until(() => AlertTitle(game) == "BAKIM UYARISI");
        game.Host.Wait(0.6);
        game.Tap("KAPAT");

        game.Until(() => game.Stage.WantsToQuit);
        // Maintenance is noticed before the parameters are requested, so the start must end
        // without that request.
        Assert.Empty(server.Control.Received("parameters"));
        // Scenes records each scene entered, so this also rules out a brief visit to the register
        // scene.
        Assert.Equal([SceneManager.LaunchScene], game.Scenes);
    }

    /// <summary>
    /// The address comes from the server and is handed to the device to open, so its scheme
    /// decides: web and mail addresses pass, a local file or a script does not.
    /// </summary>
    public static TheoryData<string, bool> StoreAddresses => new()
    {
        { "https://store.example.com/okey", true },
        { "mailto:destek@example.com", true },
        { "file:///etc/passwd", false },
        { "javascript:alert(1)", false },
    };

    [Theory]
    [MemberData(nameof(StoreAddresses))]
    public void ARequiredUpdateStaysOnTheLaunchSceneAndOpensOnlyAWebOrMailAddress(string address, bool opened)
    {
        server.Control.UpdateUrl = address;
        using var game = new ProgramGame(server, data.FullName);
        game.Until(() => AlertTitle(game) == "GÜNCELLEME VAR!");
        game.Host.Wait(0.6);

        game.Tap("TAMAM");
        game.Host.Wait(0.5);

        // A rejected address opens nothing, and in both cases the player stays behind the required
        // update.
        Assert.Equal(opened ? [new Uri(address)] : [], game.Host.Opened);
        Assert.Equal(SceneManager.LaunchScene, game.Scene);
    }

    /// <summary>
    /// {port} stands for the test server's port, known only at run time. The third answer names no
    /// port, so the current one is kept. The last is refused as a whole: its port 9000 and its
    /// ssl_enabled are dropped along with the bad host.
    /// </summary>
    public static TheoryData<string, string, string> Answers => new()
    {
        // An empty host keeps the build's own; a port given is used by both channels.
        { """{"ssl_enabled": false, "host": "", "port": 8080}""", "http://127.0.0.1:8080/", "ws://127.0.0.1:8080/endpoint" },
        { """{"ssl_enabled": true, "host": "game.example.com", "port": 9000}""", "https://game.example.com:9000/", "wss://game.example.com:9000/endpoint" },
        { """{"ssl_enabled": true, "host": "game.example.com"}""", "https://game.example.com:{port}/", "wss://game.example.com:{port}/endpoint" },
        // A host that is no host is not taken: the address stays as it was.
        { """{"ssl_enabled": true, "host": "evil.example.com/x?", "port": 9000}""", "http://127.0.0.1:{port}/", "ws://127.0.0.1:{port}/endpoint" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void BothChannelsFollowTheServersAnswer(string answer, string http, string socket)
    {
        using var game = new ProgramGame(server, data.FullName);
        var port = server.Server.Address.Port.ToString(System.Globalization.CultureInfo.InvariantCulture);
        game.On(() =>
        {
            var launch = LaunchManager.Instance!;
            // The answer is handed over directly, so no request is needed and addresses that lead
            // nowhere can be tried.
            launch.TakeServer(JsonToken.Parse(answer));
            Assert.Equal((http.Replace("{port}", port, StringComparison.Ordinal), socket.Replace("{port}", port, StringComparison.Ordinal)),
                (launch.GetHTTPURL(), launch.GetWSURL().ToString()));
            return 0;
        });
    }

    [Fact]
    public void TheBanEndsOnTheDevicesClockAndNamesTheBuildsSupportAddress()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.Host.Step();
        var now = game.Clock.GetUtcNow().ToUnixTimeSeconds();
        var endsAt = new DateTimeOffset(2027, 1, 5, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        // The device runs a day ahead of the server.
        var ban = new LoginBanInfo { EndsAt = endsAt, ServerTimestamp = now - 86_400 };
        game.On(() =>
        {
            NotificationCenter.Instance!.PostNotification(null, NotificationType.ShowBannedAlert, ban);
            return 0;
        });

        game.Until(() => AlertTitle(game) == "ERİŞİMİNİZ ENGELLENDİ!");

        var text = game.On(() => AlertWindow.Instance().description!.Text);
        Assert.Contains(" 06 Ocak 2027 tarihine kadar", text, StringComparison.Ordinal);
        Assert.Contains(" destek@example.com adresinden", text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The two cases sit one second either side of 120 seconds, which pins the limit without
    /// testing the exact value.
    /// </summary>
    [Theory]
    [InlineData(119, false)]
    [InlineData(121, true)]
    public void ALongStayAwayStartsAgainAtTheLaunchScene(int secondsAway, bool restarts)
    {
        using var game = new ProgramGame(server, data.FullName);
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        // The first start has already asked once, so the later count is compared with this one.
        var asked = server.Control.Received("config").Count;

        game.On(() =>
        {
            game.Stage.SetInBackground(true);
            // Only the game's clock moves, so the stay away takes no real time.
            game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
            game.Stage.SetInBackground(false);
            return 0;
        });
        // The game is still on the register scene when it returns, so without this wait the next
        // line would be satisfied at once, before a restart could leave it.
        game.Host.Wait(1);
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);

        // The first start entered the launch scene once; a second entry means a restart.
        Assert.Equal(restarts, game.Scenes.Count(scene => scene == SceneManager.LaunchScene) == 2);
        // A restart runs the discovery again and asks for the config exactly once more, while a
        // short absence asks for nothing.
        Assert.Equal(restarts ? asked + 1 : asked, server.Control.Received("config").Count);
    }

    /// <summary>
    /// Gives null while no alert window exists or the window is hidden, so it can be polled from
    /// the first frame and does not report the title of a closed alert.
    /// </summary>
    static string? AlertTitle(ProgramGame game) =>
        game.On(() => game.Stage.Canvas.Find<AlertWindow>() is { IsShowing: true } window ? window.header?.Text : null);
}
