using System.Diagnostics;
using Okey.Client.Model.Game;
using static Okey.Client.Foundation.TZConstants;
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Scene;
using Okey.Client.Tables.Tiles;
using Okey.Engine;
using SkiaSharp;

namespace Okey.Bench;

/// <summary>
/// The cost of the table's frames on the CPU at 1920 by 1080, in a game in play at quick play against the computer players, while
/// the player drags a tile of his rack about during his turn, over the floor of that table's picture.
/// </summary>
sealed class TableFrames : IDisposable
{
    const int Seed = 3_108;
    const int WarmUpFrames = 120;
    const int FramesARound = 100;
    const int Rounds = 5;
    const double Radius = 220;

    readonly TableRun run = new(Seed);
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1920, 1080));
    GameSceneController table = null!;
    FrameFloor floor = null!;
    Vec centre;
    int turn;

    TableFrames()
    {
        run.Register("Deniz");
        // The first home screen's own pop-ups go first; then it stays clear for two seconds.
        for (var clear = 0.0; clear < 2; clear += 0.1)
        {
            // Each is given the time to leave before the next look.
            if (run.PutAwayAPopUp())
            {
                clear = 0;
                run.Wait(0.6);
            }
            run.Wait(0.1);
        }
        run.Tap("HEMEN OYNA");
        if (!run.Until(() => run.Table is { IsBuilt: true } built && (table = built) is not null))
            throw new InvalidOperationException("Quick play never opened a table.");
        if (!run.Until(() => run.On(() => table.gm.Turn == table.gm.gvm.MySeat && !table.IsLocked && !table.Deck.isLocked && table.Deck.GetHandCount() >= 14), 90))
            throw new InvalidOperationException("The player's turn never came.");
        run.Wait(1);
        run.Stage.MakeCurrent();
        var held = table.Deck.Slots.First(slot => slot.CardPanel is { card: not null }).CardPanel!;
        TakeFloor(held);
        centre = held.ScreenRect.Centre + (0, 260);
        run.Host.Press(held.ScreenRect.Centre);
        run.Host.Sweep(centre + (Radius, 0));
        if (!table.IsHoldingTile || !held.IsDragged)
            throw new InvalidOperationException("The tile was not picked up.");
    }

    /// <summary>The median frame of the table over the floor's, each measured in rounds taken in turn.</summary>
    public static (double OverFloor, double AllocatedBytes) Measure()
    {
        using var frames = new TableFrames();
        frames.Run(WarmUpFrames, frames.Frame);
        frames.Run(WarmUpFrames, frames.Floor);
        var (tableTimes, floorTimes, allocated) = (new List<double>(), new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            tableTimes.AddRange(frames.Run(FramesARound, frames.Frame, allocated));
            floorTimes.AddRange(frames.Run(FramesARound, frames.Floor));
        }
        frames.Check();
        return (Figures.Median(tableTimes) / Figures.Median(floorTimes), Figures.Median(allocated));
    }

    public void Dispose()
    {
        run.Dispose();
        surface.Dispose();
        floor?.Dispose();
    }

    // The figures count only while the turn is the player's, its bar runs and the tile is still in his hand.
    void Check()
    {
        run.Stage.MakeCurrent();
        if (table.gm.gvm.Status != GameStatus.Inplay || table.gm.Turn != table.gm.gvm.MySeat || !table.Deck.isTimerActive || !table.IsHoldingTile)
            throw new InvalidOperationException("The turn ended while its frames were measured.");
    }

    // A picture of the table as it is, and of one of its tiles at the size the rack shows it.
    void TakeFloor(CardPanel held)
    {
        run.Stage.Renderer.Draw(surface.Canvas);
        floor = new FrameFloor(surface, held.ScreenRect);
    }

    List<double> Run(int frames, Action frame, List<double>? allocated = null)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        run.Stage.MakeCurrent();
        var times = new List<double>(frames);
        allocated?.EnsureCapacity(allocated.Count + frames);
        for (var i = 0; i < frames; i++)
        {
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var started = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            allocated?.Add(GC.GetAllocatedBytesForCurrentThread() - bytes);
        }
        return times;
    }

    /// <summary>The held tile goes round a circle above the rack, a little further each frame; only the game's clock moves.</summary>
    void Frame()
    {
        turn++;
        var angle = turn * 0.05;
        run.Host.Stage.Input.Move(centre + (Radius * Math.Cos(angle), Radius * 0.6 * Math.Sin(angle)));
        run.Host.Step();
        run.Stage.Renderer.Draw(surface.Canvas);
    }

    void Floor() => floor.Draw(surface.Canvas);
}
