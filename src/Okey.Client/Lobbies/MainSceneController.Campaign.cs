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

    Tag discountTag = new("%0");
    string discountText = "";
    readonly Label remainingText = new(Fonts.SmallAmount.In(Theme.Ivory).Outlined(Theme.Night));
    Node campaignBadge = null!;
    SpecialOfferPanel? offerPanel;
    long shownDiscount = -1, shownRemaining = long.MinValue;

    /// <summary>The shop's campaigns, kept while the badge shows.</summary>
    public List<Campaign>? Campaigns { get; private set; }

    public Campaign? highestCampaign { get; private set; }

    static ShopManager? Shop => ShopManager.Instance;

    // The time left lies on a plate of its own under the discount, so that it reads over the shop's picture.
    Node CampaignBadge() => campaignBadge = new Node
    {
        new Image(new BoxArt(Theme.Night.WithAlpha(0.85), 14, Theme.GoldLight.WithAlpha(0.3), 2)) { Stretches = true }.Sized(112, 36).Centred(BadgeShift, -24),
        remainingText.Centred(BadgeShift, -24),
        discountTag.Centred(BadgeShift, 18),
    }.Sized(120, 84);

    IEnumerable<(NotificationType, Action<Notification>)> ShopHandlers() =>
        Shop?.HasShopData() == true ? [] : [(NotificationType.ShopDataReady, _ => ShowCampaignBadge())];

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
            // A tag takes its width from its word.
            discountTag.Destroy();
            discountTag = campaignBadge.Add(new Tag(discountText).Centred(BadgeShift, 18));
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
