namespace Okey.Client.Platform.Store;

/// <summary>The platform's store, through which products are bought for money; it keeps a purchase pending until the game confirms it.</summary>
/// <remarks>Every callback runs on the game's thread.</remarks>
public interface IInAppStore
{
    /// <summary>Readies the platform's services under an environment's name; the store can be set up only afterwards.</summary>
    void InitializeServices(string environment, Action done);

    /// <summary>Sets up the store for these consumable products; the listener hears the outcome, then every purchase, those pending from before too.</summary>
    void Initialize(IStoreListener listener, IReadOnlyList<string> consumableIds);
}
