namespace Okey.Client.Economy.Shop;

/// <summary>One block of the items tab: a section's heading over its skins and sets.</summary>
public sealed class ItemSectionContainer : ShopSectionBlock
{
    public ItemSectionContainer(ItemSection section, double width, Action<string, bool> buy) : base(section.Header, width)
    {
        itemSection = section;
        foreach (var product in section.Products)
            Cells.Add(new ShopItemsItem()).SetData(product, section.Header, buy);
    }

    public ItemSection itemSection { get; }

    public ShopSectionHeader itemsHeader => Header;

    public Grid items => Cells;
}
