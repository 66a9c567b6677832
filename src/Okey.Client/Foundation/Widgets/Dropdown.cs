using Okey.Client.Look.Widgets;

namespace Okey.Client.Foundation.Widgets;

/// <summary>A drop-down list: a closed box that shows the chosen element's title and opens onto one row per element.</summary>
public sealed partial class Dropdown : Node
{
    const double OpenFade = 0.4, CloseFade = 0.2;

    object[] data = [];

    /// <param name="dropdownItem">Makes a row: a node that is an <see cref="IDropdownItem"/>.</param>
    /// <param name="caption">What the box reads until an element is chosen.</param>
    public Dropdown(Func<Node> dropdownItem, string caption = "")
    {
        DropdownItem = dropdownItem;
        ShowContentButton = Add(new DropBox(caption, ToggleContaier).Fill());
        Container = Add(BuildList(Content = new Column()));
        Container.Active = false;
    }

    /// <summary>The closed box's caption.</summary>
    public Label Label => ShowContentButton.Caption;

    public DropBox ShowContentButton { get; }

    /// <summary>The opened list, under the box.</summary>
    public Node Container { get; }

    /// <summary>The rows.</summary>
    public Column Content { get; }

    public Func<Node> DropdownItem { get; }

    /// <summary>-1 while nothing is chosen.</summary>
    public int SelectedIndex { get; private set; } = -1;

    public object? SelectedData { get; private set; }

    /// <summary>Hears every change of the choice, with its index and element.</summary>
    public Action<int, object>? OnChanged { get; set; }

    /// <summary>Replaces the rows, one per element, and forgets the choice.</summary>
    public void SetData(object[] data)
    {
        Content.DestroyChildren();
        this.data = data;
        for (var i = 0; i < data.Length; i++)
        {
            var item = (IDropdownItem)Content.Add(DropdownItem().FullWidth(DropDownItem.RowHeight, margin: ListPadding));
            item.SetIndex(i);
            item.SetAction(() => SelectItem(item.GetIndex()));
            item.SetData(data[i]);
            if (i == data.Length - 1)
                item.HideSeperator();
        }
        (SelectedData, SelectedIndex) = (null, -1);
        UpdateUI();
    }

    /// <summary>A row was chosen: the list closes, and a new choice is told.</summary>
    public void SelectItem(int index)
    {
        ToggleContaier();
        ChangeSelectedItem(index);
    }

    /// <summary>Chooses an element without opening or closing the list, as a screen does to preselect one.</summary>
    public void ChangeSelectedItem(int index)
    {
        if (index == SelectedIndex)
            return;
        (SelectedIndex, SelectedData) = (index, data[index]);
        UpdateUI();
        OnChanged?.Invoke(index, data[index]);
    }

    public void ToggleContaier()
    {
        Container.StopTweens();
        if (Container.Active)
        {
            Container.FadeTo(0, CloseFade).Then(() => Container.Active = false);
            return;
        }
        (Container.Alpha, Container.Active) = (0, true);
        // Over whatever was placed after it, unless that would move it within a row or column.
        if (Parent is not Lineup)
            BringToFront();
        Container.FadeTo(1, OpenFade);
    }

    /// <summary>Shows the chosen room's or gift category's title on the box.</summary>
    public void UpdateUI() => Label.Text = SelectedData switch
    {
        ItemCategoryData { Type: ItemCategory.Empty } => "HEDİYE LİSTESİ",
        ItemCategoryData category => category.Title.ToUpperTR(),
        Room room => room.Title.ToUpperTR(),
        _ => Label.Text,
    };

    // The list is closed by a press beyond both the box and the list; one on a row chooses it instead.
    protected override void OnAnyPress(Vec point)
    {
        base.OnAnyPress(point);
        if (Container.Active && !Contains(point) && !Container.Contains(point))
            ToggleContaier();
    }

    protected override void OnLayout() => Container.Height = Content.Height + 2 * ListPadding;
}
