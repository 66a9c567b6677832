using Okey.Client.Economy.Inventory;

namespace Okey.Client.Social.Profiles;

// The inventory's row of cells, its filter and the pot hint. The row always shows five cells at least, empty ones filling it.
public partial class ProfilPanel
{
    const int LeastCells = 5, HintedCells = 5;

    static readonly ItemCategoryData[] Filters =
    [
        new() { Title = "TÜMÜ", Type = ItemCategory.Empty },
        new() { Title = "TAŞ", Type = ItemCategory.Card },
        new() { Title = "ISTAKA", Type = ItemCategory.Cue },
        new() { Title = "HEDİYE", Type = ItemCategory.Entertainment },
    ];

    List<Node>? items, separators, extraItems, extraSeparators;
    bool isHintsShown;

    public ItemCategoryData[] categories { get; private set; } = [];

    /// <summary>How many empty cells the last build added; none or less when the items fill the row.</summary>
    public int extraFields { get; private set; }

    /// <summary>The filled cells of the current build, in order.</summary>
    public IReadOnlyList<InventoryItem> Cells => items?.OfType<InventoryItem>().ToList() ?? [];

    public int SeparatorCount => (separators?.Count ?? 0) + (extraSeparators?.Count ?? 0);

    public int EmptyCellCount => extraItems?.Count ?? 0;

    public void changeDropDownSelected(int selected) => GiftsDropdown.ChangeSelectedItem(selected);

    public void OnDropdownChanged(int index, object data) => Filter(index);

    /// <summary>The view model's answer to every reordering.</summary>
    public void InventoryUpdated(Profile p)
    {
        profile!.Inventory = p.Inventory;
        ShowWorn(p);
        ClearCells();
        (items, separators, extraItems, extraSeparators) = ([], [], [], []);
        var shown = Filtered(p.Inventory ?? [], selectedDropDownIndex).ToList();
        foreach (var item in shown)
        {
            separators.Add(inventory.Add(NewSeparator()));
            var cell = inventory.Add(new InventoryItem());
            cell.setData(item, p, openPotBreakPopup);
            items.Add(cell);
        }
        extraFields = LeastCells - shown.Count;
        for (var i = 0; i < extraFields; i++)
        {
            extraSeparators.Add(inventory.Add(NewSeparator()));
            extraItems.Add(inventory.Add(new InventoryItem()));
        }
        separators.Add(inventory.Add(NewSeparator()));
        ShowPotHint(shown);
    }

    /// <summary>The pot action of the cells: the pot pop-up is opened by the cell itself.</summary>
    public void openPotBreakPopup(Item item)
    {
    }

    static IEnumerable<Item> Filtered(IEnumerable<Item> inventory, int index) => index switch
    {
        1 => inventory.Where(item => item.Category == ItemCategory.Card),
        2 => inventory.Where(item => item.Category == ItemCategory.Cue),
        3 => inventory.Where(item => item.Wearable && item.Category is not (ItemCategory.Cue or ItemCategory.Card)),
        _ => inventory,
    };

    void SetUpFilter()
    {
        categories = Filters;
        GiftsDropdown.SetData(categories);
        GiftsDropdown.OnChanged = OnDropdownChanged;
        GiftsDropdown.Label.Text = "TÜMÜ";
    }

    void Filter(int index)
    {
        if (index == selectedDropDownIndex)
            return;
        giftHeaderText.Text = categories[index].Title;
        selectedDropDownIndex = index;
        if (profile is not null && viewModel?.profile is { } shown)
            InventoryUpdated(shown);
    }

    void ClearCells()
    {
        foreach (var node in (items ?? []).Concat(separators ?? []).Concat(extraItems ?? []).Concat(extraSeparators ?? []))
            node.Destroy();
        (items, separators, extraItems, extraSeparators) = (null, null, null, null);
    }

    // Once a screen, on the own profile, at the first pot among the first cells.
    void ShowPotHint(List<Item> shown)
    {
        if (isHintsShown || !IsMe())
            return;
        var position = shown.FindIndex(item => item.Category == ItemCategory.Pot);
        if (position is < 0 or >= HintedCells)
            return;
        var location = position < HintedCells - 1 ? HintLocation.BottomLeft : HintLocation.BottomRight;
        PotHint.SetData("ÇANAK", "Çanağında neler olduğunu merak etmiyor musun?", location);
        PointHint((InventoryItem)items![position], location);
        isHintsShown = true;
    }
}
