/*
 * Holds one ShopVIPItem for each membership, and replaces them all whenever SetData is called.
 */
namespace Okey.Client.Economy.Shop;

/// <summary>The VIP tab's cells, side by side.</summary>
public sealed class ShopVIPContainer : Row
{
    public ShopVIPContainer() : base(gap: 40) => Padding = (0, 24);

    public List<VIPProduct> vipProducts { get; } = [];

    public void SetData(List<VIPProduct> products, Action<string, bool> buy)
    {
        DestroyChildren();
        // Cleared before the copy, so passing vipProducts itself as the argument would leave the
        // tab empty.
        vipProducts.Clear();
        vipProducts.AddRange(products);
        foreach (var product in products)
            Add(new ShopVIPItem()).SetData(product, buy);
    }
}
