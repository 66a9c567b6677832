namespace Okey.Client.Foundation.Widgets;

/// <summary>A plain list that makes its rows one at a time, a twentieth of a second apart, so that filling a long one never stalls a frame.</summary>
public sealed class TableView : ZLVBaseBehaviour
{
    const double RowInterval = 0.05;

    object[] tableData = [];
    int currentItemIndex;
    Job? delayedCall;

    /// <param name="cellInstance">Makes a row: a node that is an <see cref="ITableViewCell"/>.</param>
    public TableView(Func<Node> cellInstance)
    {
        CellInstance = cellInstance;
        Content = Add(new Column().Pivoted(Anchor.TopLeft).At(Anchor.TopLeft).FullWidth());
    }

    public Func<Node> CellInstance { get; }

    /// <summary>Where the rows go; without it none is made.</summary>
    public Node? Content { get; set; }

    /// <summary>Starts making the rows of a new list after those already made.</summary>
    public void SetData(object[] data)
    {
        // A list given while the last one is still being made takes its place, rather than racing it.
        delayedCall?.Cancel();
        (tableData, currentItemIndex) = (data, 0);
        CreateCell();
    }

    public void CreateCell()
    {
        if (Content is null || currentItemIndex >= tableData.Length)
            return;
        var cell = (ITableViewCell)Content.Add(CellInstance());
        cell.SetData(tableData[currentItemIndex++]);
        if (currentItemIndex < tableData.Length)
            delayedCall = After(RowInterval, CreateCell);
    }
}
