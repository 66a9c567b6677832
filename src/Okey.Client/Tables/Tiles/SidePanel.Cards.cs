using Okey.Client.Look;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Tables.Tiles;

public sealed partial class SidePanel
{
    const double GridGap = 8;

    /// <summary>The open view of the thrown tiles, if any.</summary>
    public Grid? viewPanel { get; private set; }

    /// <summary>Lays every tile of the pile out in a grid over the table, the last thrown first; the next press anywhere closes it.</summary>
    public void ShowCards()
    {
        viewPanel?.Destroy();
        var count = stack.Count;
        var grid = viewPanel = new Grid(count < 6 ? count : count <= 10 ? 5 : 10, (TileFace.Width, TileFace.Height), (GridGap, GridGap))
        {
            Sprite = Surfaces.Plate(24),
            Stretches = true,
            Padding = (20, 20),
        };
        foreach (var tile in stack)
        {
            var copy = grid.Add(new CardPanel());
            copy.Initialize(tile.card, false, CardOrigin.None, false, false, -1);
        }
        if (count == 0)
        {
            Add(grid.Hidden());
            return;
        }
        Add(grid.Centred());
        grid.LayOut();
        Screen.Canvas.Adopt(grid);
        KeepOnScreen(grid);
    }

    // A pile sits near the table's edge, and a grid of ten columns is wider than the gap beside it.
    static void KeepOnScreen(Node grid)
    {
        var (rect, size) = (grid.ScreenRect, Screen.Size);
        var x = Math.Clamp(rect.Left, 0, Math.Max(0, size.X - rect.Width)) - rect.Left;
        var y = Math.Clamp(rect.Bottom, 0, Math.Max(0, size.Y - rect.Height)) - rect.Bottom;
        grid.ScreenPosition += (x, y);
    }

    protected override void OnAnyPress(Vec point)
    {
        base.OnAnyPress(point);
        if (viewPanel is { Active: true } open)
        {
            open.Destroy();
            viewPanel = null;
        }
    }
}
