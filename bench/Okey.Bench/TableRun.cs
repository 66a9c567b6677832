using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Tables.Scene;
using Okey.Engine;
using Okey.Engine.Hosting;
using Okey.Engine.Interaction;
using Okey.LocalServer.Hosting;
using SkiaSharp;

namespace Okey.Bench;

/// <summary>
/// The program as it ships, without a window, against a local server over loopback. The server's clock runs four times as fast
/// as the game's, so the computer players and the turn timers move on quickly while every tile still flies as it would.
/// </summary>
sealed class TableRun : IDisposable
{
    const double ServerSpeed = 4;
    const string StandInKey = "a key shared by the bench's server and its stand-ins";

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-bench-");
    GameServices services = null!;
    CountedNetwork network = null!;
    int answered;

    /// <param name="season">The holiday that the server's parameters name, or none.</param>
    public TableRun(int seed, string? season = null)
    {
        Server = GameServer.Start(new ServerOptions { Seed = seed, Clock = ServerClock, StandInKey = StandInKey, Season = season });
        Start();
    }

    public FakeTimeProvider ServerClock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    public GameServer Server { get; }

    public HeadlessHost Host { get; private set; } = null!;

    public FakeTimeProvider Clock { get; private set; } = null!;

    public Stage Stage => Host.Stage;

    /// <summary>
    /// Set while the game talks to the server over HTTP, whose answers come when they come: the server's clock waits meanwhile,
    /// so that nothing on the table depends on how long they took.
    /// </summary>
    public bool ServerWaits { get; set; }

    /// <summary>Set while the server's clock stands still, so that the tables wait and nobody's turn runs out.</summary>
    public bool ServerPaused { get; set; }

    /// <summary>Where each frame is drawn when set, as a window draws it.</summary>
    public SKCanvas? Drawing { get; set; }

    /// <summary>How long the latest frame took to run and draw, without the waits for the server around it.</summary>
    public double FrameMilliseconds { get; private set; }

    /// <summary>Of the latest frame, the time spent drawing it.</summary>
    public double DrawMilliseconds { get; private set; }

    /// <summary>Of the latest frame, the time spent compiling code that ran for the first time.</summary>
    public double CompileMilliseconds { get; private set; }

    /// <summary>The game's log of its latest run, kept for a failure's report.</summary>
    public List<string> Log { get; } = [];

    public int Errors { get; private set; }

    /// <summary>The latest error that the game logged.</summary>
    public string? LastError { get; private set; }

    /// <summary>Raised with each error that the game logs, on whichever thread logged it.</summary>
    public event Action<string>? Errored;

    public string Scene => On(() => SceneManager.Instance!.currentScene);

    public GameSceneController? Table => On(() => Stage.Canvas.Find<GameSceneController>());

    public T On<T>(Func<T> get)
    {
        Stage.MakeCurrent();
        return get();
    }

