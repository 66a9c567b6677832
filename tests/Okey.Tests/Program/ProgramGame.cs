using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Server.Push;
using Okey.Client.Look.Widgets;
using Okey.Engine;
using Okey.Engine.Hosting;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using Okey.Tests.StandIns;

namespace Okey.Tests.Program;

/// <summary>The program's own wiring in a game without a window, played on a local server over loopback, with a data folder that a later run may take up.</summary>
sealed class ProgramGame : IDisposable
{
    /// <summary>How long a frame waits at most for the socket's traffic to meet; it meets at once when nothing is on its way.</summary>
    static readonly TimeSpan SocketPatience = TimeSpan.FromMilliseconds(200);

    readonly TestServer server;
    readonly GameServices services;
    readonly List<double> logTimes = [];

    /// <param name="isLocal">Whether the server plays the local one, which keeps one store whatever its port; otherwise it is named as by --server.</param>
    /// <param name="refusedNotifications">Whether the player refused notifications on this device before, so that the home screen does not ask.</param>
    /// <param name="readRules">Whether the community's rules have opened on this device before, so that the home screen does not show them.</param>
    public ProgramGame(TestServer server, string dataFolder, bool isLocal = true, bool refusedNotifications = true, bool readRules = true)
    {
        this.server = server;
        Host = new HeadlessHost(Clock);
        Host.Stepping += step =>
        {
            // Also over frames run by the host's own waits, so that a scene passed through meanwhile is not missed.
            NoteScene();
            AwaitSocket();
            Clock.Advance(step);
        };
        Host.Logged += (level, message) =>
        {
            lock (Log)
            {
                Log.Add((level, message));
                logTimes.Add(Stage.Seconds);
            }
        };
        var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));
        services = new GameServices(Host, settings, server.Server.Address, isLocal, dataFolder, StandInToken.Key);
        if (refusedNotifications)
            Stage.Get<IKeyValueStore>().SetInt(PushNotificationManager.RejectedKey, 1);
        if (readRules)
            Stage.Get<IKeyValueStore>().SetInt(Client.Lobbies.MainSceneController.CommunityRulesKey, 1);
        Client.Game.Start(Host.Stage);
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 29, 7, 0, 0, TimeSpan.Zero));

    public HeadlessHost Host { get; }

    public Stage Stage => Host.Stage;

    public List<(LogLevel Level, string Message)> Log { get; } = [];

    public string Scene => On(() => SceneManager.Instance!.currentScene);

    /// <summary>Every scene that was current at the end of a frame, in order, without repeats.</summary>
    public List<string> Scenes { get; } = [];

    void NoteScene()
    {
        if (Stage.SceneName.Length > 0 && Scenes.LastOrDefault() != Stage.SceneName)
            Scenes.Add(Stage.SceneName);
    }

    public T On<T>(Func<T> get)
    {
        Stage.MakeCurrent();
        return get();
    }

    /// <summary>The home screen's first visit on a device asks leave to send notifications; the player answers it.</summary>
    public void AnswerNotificationsPrompt(bool accept = false) => Host.Answer(accept, condition => Until(condition));

    /// <summary>Runs frames until the condition holds. A frame waits a little for the rest of the network too, so the game's time never outruns it.</summary>
    public void Until(Func<bool> condition, double gameSeconds = 20)
    {
        Stage.MakeCurrent();
        var end = Stage.Seconds + gameSeconds;
        while (!condition())
        {
            Assert.True(Stage.Seconds < end, "The condition did not come true in time. The game's log:\n" + LogText());
            SpinWait.SpinUntil(() => !Stage.Dispatcher.IsIdle, 5);
            Host.Step();
            NoteScene();
        }
    }

    /// <summary>
    /// Holds the next frame until what the game wrote on its socket has been read by the server and what the server wrote has been
    /// read by the game, as if the loopback took no time: the game's clock runs far ahead of the wall's, and a loaded machine would
    /// otherwise let the game's own patience run out, or its timers pass, before an answer that a real network brings at once.
    /// </summary>
    void AwaitSocket() => SpinWait.SpinUntil(SocketHasMet, SocketPatience);

    bool SocketHasMet()
    {
        var (connected, traffic, me) = On(() => (WSAPI.Instance?.IsConnected == true, WSAPI.Instance?.Traffic, UserManager.Instance?.Credentials?.UserId));
        // A socket that is down has nothing on its way.
        if (!connected || traffic is not (var queued, var received))
            return true;
        // The game's connection is the server's latest of its player's, or, while the login is on its way, its latest without a player.
        var connections = server.Server.Connections;
        var mine = connections.Where(connection => connection.UserId == me).ToList() is { Count: > 0 } known
            ? known : [.. connections.Where(connection => connection.UserId is null)];
        return mine.Count == 0 || mine.MaxBy(connection => connection.Number) is var latest && latest.Received == queued && latest.Sent == received;
    }

    /// <summary>
    /// Runs frames until all that the game has sent on its socket is answered and taken in, so that a check that something did not
    /// happen is made after the server's word rather than after a guess at how long it takes to come.
    /// </summary>
    public void Settle() => Until(() => On(() => Stage.Dispatcher.IsIdle) && SocketHasMet());

    /// <summary>The messages of the game's log so far, without their times.</summary>
    public List<string> LogMessages()
    {
        lock (Log)
            return [.. Log.Select(line => line.Message)];
    }

    /// <summary>
    /// Saves the screen as it stands on a taller and on a wider window, <paramref name="name"/>-1920x1200 and -2560x1080, checking each
    /// with <paramref name="check"/>, and goes back to 1920 x 1080.
    /// </summary>
    public void PicturesOnOtherScreens(string name, Action? check = null)
    {
        foreach (var (width, height) in new[] { (1920, 1200), (2560, 1080) })
        {
            Resize(width, height);
            Host.Wait(0.2);
            check?.Invoke();
            Look.Screenshots.Save(Host.Capture(), $"{name}-{width}x{height}");
        }
        Resize(1920, 1080);
        Host.Step();
    }

    void Resize(int width, int height) => On(() =>
    {
        Stage.Resize(width, height);
        return 0;
    });

    /// <summary>The log's lines so far, also while the network's threads write to it.</summary>
    public string LogText()
    {
        lock (Log)
            return string.Join('\n', Log.Select((line, i) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{logTimes[i],8:0.00} {line.Message}")));
    }

    /// <summary>A tap in the middle of the showing button that reads this: its own label, or the name tagged on a row that is a button as a whole.</summary>
    public void Tap(string label)
    {
        var button = On(() => Stage.Root.Descendants().OfType<Okey.Engine.Widgets.Button>()
            .Single(each => each.IsShowing && (each is GameButton labelled ? labelled.Text == label : each.Tag == label)));
        Click(button);
    }

    /// <summary>A click in the middle of the node, which must be the front-most thing there: a tap on something covered would be lost.</summary>
    public void Click(Node node)
    {
        var centre = On(() => node.ScreenRect.Centre);
        var (front, takes) = On(() =>
        {
            var front = Stage.Input.HitTest(centre);
            var target = node.Nearest<IPressable>();
            return (front, target is null ? front?.IsWithin(node) == true : front?.Nearest<IPressable>() == target);
        });
        Assert.True(takes, $"{node} is covered at {centre} by {front?.ToString() ?? "nothing that takes a tap"}.");
        Host.Click(centre);
    }

    /// <summary>Registers a guest of that name from the first start and waits at the home screen, by default with its start-up pop-ups closed.</summary>
    public void AtHome(string name, bool dismissPopups = true)
    {
        Until(() => Scene == SceneManager.RegisterLoginScene);
        Host.Wait(0.5);
        Tap("MİSAFİR OLARAK OYNA");
        Until(() => On(() => Stage.Canvas.Find<Client.Server.Account.NickInputPanel>()) is { IsShowing: true });
        Host.Type(name);
        Host.PressKey(Okey.Engine.Interaction.Key.Done);
        Until(() => Scene == SceneManager.MainScene);
        Host.Wait(0.5);
        if (dismissPopups)
            DismissStartUpPopups();
    }

    /// <summary>Closes what the home screen opens by itself at the start, as a player would, to be left with the screen alone.</summary>
    public void DismissStartUpPopups()
    {
        // A player with friends has the day's gold to hand on to them, over the missions.
        Until(() => On(() => Client.Economy.DailyBonus.DailyBonusManager.Instance!.IsInitialized
            && (Client.Server.Account.ProfileViewModel.Instance?.ProfileExtra?.PendingGiftBatchId is null or "" || Client.Social.Gifts.ReceivedGiftsManager.Instance?.RecieversReady == true)));
        Host.Wait(0.7);
        if (On(() => Stage.Canvas.Find<Client.Social.Gifts.GiftSendPopup>()) is { } gifts)
        {
            Host.Click(On(() => gifts.Descendants().OfType<RoundButton>().First(button => button.IsShowing).ScreenRect.Centre));
            Until(() => On(() => gifts.IsDestroyed));
        }
        if (On(() => Stage.Canvas.Find<Client.Economy.DailyBonus.DBPopup>()) is { IsShown: true } popup)
        {
            Host.Click(On(() => popup.Descendants().OfType<RoundButton>().First(button => button.IsShowing).ScreenRect.Centre));
            Until(() => On(() => !popup.Active));
        }
    }

    /// <summary>
    /// Takes what the home screen offers by itself on a later day and closes the rest, pop-up by pop-up as a player would, until the
    /// screen has stayed clear for a second.
    /// </summary>
    public void ClearHomeScreen()
    {
        var end = Stage.Seconds + 30;
        var cleared = new List<string>();
        for (var clearSince = Stage.Seconds; Stage.Seconds - clearSince < 1;)
        {
            Assert.True(Stage.Seconds < end, "The home screen never cleared: " + string.Join(",", cleared));
            // The last in the tree is the one in front.
            var close = On<Func<Okey.Engine.Vec?>?>(() => Stage.Canvas.Descendants().LastOrDefault(node => node.IsShowing && node
                is Client.Economy.Bonuses.SevenDayPupop or Client.Social.Gifts.GiftSendPopup or Client.Social.Gifts.GiftReceivePopUp
                or Client.Economy.DailyBonus.DBPopup) switch
            {
                Client.Economy.Bonuses.SevenDayPupop week => () => week.Descendants().OfType<GameButton>().FirstOrDefault(button => button.IsShowing && button.Text is "ÖDÜLÜ AL" or "KAPAT")?.ScreenRect.Centre,
                { } popup => () => popup.Descendants().OfType<RoundButton>().FirstOrDefault(button => button.IsShowing)?.ScreenRect.Centre,
                null => null,
            });
            if (close is null)
            {
                Host.Step();
                continue;
            }
            cleared.Add(On(() => Stage.Canvas.Descendants().Last(node => node.IsShowing && node is Client.Economy.Bonuses.SevenDayPupop or Client.Social.Gifts.GiftSendPopup or Client.Social.Gifts.GiftReceivePopUp or Client.Economy.DailyBonus.DBPopup).GetType().Name));
            Host.Wait(0.8);
            if (On(close) is { } point)
                Host.Click(point);
            Host.Wait(0.8);
            clearSince = Stage.Seconds;
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        services.Dispose();
    }
}
