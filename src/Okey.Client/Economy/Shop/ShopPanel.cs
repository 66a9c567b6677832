using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;

namespace Okey.Client.Economy.Shop;

/// <summary>The full-screen shop: products, items and VIP tabs, the wallet counting to its new value, and every buy with its questions and results.</summary>
/// <remarks>One is open at a time: a second one goes at its first frame.</remarks>
public sealed partial class ShopPanel : ZLVBaseBehaviour
{
    const double SlideIn = 0.4, SlideOut = 0.3, LayoutRetry = 1, SnapDelay = 0.1;

    static readonly double[] SectionPosY = [0, 0.75, 1];

    Job? id;
    SceneBackHold backKey;
    SceneLayer layer;

    public ShopPanel()
    {
        Build();
        this.Fill().Blocking();
    }

    /// <summary>The open shop screen; nothing while none is open or it is closing.</summary>
    public static ShopPanel? instance => Stage.Current.Root.Descendants().OfType<ShopPanel>().FirstOrDefault(shop => shop.isInstance);

    /// <summary>Its number among the full-screen layers, which tells whether it is the one on top.</summary>
    public int sceneId => layer.Id;

    /// <summary>0 products, 1 items, 2 VIP.</summary>
    public int currentTab { get; private set; }

    /// <summary>The screen is closing and hears nothing more.</summary>
    public bool IsClosing { get; private set; }

    int tabCount;

    bool isInstance;

    static ShopManager? Shop => ShopManager.Instance;

    static IAlerts Alerts => Stage.Current.Get<IAlerts>();

    static Profile? Me => Stage.Current.TryGet<IPlayerState>()?.MyProfile;

    /// <summary>Scrolls the products to a block once the screen stands: 0 gems, 1 pots, 2 gold.</summary>
    public void SnapTo(int sectionIndex) => After(SnapDelay, () =>
    {
        if (sectionIndex >= 0 && sectionIndex < SectionPosY.Length)
            productsScrollRect.Progress = SectionPosY[sectionIndex];
    });

    /// <summary>The plus of a counter in the shop's own header: the products, at the block of what it counts.</summary>
    void ShowBlock(int sectionIndex)
    {
        ChooseTab(0);
        SnapTo(sectionIndex);
    }

    public void TabSelected(int value)
    {
        if (value == currentTab)
            return;
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        currentTab = value;
        if (value is < 0 or > 2)
            return;
        productsScrollRect.Active = value == 0;
        itemsScrollRect.Active = value == 1;
        vipScrollRect.Active = value == 2;
    }

    public void ShowVIPFeaturesAlert() => Stage.Get<IScreens>().ShowFeaturesAlert("VIPFeaturesAlert");

    public void closeShop()
    {
        if (IsClosing)
            return;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeOut);
        layer.Close();
        IsClosing = true;
        coinText.StopTweens();
        gemText.StopTweens();
        id?.Cancel();
        backKey.Release();
        isInstance = false;
        Body.SlideX(-Screen.Width, SlideOut, Ease.InBack).Then(Destroy);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        layer.Open();
        if (instance is not null)
        {
            layer.Close();
            Destroy();
            return;
        }
        isInstance = true;
        GameAnalyticsManager.Instance?.TrackScreenView(nameof(ShopPanel));
        (defaultCoinColor, defaultGemColor) = (coinText.Tint, gemText.Tint);
        Body.X = -Screen.Width;
        Body.SlideX(0, SlideIn, Ease.OutQuad);
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, _ => ApplyVipLook());
        subscribeToNotificationWithSelector(NotificationType.StorePurchase, StorePurchaseComplete);
        subscribeToNotificationWithSelector(NotificationType.StorePurchaseFailed, _ => HideIndicator());
        subscribeToNotificationWithSelector(NotificationType.IAPurchase, HandleIAPurchase);
        if (Shop?.isDataLoaded == true)
            SetupLayout();
        else
            id = Every(LayoutRetry, TrySetupLayout);
        backKey.Take();
        if (Shop is { } shop)
            shop.Failed = shop.Success = HideIndicator;
        ApplyVipLook();
        OpenVipTabIfAsked();
    }

    // Away in the store's sheet the back key is the sheet's, as it is on a phone.
    protected override void OnBack()
    {
        base.OnBack();
        if (isInstance && !Stage.IsInBackground)
            closeShop();
    }

    void TrySetupLayout()
    {
        if (IsClosing || Shop?.isDataLoaded != true)
            return;
        id?.Cancel();
        SetupLayout();
    }

    void OpenVipTabIfAsked()
    {
        var hints = HintsManager.Instance;
        var firstTime = hints?.ShouldSeeVIPFeatures == true;
        if (Shop is not { } shop || (!shop.ShouldOpenVIPTab && !firstTime))
            return;
        shop.ShouldOpenVIPTab = false;
        ChooseTab(2);
        if (!firstTime)
            return;
        hints!.ShouldSeeVIPFeatures = false;
        ShowVIPFeaturesAlert();
    }

    void ChooseTab(int tab)
    {
        if (tab >= tabCount)
            return;
        tabs.Show(tab);
        TabSelected(tab);
    }

    void ScrollToTop() => CurrentList.Progress = 0;

    ScrollView CurrentList => currentTab switch { 1 => itemsScrollRect, 2 => vipScrollRect, _ => productsScrollRect };

    void ApplyVipLook()
    {
        var vip = Me?.isVip == true;
        (girlImage.Active, welcome.Active, girlVIPImage.Active, VIPTimerPanel.Active) = (!vip, !vip, vip, vip);
        if (!vip)
            return;
        var ends = (ProfileViewModel.Instance?.ProfileExtra?.VIPEndsAt ?? 0) + (SettingsManager.Instance?.timestampDelta ?? 0);
        VIPEndsAt.Text = ends.FormatDateTR("dd MMMM yyyy");
    }

    // Taken away without its close, it still uncovers the scene.
    protected override void OnDestroy()
    {
        layer.Close();
        backKey.Release();
        base.OnDestroy();
    }
}
