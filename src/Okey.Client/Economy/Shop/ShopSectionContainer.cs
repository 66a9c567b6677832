namespace Okey.Client.Economy.Shop;

/// <summary>One block of the products tab: a section's heading over its packs of gold, gems and pots.</summary>
public sealed class ShopSectionContainer : ShopSectionBlock
{
    public ShopSectionContainer(ShopSection section, double width, Action<string, bool> buy) : base(section.Header, width)
    {
        shopSection = section;
        foreach (var product in section.Products)
            Cells.Add(new ShopItem()).SetData(product, section.Header, buy);
    }

    public ShopSection shopSection { get; }

    public ShopSectionHeader shopHeader => Header;

    public Grid shopItems => Cells;
}
