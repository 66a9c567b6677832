using Okey.Client.Economy.Ads;
using Okey.Client.Economy.Shop;
using Okey.Client.Server;

namespace Okey.Client.Economy.News;

/// <summary>The server's promotion over the rooms: gold for a video, a discounted campaign through the store, and the offerwall.</summary>
/// <remarks>A campaign that the store does not list has no price to show, and is offered without its buy button.</remarks>
public sealed partial class PromoPopUp : ZLVBaseBehaviour
{
    // Deeper than a plain pop-up's, as the alerts dim the screen: the room's cards are busy behind it.
    const double Dim = 0.72;

    PromoData? _promoData;
    Job? _tweenId;
    bool _didTapBuyCampaign, closing;
    SceneBackHold backKey;

    public PromoPopUp() => Build();

    public PromoData? Promo => _promoData;

    public bool CanBuy => CampaignCost.Active;

    public double BodyWidth => Container.Width;

    public bool HasPicture => CampaignImage.Picture.Sprite is not null;

    public void SetData(PromoData promo)
    {
        _promoData = promo;
        var offerwall = AdManager.Instance?.IsOfferwallReady == true;
        OfferwallButton.Active = offerwall;
        Video.Active = !(promo.HideVideo && offerwall);
        VideoRewardCoin.Text = "<color=#EBAF2FFF>" + ((long)promo.VideoReward).FormatTR() + "</color> ALTIN";
        var campaign = promo.Campaign;
        CampaignSale.Text = "% " + campaign.Discount.ToString(Turkish.Format);
        CampaignTitle.Text = (campaign.Title ?? "").ToUpperTR();
        var product = ShopManager.Instance?.GetProductForPromoPopup(campaign.ProductId);
        campaign.LocalizedPrize = product?.LocalizedPriceString;
        CampaignCost.Text = campaign.LocalizedPrize ?? "";
        CampaignCost.Active = !string.IsNullOrEmpty(campaign.LocalizedPrize);
        CampaignImageBg.Sprite = campaign.Discount > 74 ? mostExpensiveSpriteBg : campaign.Discount > 50 ? expensiveSpriteBg : cheapSpriteBg;
        descriptionText.Text = ShopManager.GetCampaignDescriptionFor(campaign, 3);
        CampaignImage.Alpha = 0;
        CampaignImage.Load(campaign.ImageURL + "_3.png", "Promotion picture error: ");
        Arrange(Video.Active && offerwall ? WideWidth : NarrowWidth);
        SubscribeToVideo();
    }

    /// <summary>The shop's picture of the campaign's product.</summary>
    public string GenerateURL() => (ShopManager.Instance?.GetURLPrefix() ?? "") + _promoData?.Campaign.ProductId + ".png";

    public void BuyCampaign()
    {
        if (_didTapBuyCampaign || _promoData?.Campaign is not { } campaign)
            return;
        _didTapBuyCampaign = true;
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.PromoBuy, EventKey.ProductId, campaign.ProductId ?? "");
        ShopManager.Instance?.BuyCampaignForPromo(campaign);
    }

    public void OnOfferwallClick()
    {
        if (AdManager.Instance?.IsOfferwallReady == true)
            AdManager.Instance.ShowOfferwall();
    }

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        Backdrop.FadeTo(0, 0.2);
        _tweenId?.Cancel();
        Container.MoveY(1.5 * Screen.Height, 0.3, Ease.InBack).Then(() =>
        {
            backKey.Release();
            Destroy();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The rooms' back key would leave the room beneath it.
        backKey.Take();
        subscribeToNotificationWithSelector(NotificationType.IAPurchase, Purchased);
        Backdrop.Alpha = 0;
        Backdrop.FadeTo(Dim, 0.2);
        Container.ScreenPosition = (Math.Floor(Screen.Width / 2), 1.5 * Screen.Height);
        _tweenId = Container.SlideY(-100, 0.5, Ease.OutBack);
    }

    // Gone with its scene or closed by hand, a pop-up leaves the gold of a video watched to its end to the manager.
    protected override void OnDestroy()
    {
        if (isWatched)
            AdManager.Instance?.OweClaim(NotificationType.VideoPromoClaimed, socket => socket.ClaimVideoPromo());
        backKey.Release();
        base.OnDestroy();
    }

    // Not while a video it asked for is out: the key that puts the video away is heard here too.
    protected override void OnBack()
    {
        base.OnBack();
        if (!_didTapWatchPromo || isDismissed && !isWatched)
            Close();
    }

    void Purchased(Notification notification)
    {
        if (notification.Data is not PurchaseData { Type: SectionType.Campaign } purchase || (purchase.Campaign ?? _promoData?.Campaign) is not { } campaign)
            return;
        ShopManager.Instance?.RemoveCampaign(campaign.CampaignId);
        if (campaign.Contents.Count == 0)
            return;
        if (campaign.Contents.Any(content => content.CampaignRewardType == PotRewardType.VIP))
        {
            Stage.Get<IScreens>().ShowVIPEnabled("KAMPANYA VIP", Bind(() =>
            {
                ShowReward(purchase);
                Close();
            }));
            return;
        }
        ShowReward(purchase);
        Close();
    }

    // A shop open over the pop-up opens the campaign's pot itself.
    static void ShowReward(PurchaseData purchase)
    {
        if (ShopPanel.instance is null)
            ShowPurchaseReward(purchase);
    }
}
