namespace Okey.Client.Platform.Store;

/// <summary>Hears the store: its set-up, each purchase it approves and each one that failed.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    /// <summary>A purchase the store has taken payment for; answered with pending, it stays with the store until it is confirmed.</summary>
    PurchaseProcessingResult ProcessPurchase(StoreItem product);

    void OnPurchaseFailed(StoreItem product, PurchaseFailureReason reason);
}
