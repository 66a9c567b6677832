using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Scene;
using SkiaSharp;

namespace Okey.Bench;

/// <summary>
/// Round after round of the home screen, the rooms and a table, each drawn as a window would: sit down at a free seat, stand up
/// and go home. Whatever a round leaves behind that the next does not reuse shows as growth between two readings.
/// </summary>
sealed class MemoryRounds(TableRun run)
{
    public const int FirstReading = 20, LastReading = 200;
    const double Patience = 30;

    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1920, 1080));

    /// <summary>The growth in percent of what the game keeps in use, managed and native together, from the first reading to the last.</summary>
    public double GrowthPercent()
    {
        (long Managed, long Native) first = default, last = default;
        for (var round = 1; round <= LastReading; round++)
        {
            Round(round);
            // The table's felt is baked ahead at home: a reading that caught it on its way would count a whole screen's picture.
            if (round is FirstReading or LastReading)
                run.Until(() => !run.On(() => run.Stage.Renderer.IsBakingAhead), 5);
            if (round == FirstReading)
                first = ProcessMemory.InUse();
            else if (round == LastReading)
                last = ProcessMemory.InUse();
        }
        surface.Dispose();
        Console.Error.WriteLine($"memory after round {FirstReading}: {first.Managed / 1048576.0:0.0} MB managed, {first.Native / 1048576.0:0.0} MB native; " +
            $"after round {LastReading}: {last.Managed / 1048576.0:0.0} MB managed, {last.Native / 1048576.0:0.0} MB native");
        return 100.0 * (last.Managed + last.Native - first.Managed - first.Native) / (first.Managed + first.Native);
    }

    void Round(int round)
    {
        PutAwayPopUps();
        run.On(() =>
        {
            run.Stage.Canvas.Find<MainSceneController>()!.SelectRoom();
            return 0;
        });
        Reach(() => run.Stage.Canvas.Find<RoomSceneController>() is { areTablesCreated: true }, round, "the rooms");
        PutAwayPopUps();
        var seat = run.On(() => run.Stage.Canvas.Descendants().OfType<GameButton>().FirstOrDefault(button => button.IsShowing && button.Text == "OTUR"));
        if (seat is null)
            run.Tap("HEMEN OYNA");
        else
            run.Host.Click(run.On(() => seat.ScreenRect.Centre));
        Reach(() => run.Stage.Canvas.Find<GameSceneController>() is { IsBuilt: true }, round, "a table");
        run.On(() =>
        {
            run.Stage.Canvas.Find<GameSceneController>()!.LeaveTable();
            return 0;
        });
        Reach(() => run.Stage.Canvas.Find<RoomSceneController>() is { areTablesCreated: true }, round, "the rooms again");
        run.On(() =>
        {
            run.Stage.Canvas.Find<RoomSceneController>()!.GoBack();
            return 0;
        });
        Reach(() => run.Scene == SceneManager.MainScene && run.Stage.Canvas.Find<MainSceneController>() is not null, round, "the home screen");
    }

    void PutAwayPopUps()
    {
        while (run.PutAwayAPopUp())
            run.Wait(0.6);
    }

    /// <summary>Frames until the screen has come, each drawn; what opens by itself meanwhile is put away.</summary>
    void Reach(Func<bool> reached, int round, string what)
    {
        run.Drawing = surface.Canvas;
        var end = run.Stage.Seconds + Patience;
        while (!run.On(reached))
        {
            if (run.Stage.Seconds >= end)
                throw new InvalidOperationException($"Round {round} never reached {what}: {string.Join(" | ", run.Log.TakeLast(6))}");
            if (run.PutAwayAPopUp())
                run.Wait(0.6);
            run.Step();
        }
        run.Wait(0.3);
        run.Drawing = null;
    }
}
