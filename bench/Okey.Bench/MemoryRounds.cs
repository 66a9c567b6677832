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

    /// <summary>
    /// The growth in percent of what the game keeps in use, managed and native together, from the first reading to the last,
    /// without the renderer's pictures: they are kept within a budget, and fill up to it and are let go of down to three
    /// quarters of it, which swung a reading by as much as a full-screen picture or two from one run to the next.
    /// </summary>
    public double GrowthPercent()
    {
        (long Managed, long Native, long Pictures) first = default, last = default;
        for (var round = 1; round <= LastReading; round++)
        {
            Round(round);
            if (round is not (FirstReading or LastReading))
                continue;
            // The table's felt is baked ahead at home: a reading that caught it on its way would count a whole screen's picture.
            run.Until(() => !run.On(() => run.Stage.Renderer.IsBakingAhead), 5);
            var (managed, native) = ProcessMemory.InUse();
            var reading = (managed, native, run.On(() => run.Stage.Renderer.CachedBytes));
            if (round == FirstReading)
                first = reading;
            else
                last = reading;
        }
        surface.Dispose();
        static string Text((long Managed, long Native, long Pictures) reading) =>
            $"{reading.Managed / 1048576.0:0.0} MB managed, {reading.Native / 1048576.0:0.0} MB native of which {reading.Pictures / 1048576.0:0.0} MB pictures";
        Console.Error.WriteLine($"memory after round {FirstReading}: {Text(first)}; after round {LastReading}: {Text(last)}");
        static long Kept((long Managed, long Native, long Pictures) reading) => reading.Managed + reading.Native - reading.Pictures;
        return 100.0 * (Kept(last) - Kept(first)) / Kept(first);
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
