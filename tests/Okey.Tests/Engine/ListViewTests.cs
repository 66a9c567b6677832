/*
 * Checks that a list view keeps cells for the rows in view, reuses those that leave it, and
 * follows its source after a reload. The shared Show helper puts up a list 960 high with rows of
 * 120, so eight rows fill it exactly. The tests move Offset and step a frame, which brings the
 * cells up to date, then compare the rows that have cells with the counts kept by the Source.
 */
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Engine.Widgets;

namespace Okey.Tests.Engine;

public sealed class ListViewTests
{
    [Fact]
    public void OnlyTheRowsInViewHaveCellsAndTheyStandInTheirPlaces()
    {
        using var game = new TestGame();
        var (list, source) = Show(game, rows: 10_000);

        Assert.Equal(Enumerable.Range(0, 8), Showing(list));
        // Half a row further on, the view touches nine rows, the first and the last by half.
        list.Offset = list.OffsetOfRow(5000) + 60;
        game.Host.Step();

        Assert.Equal(Enumerable.Range(5000, 9), Showing(list));
        var cell = (Cell)list.CellForRow(5001)!;
        Assert.Equal(5001, cell.Row);
        Assert.Equal(list.ScreenRect.Top - 60, cell.ScreenRect.Top, 0.5);
        Assert.Equal(list.Width, cell.Width);
        // The first eight cells were used again after the jump, so one more was enough for nine
        // rows.
        Assert.Equal(source.Made, Showing(list).Count());
    }

    [Fact]
    public void ScrollingThroughTheListReusesTheCellsThatLeftTheView()
    {
        using var game = new TestGame();
        var (list, source) = Show(game, rows: 10_000);

        for (var i = 0; i < 120; i++)
        {
            list.Offset += 97;
            game.Host.Step();
        }
        game.Host.Drag(Screen.Centre, Screen.Centre + (0, 600));
        game.Host.Wait(2);

        // Nine rows of 120 are the most that a height of 960 can touch, which leaves room for one
        // spare cell.
        Assert.InRange(source.Made, 9, 10);
        Assert.All(Showing(list), row => Assert.Equal(row, ((Cell)list.CellForRow(row)!).Row));
        // Asking again for the rows in view in each of the 120 frames would come to more than 900
        // calls.
        Assert.InRange(source.Asked, 120, 400);
    }

    [Fact]
    public void ASourceThatNeverReusesCellsLeavesNoPileOfOldOnes()
    {
        using var game = new TestGame();
        var (list, source) = Show(game, rows: 10_000);
        source.Reuses = false;

        for (var i = 0; i < 200; i++)
        {
            list.Offset += 61;
            game.Host.Step();
        }

        // The list moves 200 * 61 = 12200, so the view ends at 13160, inside row 109, and rows 0
        // to 109 take 110 cells.
        Assert.InRange(source.Made, 100, 120);
        Assert.InRange(list.Content.Children.Count, 9, 9 + 4);
        Assert.All(Showing(list), row => Assert.Equal(row, ((Cell)list.CellForRow(row)!).Row));
    }

    [Fact]
    public void RowsMayDifferInHeightAndAReloadKeepsTheOffsetWithinTheNewEnd()
    {
        using var game = new TestGame();
        var (list, source) = Show(game, rows: 100);
        source.HeightOf = row => row % 2 == 0 ? 100 : 200;
        list.ReloadData();
        game.Host.Step();

        Assert.Equal(30 * 100 + 30 * 200, list.OffsetOfRow(60));
        Assert.Equal(150 * 100 - 960, list.MaxOffset);
        list.Offset = list.MaxOffset;
        source.Rows = 10;
        list.ReloadData();
        game.Host.Step();

        // Ten rows are 1500 high, so the offset drops from 14040 to 540. Row 3 spans 400 to 600
        // and is the first in view.
        Assert.Equal(150 * 10 - 960, list.Offset);
        Assert.Equal(Enumerable.Range(3, 7), Showing(list));
    }

    static (ListView List, Source Source) Show(TestGame game, int rows)
    {
        var source = new Source { Rows = rows };
        var list = new ListView { Source = source }.Sized(600, 960).Centred();
        game.Show(list);
        list.ReloadData();
        game.Host.Step();
        return (list, source);
    }

    /// <summary>
    /// A row counts as in view when the list holds a cell for it.
    /// </summary>
    static IEnumerable<int> Showing(ListView list) => Enumerable.Range(0, list.RowCount).Where(row => list.CellForRow(row) is not null);

    sealed class Source : IListSource
    {
        public int Rows { get; set; }

        public Func<int, double> HeightOf { get; set; } = _ => 120;

        public int Made { get; private set; }

        public int Asked { get; private set; }

        public bool Reuses { get; set; } = true;

        public int GetNumberOfRowsForTableView(ListView listView) => Rows;

        public double GetHeightForRowInTableView(ListView listView, int row) => HeightOf(row);

        public Node GetCellForRowInTableView(ListView listView, int row)
        {
            Asked++;
            Cell Make()
            {
                Made++;
                return new Cell();
            }
            var cell = Reuses ? listView.Reuse(Make) : Make();
            // Has to be set on both paths, since a reused cell still carries the number of its
            // former row.
            cell.Row = row;
            return cell;
        }
    }

    sealed class Cell : Node
    {
        public int Row { get; set; }
    }
}
