namespace Okey.Client.Economy.Shop;

/// <summary>One block of the items tab: a section's heading over its skins and sets.</summary>
public sealed class ItemSectionContainer : Column
{
    public ItemSectionContainer(ItemSection section, double width, Action<string, bool> buy) : base(gap: 20)
    {
        (itemSection, Align) = (section, Anchor.TopLeft);
        Add(itemsHeader = new ShopSectionHeader(section.Header, width));
        Add(items = new Grid(ShopItems.Columns, (ShopCell.Width260, ShopCell.Height380), (ShopItems.Gap, 28)).Sized(width, Auto));
        foreach (var product in section.Products)
            items.Add(new ShopItemsItem()).SetData(product, section.Header, buy);
    }

    public ItemSection itemSection { get; }

    public ShopSectionHeader itemsHeader { get; }

    public Grid items { get; }
}
