namespace Okey.Client.Economy.Shop;

/// <summary>The pop-up of the running campaigns that the home screen offers now and then; it closes itself once they are bought or over.</summary>
public sealed partial class SpecialOfferPanel : ZLVBaseBehaviour
{
    const int ShownCampaigns = 3;
    const double FadeIn = 0.3, SlideIn = 0.5, FadeOut = 0.2, SlideOut = 0.3, LayoutRetry = 1;

    List<Campaign>? Campaigns;
    Job? id;
    bool closing;
    SceneBackHold backKey;

    public SpecialOfferPanel()
    {
        Build();
        BgCG.Alpha = 0;
    }

    static ShopManager? Shop => ShopManager.Instance;

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        backKey.Release();
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        Content.MoveY(2 * Screen.Height, SlideOut, Ease.InBack).Then(() =>
            BgCG.FadeTo(0, FadeOut).Then(() =>
            {
                PopUpManager.Instance?.IAmDisappeared();
                Destroy();
            }));
    }

    /// <summary>Opens the shop over the offer, which stays open beneath it.</summary>
    public void GotoShop() => Stage.Get<IScreens>().OpenShop();

    public void DidTapToBuy(Campaign campaign, bool canBuy)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (canBuy)
        {
            Shop?.BuyCampaign(campaign.ProductId);
            return;
        }
        var (title, text) = ShopManager.Shortage(campaign.Currency);
        Stage.Get<IAlerts>().ShowAlertYesNo(title, text, GotoShop);
    }

    /// <summary>Draws the cards again in the catalogue's order after a campaign has ended; with none left the offer closes.</summary>
    public void RedrawCampaigns()
    {
        campaignsContent.DestroyChildren();
        if (Shop?.GetCampaigns() is not { } campaigns)
        {
            Close();
            return;
        }
        AddCards(campaigns);
    }

    public void Purchased(Notification notification)
    {
        if (notification.Data is not PurchaseData { Type: SectionType.Campaign } purchase)
            return;
        Close();
        // The pot that comes with the campaign is the home screen's to open, under which the offer always stands.
        Shop?.RemoveCampaign(purchase.Campaign?.CampaignId);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Placed once it stands under the canvas: above the screen, in the middle.
        Content.ScreenPosition = (Math.Floor(Screen.Width / 2), 2 * Screen.Height);
        subscribeToNotificationWithSelector(NotificationType.IAPurchase, Purchased);
        subscribeToNotificationWithSelector(NotificationType.StorePurchase, Purchased);
        backKey.Take();
        AudioManager.Instance?.PlaySound(AudioType.DiscountPopup);
        if (Shop?.isReady == true)
            Layout();
        else
            id = Every(LayoutRetry, TryLayout);
        // Closed while the backdrop still fades in, the offer stays on its way out.
        BgCG.FadeTo(1, FadeIn).Then(() =>
        {
            if (!closing)
                Content.MoveY(Screen.Height / 2, SlideIn, Ease.OutBack);
        });
    }

    /// <summary>The back key closes the offer, as its close button does, rather than offering to quit the game behind it.</summary>
    protected override void OnBack()
    {
        base.OnBack();
        if (Stage.Canvas.Descendants().OfType<ShopPanel>().Any(shop => !shop.IsDestroyed))
            return;
        Close();
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    void TryLayout()
    {
        if (Shop?.isDataLoaded != true)
            return;
        id?.Cancel();
        Layout();
    }

    void Layout()
    {
        Campaigns = Shop?.GetCampaigns() is { } campaigns ? [.. campaigns.OrderByDescending(campaign => campaign.Discount)] : null;
        if (Campaigns is null)
            return;
        AddCards(Campaigns);
        OfferHeaderText.Text = Campaigns[^1].Title.ToUpperTR();
    }

    void AddCards(List<Campaign> campaigns)
    {
        var shown = campaigns.Take(ShownCampaigns).ToList();
        var width = (CardsWidth - CardGap * (shown.Count - 1)) / shown.Count;
        foreach (var campaign in shown)
            campaignsContent.Add(new CampaignItem(width, CardHeight)).SetData(campaign, DidTapToBuy);
    }
}