    /// <summary>
    /// Runs one frame of the game, then its share of the server's time. Each waits for the other's frames to have been handled,
    /// so that a run plays the same way however the threads happen to be scheduled.
    /// </summary>
    public void Step()
    {
        Stage.MakeCurrent();
        // An HTTP request to the server is answered before the frame runs, however long the answer takes, and the game
        // takes it in that frame.
        SpinWait.SpinUntil(() => network.Waiting == 0, 2000);
        // While starting up, the game also loads its art on other threads: it gets a moment a frame, as on a real machine.
        if (ServerWaits)
            SpinWait.SpinUntil(() => !Stage.Dispatcher.IsIdle, 2);
        if (network.Answered != answered)
        {
            answered = network.Answered;
            SpinWait.SpinUntil(() => !Stage.Dispatcher.IsIdle, 20);
        }
        var (started, compiling) = (Stopwatch.GetTimestamp(), System.Runtime.JitInfo.GetCompilationTime(currentThread: true));
        Host.Step();
        var stepped = Stopwatch.GetTimestamp();
        if (Drawing is { } canvas)
            Stage.Renderer.Draw(canvas);
        FrameMilliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        DrawMilliseconds = Stopwatch.GetElapsedTime(stepped).TotalMilliseconds;
        CompileMilliseconds = (System.Runtime.JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
        Settle();
        if (!ServerWaits && !ServerPaused)
            ServerClock.Advance(TimeSpan.FromSeconds(ServerSpeed / Stage.FrameRate));
        Settle();
    }

    /// <summary>Cuts the player's socket, and waits until both sides have seen it go.</summary>
    public void Drop(string userId)
    {
        Server.Control.Drop(userId);
        SpinWait.SpinUntil(() => On(() => WSAPI.Instance?.IsConnected != true) && !Server.Connections.Any(connection => connection.UserId == userId), 1000);
        // The drop is told to the game's thread just after the socket goes down.
        SpinWait.SpinUntil(() => !Stage.Dispatcher.IsIdle, 20);
    }

    // While a connection opens or closes the counts need not meet; the wait is then cut short. A socket that is opening is
    // waited for, as if the network were instant, since the frames that opening it takes vary; one left unopened when the
    // attempt was given up, as when the game went to the background, is not.
    void Settle()
    {
        if (On(() => WSAPI.Instance is { IsConnected: false, Traffic: (0, 0), ConnectAttempt.IsRunning: true }))
        {
            SpinWait.SpinUntil(() => On(() => WSAPI.Instance is not { IsConnected: false, Traffic: (0, 0), ConnectAttempt.IsRunning: true }), 500);
            // The opening is told to the game's thread just after the socket is up.
            SpinWait.SpinUntil(() => !Stage.Dispatcher.IsIdle, 20);
        }
        // A socket that is down has nothing on its way.
        if (On(() => WSAPI.Instance?.IsConnected != true))
            return;
        SpinWait.SpinUntil(() =>
        {
            var (queued, received) = On(() => WSAPI.Instance?.Traffic ?? default);
            var latest = Server.Connections.Count > 0 ? Server.Connections.MaxBy(connection => connection.Number) : default;
            return latest.Received == queued && latest.Sent == received;
        }, 500);
    }

    /// <summary>Runs frames until the condition holds; false when that much of the game's time passes first.</summary>
    public bool Until(Func<bool> condition, double seconds = 30)
    {
        Stage.MakeCurrent();
        for (var end = Stage.Seconds + seconds; !condition(); Step())
        {
            if (Stage.Seconds >= end)
                return false;
        }
        return true;
    }

    public void Wait(double seconds) => Until(() => false, seconds);

    public void Tap(string label)
    {
        var button = On(() => Stage.Root.Descendants().OfType<GameButton>().Single(each => each.IsShowing && each.Text == label));
        Host.Click(button.ScreenRect.Centre);
    }

    /// <summary>A guest of this name registered at the start, and at home.</summary>
    public void Register(string name)
    {
        ServerWaits = true;
        Require(Until(() => Scene == SceneManager.RegisterLoginScene), "the register scene");
        Wait(0.5);
        Tap("MİSAFİR OLARAK OYNA");
        Require(Until(() => On(() => Stage.Canvas.Find<NickInputPanel>()) is { IsShowing: true }), "the nickname panel");
        Host.Type(name);
        Host.PressKey(Key.Done);
        Require(Until(() => Scene == SceneManager.MainScene), "the home screen");
        Wait(0.5);
        ServerWaits = false;
    }

    /// <summary>
    /// Puts away, as a player would, one of the things that open by themselves at home or in the rooms: the notifications prompt
    /// of a device's first home screen (declined), the day's missions, the community's rules, the week's bonus (claimed), the gold
    /// between friends, the news, the rooms' offer, the rating prompt and a new level.
    /// </summary>
    /// <returns>Whether there was one.</returns>
    public bool PutAwayAPopUp()
    {
        if (On(() => Stage.Overlay.Find<Okey.StandIns.StandInDialog>()) is { } dialog)
        {
            Wait(0.5);
            Host.Click(On(() => dialog.Cancel.ScreenRect.Centre));
            return true;
        }
        return On(() =>
        {
            var canvas = Stage.Canvas;
            Action? close = canvas.Find<Client.Economy.DailyBonus.DBPopup>() is { IsShown: true } missions ? missions.Hide
                : canvas.Find<Client.Economy.Bonuses.SevenDayPupop>() is { Active: true } week ? week.ClaimClicked
                : canvas.Find<Client.Social.Rules.CommunityRulesPopup>() is { } rules ? rules.Close
                : canvas.Find<Client.Social.Gifts.GiftSendPopup>() is { } send ? send.Close
                : canvas.Find<Client.Social.Gifts.GiftReceivePopUp>() is { } receive ? receive.Close
                : canvas.Find<Client.Economy.News.AnnouncementPopup>() is { Active: true } announcement ? announcement.Close
                : canvas.Find<Client.Economy.News.PromoPopUp>() is { } promo ? promo.Close
                : canvas.Find<Client.Economy.Ads.RateOkeyPopUp>() is { } rate ? rate.Close
                : canvas.Find<Client.Economy.Levels.LevelUpPanel>() is { } levelUp ? levelUp.Close
                : null;
            close?.Invoke();
            return close is not null;
        });
    }

    /// <summary>Closes the game as a player quits it and starts it again on the same data folder, which logs straight in.</summary>
    public void Restart()
    {
        ServerWaits = true;
        var user = On(() => ProfileViewModel.Instance?.MyProfile?.Id);
        Host.Dispose();
        services.Dispose();
        network.Dispose();
        SpinWait.SpinUntil(() => !Server.Connections.Any(connection => connection.UserId == user), 2000);
        Start();
    }

    public void Dispose()
    {
        Host.Dispose();
        services.Dispose();
        network.Dispose();
        Server.Dispose();
        data.Delete(recursive: true);
    }

    static void Require(bool reached, string what)
    {
        if (!reached)
            throw new InvalidOperationException($"The game never reached {what}.");
    }

    void Start()
    {
        Clock = new FakeTimeProvider(ServerClock.GetUtcNow());
        Host = new HeadlessHost(Clock) { ThrowsErrors = false };
        Host.Stepping += Clock.Advance;
        Log.Clear();
        Host.Logged += (level, message) =>
        {
            Log.Add(message);
            if (level == LogLevel.Error)
            {
                Errors++;
                LastError = message;
                Errored?.Invoke(message);
            }
        };
        var settings = BuildSettings.Load(Path.Combine(AppContext.BaseDirectory, BuildSettings.FileName));
        services = new GameServices(Host, settings, Server.Address, isLocal: true, data.FullName, StandInKey);
        network = new CountedNetwork(Stage.Get<INetwork>());
        Stage.Provide<INetwork>(network);
        answered = 0;
        Client.Game.Start(Host.Stage);
    }
}
