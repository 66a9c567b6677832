namespace Okey.Client.Platform.Store;

/// <summary>The set-up store: its products, starting a purchase and confirming one that the game has credited.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreItem> Products { get; }

    /// <summary>The store's product of that id, or nothing.</summary>
    StoreItem? WithId(string id);

    void InitiatePurchase(StoreItem product);

    /// <summary>Tells the store that the purchase has been delivered, so that it never offers it again.</summary>
    void ConfirmPendingPurchase(StoreItem product);
}
