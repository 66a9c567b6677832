using System.Diagnostics;
using System.Globalization;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Engine.Hosting;
using Okey.Engine.Interaction;
using SkiaSharp;

namespace Okey.Bench;

/// <summary>
/// "child --data-dir DIR [--register NAME] [--seed S]": the program as it starts (<see cref="Startup"/>), on its data folder with
/// its own local server and every service it runs on, in a host without a window that draws every frame, in real time, into a
/// picture of the canvas's full 1920 x 1080. It tells its parent on standard output what it reached: "register" for the register
/// scene, "home ID COIN GEM" for the home screen's first frame with the wallet of the first profile, and once at home
/// "saving WHAT" before each change that it then keeps making until it is killed.
/// </summary>
static class Child
{
    public static int Run(string[] args)
    {
        var at = Array.IndexOf(args, "--data-dir");
        if (at < 0 || at + 1 >= args.Length)
            throw new ArgumentException("child takes --data-dir DIR.");
        var register = Array.IndexOf(args, "--register") is >= 0 and var named && named + 1 < args.Length ? args[named + 1] : null;
        var seed = Array.IndexOf(args, "--seed") is >= 0 and var seeded && seeded + 1 < args.Length
            ? int.Parse(args[seeded + 1], CultureInfo.InvariantCulture)
            : 1;
        // Its standard input is its parent's: when that ends, a child left behind ends too rather than run on for ever.
        new Thread(() =>
        {
            while (Console.In.Read() >= 0)
            {
            }
            Environment.Exit(1);
        })
        { IsBackground = true }.Start();
        // The program's own reading of its data folder, and its lock against a second copy.
        return CommandLine.Run(["--data-dir", args[at + 1]], Console.Error, options => Play(options, register, seed));
    }

    static int Play(Options options, string? register, int seed)
    {
        Startup.Run(options, () => Open(seed), host =>
        {
            using var frames = new Frames(host);
            frames.Play(register, new SavingPlayer(host, frames, new Random(seed)));
        });
        return 0;
    }

    static HeadlessHost Open(int seed)
    {
        var host = new HeadlessHost(TimeProvider.System, seed) { ThrowsErrors = false };
        host.Logged += (level, message) =>
        {
            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
        };
        return host;
    }

    /// <summary>Steps the game at its frame rate in real time and draws every frame, as the window does.</summary>
    internal sealed class Frames(HeadlessHost host) : IDisposable
    {
        readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        long due = Stopwatch.GetTimestamp();

        public Stage Stage => host.Stage;

        public string Scene
        {
            get
            {
                Stage.MakeCurrent();
                return SceneManager.Instance?.currentScene is { } current && Stage.SceneName == current ? current : "";
            }
        }

        public void Play(string? register, SavingPlayer saver)
        {
            Until(() => Scene is SceneManager.RegisterLoginScene or SceneManager.MainScene, 60);
            if (Scene == SceneManager.RegisterLoginScene)
            {
                Console.WriteLine("register");
                if (register is null)
                {
                    // It has lost its login: the parent sees it and ends it.
                    Wait(600);
                    return;
                }
                Register(register);
            }
            Until(() => Scene == SceneManager.MainScene && ProfileViewModel.Instance?.MyProfile is not null, 60);
            var me = ProfileViewModel.Instance!.MyProfile!;
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"home {me.Id} {firstWallet.Coin} {firstWallet.Gem}"));
            saver.Save();
        }

        (long Coin, int Gem) firstWallet;

        /// <summary>One frame, then a wait until the next is due.</summary>
        public void Step()
        {
            Stage.MakeCurrent();
            host.Step();
            // The wallet of the first profile, before anything the start-up does with it: the server's answer comes a frame later.
            if (firstWallet == default && ProfileViewModel.Instance?.MyProfile is { } me)
                firstWallet = (me.Coin, me.Gem);
            Stage.Renderer.Draw(surface.Canvas);
            due += Stopwatch.Frequency / Stage.FrameRate;
            var ahead = due - Stopwatch.GetTimestamp();
            if (ahead > 0)
                Thread.Sleep(TimeSpan.FromSeconds((double)ahead / Stopwatch.Frequency));
            else
                due = Stopwatch.GetTimestamp();
        }

        public void Until(Func<bool> condition, double seconds)
        {
            if (!Within(condition, seconds))
                throw new TimeoutException($"The game did not get on; it is on {Stage.SceneName}.");
        }

        public void Wait(double seconds) => Within(() => false, seconds);

        bool Within(Func<bool> condition, double seconds)
        {
            for (var end = Stage.Seconds + seconds; !condition(); Step())
            {
                if (Stage.Seconds >= end)
                    return false;
            }
            return true;
        }

        public void Click(Vec point)
        {
            Stage.Input.Move(point);
            Stage.Input.Press();
            Step();
            Stage.Input.Release();
            Step();
        }

        public void Dispose() => surface.Dispose();

        void Register(string name)
        {
            Wait(0.5);
            Click(Stage.Root.Descendants().OfType<GameButton>().Single(each => each.IsShowing && each.Text == "MİSAFİR OLARAK OYNA").ScreenRect.Centre);
            // A device that had a guest before logs back into it.
            Until(() => Stage.Canvas.Find<NickInputPanel>() is { IsShowing: true } || Scene == SceneManager.MainScene, 30);
            if (Scene == SceneManager.MainScene)
                return;
            Stage.Input.Type(name);
            Step();
            Stage.Input.PressKey(Key.Done);
            Step();
        }
    }
}
