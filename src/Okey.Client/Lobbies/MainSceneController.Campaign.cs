using Okey.Client.Economy.Shop;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Settings;

namespace Okey.Client.Lobbies;

// The campaign badge on the shop's button: the largest discount running and the time it has left; a campaign that ends leaves the shelves.
public sealed partial class MainSceneController
{
    const long Day = 86400, Hour = 3600;

    // Off the shop's picture, towards the dock's free room on its right.
    const double BadgeShift = 18;

    const string DiscountWord = "İNDİRİM";

    // Above the plate of the time left, the word under the figure.
    const double TagY = 28;

    Tag discountTag = new("%0", caption: DiscountWord);
    string discountText = "";
    readonly Label remainingText = new(Fonts.SmallAmount.In(Theme.Ivory).Outlined(Theme.Night));
    Node campaignBadge = null!;
    SpecialOfferPanel? offerPanel;
    long shownDiscount = -1, shownRemaining = long.MinValue;

    /// <summary>The shop's campaigns, kept while the badge shows.</summary>
    public List<Campaign>? Campaigns { get; private set; }

    public Campaign? highestCampaign { get; private set; }

    /// <summary>The badge's two texts: the discount, over the word for it, and the days, hours or minutes and seconds left.</summary>
    public (string Discount, string Remaining) CampaignTexts => (discountText + "\n" + DiscountWord, remainingText.Text);

    public bool ShowsCampaign => campaignBadge.Active;

    static ShopManager? Shop => ShopManager.Instance;

    // The time left lies on a plate of its own under the discount, so that it reads over the shop's picture.
    Node CampaignBadge() => campaignBadge = new Node
    {
        new Image(new BoxArt(Theme.Night.WithAlpha(0.85), 14, Theme.GoldLight.WithAlpha(0.3), 2)) { Stretches = true }.Sized(112, 36).Centred(BadgeShift, -24),
        remainingText.Centred(BadgeShift, -24),
        discountTag.Centred(BadgeShift, TagY),
    }.Sized(120, 116);

    // The catalogue may have come, and been told, between the screen's making and its subscriptions: then it is shown at once.
    IEnumerable<(NotificationType, Action<Notification>)> ShopHandlers()
    {
        if (Shop?.isDataLoaded != true)
            return [(NotificationType.ShopDataReady, _ => ShowCampaignBadge())];
        ShowCampaignBadge();
        return [];
    }

    void ShowCampaignBadge() => campaignBadge.Active = Shop?.GetCampaigns() is not null;

    void UpdateCampaignBadge()
    {
        if (!campaignBadge.Active)
            return;
        if ((Campaigns ??= Shop?.GetCampaigns()) is not { Count: > 0 })
        {
            (campaignBadge.Active, Campaigns) = (false, null);
            return;
        }
        if ((highestCampaign = Shop?.GetHighestCampaign()) is not { } campaign)
            return;
        if (campaign.Discount != shownDiscount)
        {
            shownDiscount = campaign.Discount;
            discountText = "%" + campaign.Discount.ToString(Turkish.Format);
            // A tag takes its width from its words.
            discountTag.Destroy();
            discountTag = campaignBadge.Add(new Tag(discountText, caption: DiscountWord).Centred(BadgeShift, TagY));
        }
        var remaining = campaign.EndsAt - (long)Math.Floor(Turkish.LocalSeconds(Stage.Host.Clock)) + (SettingsManager.Instance?.timestampDelta ?? 0);
        if (remaining <= 0)
        {
            Shop!.RemoveCampaign(campaign.CampaignId);
            if (offerPanel is { IsDestroyed: false } offer)
                offer.RedrawCampaigns();
            return;
        }
        if (remaining != shownRemaining)
            (shownRemaining, remainingText.Text) = (remaining, Remaining(remaining));
    }

    /// <summary>Whole days, else whole hours, else minutes and seconds.</summary>
    public static string Remaining(long seconds) => seconds >= Day ? (seconds / Day).ToString(Turkish.Format) + " GÜN"
        : seconds >= Hour ? (seconds / Hour).ToString(Turkish.Format) + " SAAT"
        : (seconds % Hour / 60).ToString("00", Turkish.Format) + ":" + (seconds % 60).ToString("00", Turkish.Format);
}
