using Okey.Client.Platform.Store;
using Okey.Client.Server;

namespace Okey.Client.Economy.Shop;

/// <summary>The one owner of the shop's catalogue and of every purchase: gold and gem prices go to the server, money prices through the platform's store.</summary>
public sealed partial class ShopManager : Singleton<ShopManager>, IShop, IStoreListener
{
    const double ReloadAfterAway = 300;

    ShopData? shopData;
    StoreItem? latestPurchasedProduct;
    bool attemptedToPurchase, purchaseSuccessful, needsToReload;
    string? latestPurchasedCampaignId;
    DateTimeOffset lastLogOutTime, lastLoginTime;
    IStoreController? m_StoreController;
    IStoreExtensions? m_StoreExtensionProvider;

    /// <summary>Installed by the shop screen; the manager never runs it.</summary>
    public Action? Success { get; set; }

    /// <summary>Installed by the shop screen; run when a buy cannot start, when the store fails a purchase and when the server refuses a receipt.</summary>
    public Action? Failed { get; set; }

    /// <summary>The catalogue is loaded and the store set up for it.</summary>
    public bool isDataLoaded { get; private set; }

    /// <summary>The store's prices and titles are bound to the catalogue; false while the game is in the background.</summary>
    public bool isReady { get; private set; }

    public bool ShouldOpenVIPTab { get; set; }

    /// <summary>Where the shop's pictures are until a catalogue names the place: the asset host's shop folder.</summary>
    public string BuiltInPictureBase { get; set; } = "";

    /// <summary>The VIP icons' folder under the shop folder, until a catalogue names it.</summary>
    public string BuiltInIconBase { get; set; } = "";

    static WSAPI? Socket => WSAPI.Instance;

    static GameAnalyticsManager? Analytics => GameAnalyticsManager.Instance;

    public void WakeUp()
    {
    }

    public bool IsInitialized() => m_StoreController is not null && m_StoreExtensionProvider is not null;

    protected override void OnCreate()
    {
        base.OnCreate();
        needsToReload = true;
        lastLoginTime = Time.Clock.GetUtcNow();
        var assets = HTTPAPI.Instance?.AssetHost.TrimEnd('/') + "/shop/";
        (BuiltInPictureBase, BuiltInIconBase) = (assets + "iap/", assets + "icons/");
    }

    protected override void OnStart()
    {
        base.OnStart();
        (attemptedToPurchase, purchaseSuccessful, isDataLoaded) = (false, false, false);
        subscribeToNotificationWithSelector(NotificationType.ProfileReceived, CheckForPurchaseComplete);
        subscribeToNotificationWithSelector(NotificationType.IAPurchase, IAPPurchasedSuccessfully);
        subscribeToNotificationWithSelector(NotificationType.IAPurchaseFailed, IAPPurchaseFailed);
        subscribeToNotificationWithSelector(NotificationType.LoggedOut, LoggedOut);
    }

    /// <summary>The catalogue is the account's own, with what it owns and the campaigns made for it: the next account asks for its own with its first profile.</summary>
    void LoggedOut(Notification notification) => (shopData, isDataLoaded, needsToReload) = (null, false, true);

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        var now = Time.Clock.GetUtcNow();
        if (paused)
        {
            (isReady, lastLogOutTime) = (false, now);
            return;
        }
        if (lastLoginTime < now)
            lastLoginTime = now;
        if ((now - lastLogOutTime).TotalSeconds > ReloadAfterAway)
            needsToReload = true;
        else
            isReady = true;
    }
}
