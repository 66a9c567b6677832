using System.Diagnostics;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Lobbies;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using SkiaSharp;

namespace Okey.Bench;

/// <summary>
/// A visit to every screen that a player can open, one at a time, in the program as it ships, drawn at 1920 by 1080: the frames of
/// each opening, and the frames while each is open and moving, told over the floor's, which is measured in turn with them.
/// </summary>
sealed partial class ScreenTour : IDisposable
{
    const int Seed = 4_211;
    // After the screen has come, the frames that still belong to its opening: lists filled and pictures baked.
    const int OpeningTail = 8;
    // A second of frames from then on, in which a screen slides into place and its own pieces move.
    const int OpenFrames = 60;
    const double Patience = 10;

    readonly TableRun run = new(Seed);
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1920, 1080));
    FrameFloor floor = null!;
    (double Milliseconds, double Drawing, double Compiling) worst;

    public List<ScreenCost> Costs { get; } = [];

    /// <summary>Screens that would not open or close as a player expects, for the report on stderr.</summary>
    public List<string> Problems { get; } = [];

    public TableRun Run => run;

    Stage Stage => run.Stage;

    MainSceneController Home => Stage.Canvas.Find<MainSceneController>()!;

    /// <summary>From a guest's first home screen, every screen in turn, ending at home again.</summary>
    public void Visit()
    {
        run.Register("Deniz");
        PutAwayPopUps();
        run.Drawing = surface.Canvas;
        // Home is on the screen a moment before anything is opened over it, as for a player: its own first frames are not the
        // first screen's opening.
        run.Wait(1);
        floor = new FrameFloor(surface, new Rect(900, 300, Client.Look.Sprites.TileFace.Width, Client.Look.Sprites.TileFace.Height));
        foreach (var stop in Stops())
            Visit(stop);
        run.Drawing = null;
    }

    public void Dispose()
    {
        run.Dispose();
        surface.Dispose();
        floor?.Dispose();
    }

    void Visit(Stop stop)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var opening = new List<double>();
        Stage.Dispatcher.Enqueue(stop.Open);
        Frame(opening);
        for (var end = Stage.Seconds + Patience; !IsOpen(stop); Frame(opening))
        {
            if (Stage.Seconds >= end)
            {
                Problems.Add($"{stop.Name} never opened");
                PutAwayPopUps();
                return;
            }
        }
        for (var i = 0; i < OpeningTail; i++)
            Frame(opening);
        var worstOpening = worst;
        var (open, flat) = (new List<double>(OpenFrames), new List<double>(OpenFrames));
        for (var i = 0; i < OpenFrames; i++)
        {
            Frame(open);
            flat.Add(FloorFrame());
        }
        Costs.Add(new ScreenCost(stop.Name, Figures.Median(open) / Figures.Median(flat), opening.Max(), worstOpening.Drawing, worstOpening.Compiling, Figures.Median(flat)));
        if (!stop.StaysOpen)
            Close(stop);
    }

    void Frame(List<double> times)
    {
        run.Step();
        times.Add(run.FrameMilliseconds);
        if (times.Count == 1 || run.FrameMilliseconds > worst.Milliseconds)
            worst = (run.FrameMilliseconds, run.DrawMilliseconds, run.CompileMilliseconds);
    }

    double FloorFrame()
    {
        var started = Stopwatch.GetTimestamp();
        floor.Draw(surface.Canvas);
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    bool IsOpen(Stop stop) => run.On(() => stop.Shown() is { IsShowing: true });

    // A screen that is kept for its next opening is put away by moving or fading its frames off the screen. Its frames are its
    // panels that show; a screen that shows none, as a full screen whose only panel is a hidden filter, is its own frame.
    bool IsPutAway(Stop stop) => run.On(() => stop.Shown() is not { IsShowing: true } shown
        || !Frames(shown).Any(frame => Visible(frame) && frame.ScreenRect.Top > 0 && frame.ScreenRect.Bottom < Stage.Size.Y));

    static List<Node> Frames(Node shown) =>
        shown.Descendants().OfType<Client.Look.Widgets.Panel>().Where(panel => panel.IsShowing).ToList<Node>() is { Count: > 0 } panels ? panels : [shown];

    static bool Visible(Node node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each.Alpha < 0.01)
                return false;
        }
        return true;
    }

    /// <summary>
    /// As a player leaves a screen: the way that the stop names, or its panel's close button, or the back key where it has
    /// neither; then whatever opened by itself meanwhile.
    /// </summary>
    void Close(Stop stop)
    {
        for (var tries = 0; tries < 3 && !IsPutAway(stop); tries++)
        {
            if (stop.Leave is { } leave)
                Stage.Dispatcher.Enqueue(leave);
            else if (run.On(() => stop.Shown()?.Descendants().OfType<Client.Look.Widgets.Panel>().Select(panel => panel.Close).LastOrDefault(close => close is { IsShowing: true })) is { } close)
                Stage.Dispatcher.Enqueue(Tap(() => close));
            else
            {
                run.On(() =>
                {
                    Stage.Input.PressKey(Key.Back);
                    return 0;
                });
            }
            run.Until(() => IsPutAway(stop), 2);
        }
        if (!IsPutAway(stop))
            Problems.Add($"{stop.Name} did not close");
        run.Wait(0.6);
        if (run.On(() => Stage.Canvas.Find<AlertWindow>()) is { IsShowing: true } alert)
        {
            Problems.Add($"{stop.Name} left an alert open: {run.On(() => alert.header?.Text)}");
            Stage.Dispatcher.Enqueue(Tap(() => alert.Descendants().OfType<Client.Look.Widgets.GameButton>().Last(button => button.IsShowing)));
            run.Wait(0.6);
        }
        PutAwayPopUps();
    }

    void PutAwayPopUps()
    {
        for (var clear = 0.0; clear < 1.5; clear += 0.1)
        {
            if (run.PutAwayAPopUp())
            {
                clear = 0;
                run.Wait(0.6);
            }
            run.Wait(0.1);
        }
    }

    /// <summary>
    /// What a player does to open a screen, and the node that shows it once it is open; for a screen that its panel's close
    /// button and the back key do not close, what the player does to leave it.
    /// </summary>
    sealed record Stop(string Name, Action Open, Func<Node?> Shown, bool StaysOpen = false, Action? Leave = null);
}

/// <summary>
/// One screen's frames: its median while open over the floor's, and the longest frame of its opening, with the share of that frame
/// that went to drawing and to compiling code run for the first time.
/// </summary>
sealed record ScreenCost(string Name, double OverFloor, double OpenMilliseconds, double OpenDrawing, double OpenCompiling, double Floor);
