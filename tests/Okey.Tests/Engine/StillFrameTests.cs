/*
 * Checks that stepping and drawing a frame allocates no managed memory, both when the scene stands
 * still and while a slider is dragged. Both tests first run 60 frames, so that one-time costs such
 * as compiling methods and filling caches are paid, and then compare the thread's allocation
 * counter before and after 120 more. Frame is the unit measured, and Rows feeds the list in the
 * still scene.
 */
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Motion;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Engine.Widgets;
using SkiaSharp;

namespace Okey.Tests.Engine;

public sealed class StillFrameTests
{
    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        using var game = new TestGame();
        var column = new Column(10);
        for (var i = 0; i < 12; i++)
            column.Add(new Row(8) { new Label($"SATIR {i}", TestGame.Style(30)), new Solid(Color.White).Sized(40, 40), new Button().Sized(60, 40) });
        var field = new TextField(TestGame.Style(30), Color.Hex(0x888888), Color.White, (8, 8)).Sized(400, 60).Pin(Anchor.TopLeft, 20, 20);
        var list = new ListView { Source = new Rows() }.Sized(500, 600).Pin(Anchor.Right, 40);
        game.Show(new Node
        {
            new ScrollView(column).Sized(600, 700).Centred(),
            field,
            list,
            new Label("<color=#ffcc00>1.500</color> ALTIN", TestGame.Style()) { Tagged = true }.Pin(Anchor.Bottom, 0, 40),
            new Image(new NineSlice(PictureTests.Halves(30, 30), 10)) { FillAmount = 0.6, FillFrom = FillFrom.Clockwise }.Sized(200, 100).Pin(Anchor.BottomLeft, 40, 40),
        }.Fill());
        list.ReloadData();
        // The click focuses the field, so the measured frames include one that is ready for
        // typing.
        game.Host.Click(field.ScreenRect.Centre);
        game.Host.MoveTo(Screen.Centre);
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        for (var i = 0; i < 60; i++)
            Frame(game, surface);

        // The counter covers this thread only, so tests running on other threads do not disturb
        // it. The surface is created earlier to stay out of the count.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
            Frame(game, surface);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AFrameOfADragAllocatesNothingHoweverOftenThePointerMoves()
    {
        using var game = new TestGame();
        var slider = new Slider().Sized(1000, 60).Centred();
        game.Show(new Node { slider }.Fill());
        game.Host.Press(slider.ScreenRect.Centre);
        game.Host.Sweep(slider.ScreenRect.Centre + (100, 0));
        using var surface = SKSurface.Create(new SKImageInfo(1920, 1080));
        var left = slider.ScreenRect.Left;
        // Used for both the warm-up and the measured run, so both take the same path. The x offset
        // runs from 100 up to at most 899 of the slider's 1000, which keeps the value between 0.1
        // and 0.9.
        void Drag(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                // A desktop pointer reports several moves between two frames.
                for (var move = 0; move < 3; move++)
                    game.Stage.Input.Move((left + 100 + (i * 3 + move) % 800, Screen.Centre.Y));
                Frame(game, surface);
            }
        }
        Drag(60);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Drag(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the slider really followed the moves: the last offset is 100 + 359, a value
        // of about 0.46.
        Assert.InRange(slider.Value, 0.1, 0.9);
    }

    /// <summary>
    /// Steps before drawing, so the picture shows the state of the same frame.
    /// </summary>
    static void Frame(TestGame game, SKSurface surface)
    {
        game.Host.Step();
        game.Stage.Renderer.Draw(surface.Canvas);
    }

    /// <summary>
    /// A thousand rows of 90 are far more than the list's 600 can show. Filling a cell builds a new
    /// string, so a still frame must not ask for cells again or the count would rise.
    /// </summary>
    sealed class Rows : IListSource
    {
        public int GetNumberOfRowsForTableView(ListView listView) => 1000;

        public double GetHeightForRowInTableView(ListView listView, int row) => 90;

        public Node GetCellForRowInTableView(ListView listView, int row)
        {
            var cell = listView.Reuse(() => new Label(TestGame.Style(30)));
            cell.Text = $"OYUNCU {row}";
            return cell;
        }
    }
}
