namespace Okey.Client.Economy.Shop;

/// <summary>One block of the products tab: a section's heading over its cells, five to a row.</summary>
public sealed class ShopSectionContainer : Column
{
    public ShopSectionContainer(ShopSection section, double width, Action<string, bool> buy) : base(gap: 20)
    {
        (shopSection, Align) = (section, Anchor.TopLeft);
        Add(shopHeader = new ShopSectionHeader(section.Header, width));
        Add(shopItems = new Grid(ShopItems.Columns, (ShopCell.Width260, ShopCell.Height380), (ShopItems.Gap, 28)).Sized(width, Auto));
        foreach (var product in section.Products)
            shopItems.Add(new ShopItem()).SetData(product, section.Header, buy);
    }

    public ShopSection shopSection { get; }

    public ShopSectionHeader shopHeader { get; }

    public Grid shopItems { get; }
}
