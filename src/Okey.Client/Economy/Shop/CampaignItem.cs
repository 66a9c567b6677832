using Okey.Client.Look;

namespace Okey.Client.Economy.Shop;

/// <summary>A campaign's card: its picture, discount, contents, the time left and the buy button; it lets go of its campaign once that has ended.</summary>
public sealed partial class CampaignItem : ZLVBaseBehaviour
{
    const string remainingTimeFormat = "KALAN SÜRE: <color=#FFFFFFFF>{0}</color>";

    Campaign? _campaignData;
    long shownLeft = -1;

    /// <summary>The owner's action, given the campaign and whether the player can pay for it.</summary>
    public Action<Campaign, bool>? DidTapToBuyCampaign { get; set; }

    public bool canBuy { get; private set; }

    public Campaign? Campaign => _campaignData;

    public void SetData(Campaign campaign, Action<Campaign, bool> action)
    {
        (_campaignData, DidTapToBuyCampaign, shownLeft) = (campaign, action, -1);
        discount.Text = "%" + campaign.Discount.ToString(Turkish.Format);
        campaignTitle.Text = campaign.Title.ToUpperTR();
        var me = Stage.TryGet<IPlayerState>()?.MyProfile;
        switch (campaign.Currency)
        {
            case Currency.Coin:
                (campaignCost.Currency, canBuy) = (Look.Sprites.BuiltInSprites.Get("coin"), (me?.Coin ?? 0) >= campaign.Cost);
                campaignCost.Text = campaign.Cost.FormatTR();
                break;
            case Currency.Gem:
                (campaignCost.Currency, canBuy) = (Look.Sprites.BuiltInSprites.Get("gem_icon"), (me?.Gem ?? 0) >= campaign.Cost);
                campaignCost.Text = campaign.Cost.FormatTR();
                break;
            case Currency.IAP:
                (campaignCost.Currency, canBuy) = (null, true);
                campaignCost.Text = campaign.LocalizedPrize ?? "";
                break;
        }
        campaignCost.Affordable = canBuy;
        var shown = Math.Min(ShopManager.Instance?.GetCampaigns()?.Count ?? 1, 3);
        var pot = campaign.ExtraPot != PotType.NA ? "_gift" + ((int)campaign.ExtraPot).ToString(Turkish.Format) : "";
        campaignImage.Alpha = 0;
        campaignImage.Load(campaign.ImageURL + pot + "_" + shown.ToString(Turkish.Format) + ".png", "Download Campaign Image Error: ");
        descriptionText.Text = ShopManager.GetCampaignDescriptionFor(campaign, shown);
        contentImageBg.Sprite = campaign.Discount > 74 ? mostExpensiveSpriteBg : campaign.Discount > 50 ? expensiveSpriteBg : cheapSpriteBg;
        UpdateRemainingTime();
    }

    /// <summary>The buy button: a money price goes to the owner at once, gold and gems after a question.</summary>
    public void BuyCampaign()
    {
        if (_campaignData is not { } campaign)
            return;
        if (campaign.Currency == Currency.IAP)
        {
            DidTapToBuyCampaign?.Invoke(campaign, canBuy);
            return;
        }
        Stage.Get<IAlerts>().ShowAlertYesNo("KAMPANYA PAKETİ", "Bu kampanyadan faydalanmak istediğine emin misin?", BuyCampaignAfterAlert);
    }

    public void BuyCampaignAfterAlert()
    {
        if (_campaignData is { } campaign)
            DidTapToBuyCampaign?.Invoke(campaign, canBuy);
    }

    /// <summary>The countdown's value: days, else hours, else minutes and seconds.</summary>
    public static string Remaining(long seconds)
    {
        if (seconds / 86_400 is > 0 and var days)
            return days.ToString(Turkish.Format) + " GÜN";
        if (seconds / 3_600 is > 0 and var hours)
            return hours.ToString(Turkish.Format) + " SAAT";
        return (seconds % 3_600 / 60).ToString("00", Turkish.Format) + ":" + (seconds % 60).ToString("00", Turkish.Format);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateRemainingTime();
    }

    void UpdateRemainingTime()
    {
        if (_campaignData is not { } campaign)
            return;
        var now = (long)Turkish.LocalSeconds(Time.Clock);
        var left = campaign.EndsAt + (SettingsManager.Instance?.timestampDelta ?? 0) - now;
        if (left <= 0)
        {
            _campaignData = null;
            return;
        }
        // Written when the second changes, so that the frames between make no new text.
        if (left == shownLeft)
            return;
        shownLeft = left;
        remainingTime.Text = string.Format(Turkish.Format, remainingTimeFormat, Remaining(left));
    }
}
