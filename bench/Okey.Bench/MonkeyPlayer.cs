using System.Collections.Concurrent;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Server.Account;
using Okey.LocalServer.Hosting;

namespace Okey.Bench;

/// <summary>
/// Plays random input into the real client, a share of the steps in each season and one without, and tries the way home at
/// intervals. Every choice comes from one seeded random source, so a seed replays its run.
/// </summary>
sealed partial class MonkeyPlayer(int seed, MonkeyFigures figures, bool traces = false)
{
    // Steps between two tries of the way home.
    const int HomeEvery = 400;

    static readonly string?[] Seasons = [null, .. ServerOptions.Seasons];

    readonly Random random = new(seed);
    readonly ConcurrentQueue<string> errors = new();
    TableRun run = null!;
    string? season;
    int step;

    public void Play(int steps)
    {
        for (var segment = 0; segment < Seasons.Length; segment++)
        {
            season = Seasons[segment];
            var end = steps * (segment + 1) / Seasons.Length;
            using (run = new TableRun(seed, season))
            {
                run.Errored += errors.Enqueue;
                run.Register(GuestName());
                PlaySteps(end);
                TryHome();
                Collect();
                foreach (var fault in run.Server.Control.Faults)
                    Problem("server: " + fault.Message);
            }
        }
        figures.Steps = step;
    }

    void PlaySteps(int until)
    {
        for (; step < until; step++)
        {
            Guarded(Act);
            if ((step + 1) % HomeEvery == 0)
                TryHome();
        }
    }

    // A client started again has logged in once it shows a scene that needs the server.
    void LoggedInYet()
    {
        if (run.ServerWaits && run.Scene is SceneManager.MainScene or SceneManager.RoomsScene or SceneManager.GameScene
            && run.On(() => run.Stage.SceneName) == run.Scene)
        {
            run.ServerWaits = false;
        }
    }

    void StartAgain()
    {
        try
        {
            run.Restart();
        }
        catch (Exception failure)
        {
            Problem("did not start again: " + failure.Message);
        }
    }

    /// <summary>Counts the errors logged since the last step and notes the screens in view.</summary>
    void Collect()
    {
        foreach (var screen in Screens())
            figures.Screens.Add(screen);
        while (errors.TryDequeue(out var message))
            Problem(message);
    }

    void Problem(string what)
    {
        figures.Errors++;
        Note(what);
    }

    void Note(string what)
    {
        var line = what.Split('\n', 2)[0].Trim();
        figures.Problems.Add($"seed {seed} step {step} ({season ?? "no season"}) on {string.Join(" > ", Screens().TakeLast(3))}: {line}");
        Trace(figures.Problems[^1]);
    }

    /// <summary>Tells each step's input, for a run replayed to find out how a problem came about.</summary>
    void Trace(string what)
    {
        if (traces)
            Console.Error.WriteLine($"{step} {run.Scene}: {what}");
    }

    string GuestName() => "Maymun" + random.Next(100, 1000).ToString(System.Globalization.CultureInfo.InvariantCulture);

    string? MyId => run.On(() => ProfileViewModel.Instance?.MyProfile?.Id);

    // What escapes a frame ends the program, as does a game that asked to quit: the player starts it again.
    void Guarded(Action move)
    {
        try
        {
            move();
        }
        catch (Exception escaped)
        {
            Problem("escaped a frame: " + escaped);
            StartAgain();
        }
        Collect();
        if (run.On(() => run.Stage.WantsToQuit))
            StartAgain();
    }
}
