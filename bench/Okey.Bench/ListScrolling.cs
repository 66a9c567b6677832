using System.Diagnostics;
using System.Globalization;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Hosting;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Engine.Widgets;
using SkiaSharp;

namespace Okey.Bench;

/// <summary>
/// The cost of a frame of a list that is dragged at a steady speed, drawn on the CPU at 1920 by 1080.
/// A long list must cost no more than a short one: only the rows in view may be worked on.
/// </summary>
sealed class ListScrolling : IListSource, IDisposable
{
    const double RowHeight = 120;
    const double Speed = 40;
    const int WarmUpFrames = 120;
    const int FramesARound = 200;
    const int Rounds = 10;

    static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");
    static readonly Font Font = new(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Nunito-Bold.ttf"), 0.705);

    readonly SteppedClock clock = new();
    readonly HeadlessHost host;
    readonly SKSurface surface = SKSurface.Create(new SKImageInfo(1920, 1080));
    readonly int rows;
    readonly ListView list;
    readonly TextStyle nameStyle = new TextStyle(Font, 40, Color.White).Left;
    readonly TextStyle goldStyle = new TextStyle(Font, 34, Color.Hex(0xEBAF2F)).Right;
    double direction = 1;

    ListScrolling(int rows)
    {
        this.rows = rows;
        host = new HeadlessHost(clock);
        host.Stepping += clock.Advance;
        host.Stage.MakeCurrent();
        list = host.Stage.Canvas.Add(new ListView { Source = this, Gap = 8 }.Sized(1200, 1000).Centred());
        list.ReloadData();
        host.Press(Screen.Centre);
    }

    /// <summary>The median frame of a 10,000-row list over that of a 40-row one.</summary>
    public static double LongOverShort()
    {
        using var shortList = new ListScrolling(40);
        using var longList = new ListScrolling(10_000);
        shortList.Run(WarmUpFrames);
        longList.Run(WarmUpFrames);
        var (shortFrames, longFrames) = (new List<double>(), new List<double>());
        for (var round = 0; round < Rounds; round++)
        {
            shortFrames.AddRange(shortList.Run(FramesARound));
            longFrames.AddRange(longList.Run(FramesARound));
        }
        return Figures.Median(longFrames) / Figures.Median(shortFrames);
    }

    public int GetNumberOfRowsForTableView(ListView listView) => rows;

    public double GetHeightForRowInTableView(ListView listView, int row) => RowHeight;

    public Node GetCellForRowInTableView(ListView listView, int row)
    {
        var cell = listView.Reuse(() => new PlayerRow(nameStyle, goldStyle));
        cell.Show(row);
        return cell;
    }

    public void Dispose()
    {
        host.Dispose();
        surface.Dispose();
    }

    /// <summary>Drags the list on, turning back at its ends, and gives each frame's milliseconds.</summary>
    List<double> Run(int frames)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        host.Stage.MakeCurrent();
        var times = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            Frame();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        return times;
    }

    void Frame()
    {
        var pointer = host.Stage.Input.Pointer.Position;
        var next = pointer + (0, Speed * direction);
        var room = list.ScreenRect;
        var turns = (direction > 0 && list.Offset + Speed > list.MaxOffset) || (direction < 0 && list.Offset - Speed < 0);
        if (turns || next.Y > room.Top - 20 || next.Y < room.Bottom + 20)
        {
            // A new press where the finger has room, as a player's thumb would.
            direction = turns ? -direction : direction;
            host.Stage.Input.Release();
            host.Stage.Input.Move(direction > 0 ? (room.Centre.X, room.Bottom + 40) : (room.Centre.X, room.Top - 40));
            host.Stage.Input.Press();
            host.Step();
        }
        else
        {
            host.MoveTo(next);
        }
        host.Stage.Renderer.Draw(surface.Canvas);
    }

    /// <summary>A row as the lists of players have one: a band, a name and an amount of gold.</summary>
    sealed class PlayerRow : Solid
    {
        readonly Label name;
        readonly Label gold;

        public PlayerRow(TextStyle nameStyle, TextStyle goldStyle) : base(Color.Hex(0x1D3557))
        {
            name = Add(new Label(nameStyle).Pin(Anchor.Left, 32));
            gold = Add(new Label(goldStyle).Pin(Anchor.Right, 32));
        }

        // The words depend on the row's place among forty, so that both lists draw the same texts.
        public void Show(int row)
        {
            name.Text = string.Create(Turkish, $"OYUNCU {row % 40 + 1:00}");
            gold.Text = string.Create(Turkish, $"{(row % 40 + 1) * 1_234_567L:N0} ALTIN");
        }
    }
}
