namespace Okey.Client.Economy.Shop;

/// <summary>How the shop's blocks place their cells.</summary>
static class ShopItems
{
    public const int Columns = 5;
    public const double Gap = 23;
}
