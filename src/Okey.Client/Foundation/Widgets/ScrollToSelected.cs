namespace Okey.Client.Foundation.Widgets;

/// <summary>A scroll view that keeps the node last given to it in view, gliding there at its own pace.</summary>
public class ScrollToSelected : ScrollView
{
    readonly bool isAcross;
    Node? _selected;

    public ScrollToSelected(Node content, Axis axis = Axis.Vertical)
        : base(content, axis) => isAcross = axis == Axis.Horizontal;

    /// <summary>The share of the remaining way that the view covers in a second.</summary>
    public double scrollSpeed { get; set; } = 10;

    /// <summary>Follows a row of the content from now on; a node that is not a row of it is ignored.</summary>
    public void UpdateScrollToSelected(Node selected)
    {
        _selected = selected;
        if (selected.IsDestroyed || selected.Parent != Content)
            return;
        var (view, length) = isAcross ? (Width, selected.Width) : (Height, selected.Height);
        var place = isAcross ? selected.ScreenRect.Left - Content.ScreenRect.Left : Content.ScreenRect.Top - selected.ScreenRect.Top;
        var middle = place + length / 2;
        var shift = middle > Offset + view - length / 2 ? middle - (Offset + view - length / 2)
            : middle < Offset + length / 2 ? middle - (Offset + length / 2)
            : 0;
        if (shift != 0)
            Offset += (Math.Clamp(Offset + shift, 0, MaxOffset) - Offset) * Math.Min(1, scrollSpeed * Stage.Delta);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_selected is not null)
            UpdateScrollToSelected(_selected);
    }
}
