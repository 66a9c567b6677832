namespace Okey.Engine.Widgets;

/// <summary>Gives a <see cref="ListView"/> its rows.</summary>
public interface IListSource
{
    int GetNumberOfRowsForTableView(ListView listView);

    double GetHeightForRowInTableView(ListView listView, int row);

    /// <summary>A filled cell, best one from <see cref="ListView.Reuse{T}"/>. The list stretches it over the row.</summary>
    Node GetCellForRowInTableView(ListView listView, int row);
}

/// <summary>A vertical list that has cells only for the rows in view, and reuses those that leave it.</summary>
public class ListView() : ScrollView(new Node())
{
    const int MostSpareCells = 4;

    readonly Dictionary<int, Node> cells = [];
    readonly List<Node> spare = [];
    double[] tops = [0];
    int first;
    int end;
    int reloads;

    public IListSource? Source { get; set; }

    /// <summary>The space between rows.</summary>
    public double Gap { get; set; }

    public int RowCount => tops.Length - 1;

    /// <summary>A cell of that type that has left the view, or else a new one.</summary>
    public T Reuse<T>(Func<T> make) where T : Node
    {
        var index = spare.FindLastIndex(static cell => cell.GetType() == typeof(T));
        if (index < 0)
            return make();
        var cell = (T)spare[index];
        spare.RemoveAt(index);
        return cell;
    }

    /// <summary>The cell of a row that is in view.</summary>
    public Node? CellForRow(int row) => cells.GetValueOrDefault(row);

    /// <summary>The offset at which a row is at the top of the view.</summary>
    public double OffsetOfRow(int row) => tops[Math.Clamp(row, 0, RowCount)];

    /// <summary>Asks the source for everything again. The cells come when the frame is laid out.</summary>
    public void ReloadData()
    {
        reloads++;
        for (var row = end - 1; row >= first; row--)
            Recycle(row);
        first = end = 0;

        var overhang = Math.Max(0, Offset - MaxOffset);
        tops = new double[(Source?.GetNumberOfRowsForTableView(this) ?? 0) + 1];
        for (var row = 0; row < RowCount; row++)
            tops[row + 1] = tops[row] + Source!.GetHeightForRowInTableView(this, row) + Gap;
        Content.Height = Math.Max(0, tops[^1] - Gap);
        if (Offset > MaxOffset + overhang)
            Offset = MaxOffset;
    }

    protected override void OnLayout()
    {
        var (newFirst, newEnd) = (RowAt(Offset), Math.Min(RowCount, RowAt(Offset + ViewLength - 0.01) + 1));
        for (var row = first; row < end; row++)
        {
            if (row < newFirst || row >= newEnd)
                Recycle(row);
        }
        (first, end) = (newFirst, newEnd);

        // The source may reload the list while it is being asked for a cell.
        for (var (row, reloadsBefore) = (first, reloads); row < end && reloads == reloadsBefore; row++)
        {
            if (!cells.ContainsKey(row))
                Show(row);
        }

        // A source that makes new cells instead of reusing them would otherwise leave every old one behind.
        while (spare.Count > MostSpareCells)
        {
            spare[0].Destroy();
            spare.RemoveAt(0);
        }
    }

    int RowAt(double offset)
    {
        var found = Array.BinarySearch(tops, offset);
        return Math.Clamp(found >= 0 ? found : ~found - 1, 0, Math.Max(0, RowCount - 1));
    }

    void Show(int row)
    {
        var (top, height, reloadsBefore) = (tops[row], tops[row + 1] - tops[row] - Gap, reloads);
        var cell = cells[row] = Source!.GetCellForRowInTableView(this, row).AlongTop(height, inset: top);
        if (cell.Parent != Content)
            Content.Add(cell);
        cell.Active = true;
        if (reloads != reloadsBefore)
            Recycle(row);
    }

    void Recycle(int row)
    {
        if (!cells.Remove(row, out var cell) || cell.IsDestroyed)
            return;
        cell.Active = false;
        spare.Add(cell);
    }
}
