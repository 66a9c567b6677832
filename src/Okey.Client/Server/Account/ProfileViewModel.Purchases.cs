/*
 * Applies a confirmed purchase to the player's profile in memory. Purchased picks the change by
 * the purchase's type, leaves campaigns and items to their own methods, and calls PostChanged at
 * the end. Balances are mostly overwritten with the server's totals, while campaign contents and
 * pots are added to what the profile already holds.
 */
namespace Okey.Client.Server.Account;

// A purchase, for money or on the server, as the server confirmed it.
public sealed partial class ProfileViewModel
{
    void Purchased(Notification notification)
    {
        var purchase = (PurchaseData)notification.Data!;
        // Without a loaded profile there is nothing to update, so the purchase is passed over here
        // and no change is posted.
        if (MyProfile is not { } me)
            return;
        if (ProfileExtra is { } paid)
            paid.Converted = true;
        switch (purchase.Type)
        {
            case SectionType.Coin:
                (me.Coin, me.Gem) = (purchase.Coin, purchase.Gem);
                break;
            case SectionType.Gem:
                me.Gem = purchase.Gem;
                break;
            case SectionType.Vip:
                // Zero means no new balance here, so the old one stays: with 500 coins, a purchase
                // reporting 0 leaves 500 and one reporting 700 sets 700.
                me.Coin = purchase.Coin != 0 ? purchase.Coin : me.Coin;
                me.Gem = purchase.Gem != 0 ? purchase.Gem : me.Gem;
                Analytics?.TrackDesignEvent(EventName.VipBuy);
                if (ProfileExtra is { } extra)
                    extra.VIPEndsAt = purchase.VIPEndsAt;
                me.isVip = true;
                break;
            case SectionType.Pot:
                me.Gem = purchase.Gem;
                me.PotItems++;
                break;
            case SectionType.Campaign:
                CampaignBought(me, purchase);
                break;
            case SectionType.Item:
                ItemBought(me, purchase);
                break;
        }
        PostChanged();
    }

    // Amounts stay 64-bit, and a new membership runs from the server's clock, as every other end time does.
    void CampaignBought(Profile me, PurchaseData purchase)
    {
        // The total is taken only when the purchase raised the gems; otherwise purchase.Gem is
        // ignored.
        if (purchase.DeltaGem > 0)
        {
            me.Gem = purchase.Gem;
            Analytics?.TrackDesignEvent(EventName.CampaignBuy, EventKey.Gem, purchase.DeltaGem);
        }
        // A purchase without a campaign or contents runs the loop zero times. Contents of other
        // reward types are skipped.
        foreach (var content in purchase.Campaign?.Contents ?? [])
        {
            switch (content.CampaignRewardType)
            {
                case PotRewardType.Gem:
                    me.Gem = Reported(me.Gem + content.Amount);
                    Analytics?.TrackDesignEvent(EventName.CampaignBuy, EventKey.Gem, Reported(content.Amount));
                    break;
                case PotRewardType.Coin:
                    me.Coin += content.Amount;
                    Analytics?.TrackDesignEvent(EventName.CampaignBuy, EventKey.Coin, Reported(content.Amount));
                    break;
                case PotRewardType.VIP:
                    ExtendVip(me, content.Amount);
                    break;
            }
        }
        // The server puts a deal's pot among the player's pots, and opening it takes one away again: without this the
        // counter would read -1 until the next login.
        if (purchase.Campaign?.ExtraPot is { } pot && pot != PotType.NA)
            me.PotItems++;
    }

    void ExtendVip(Profile me, long seconds)
    {
        // The end time lives in ProfileExtra, so without it isVip stays unchanged too.
        if (ProfileExtra is not { } extra)
            return;
        if (me.isVip)
        {
            // A running membership grows from its present end, not from now: one ending at 1000
            // and extended by 600 seconds ends at 1600.
            extra.VIPEndsAt += seconds;
            return;
        }
        me.isVip = true;
        // The local clock stands in only when there is no SettingsManager instance.
        extra.VIPEndsAt = (long)(SettingsManager.Instance?.ServerNow ?? Turkish.LocalSeconds(Time.Clock)) + seconds;
    }

    static void ItemBought(Profile me, PurchaseData purchase)
    {
        // Gems and coins are checked separately, so a balance that did not rise is left alone.
        if (purchase.DeltaGem > 0)
        {
            me.Gem = purchase.Gem;
            Analytics?.TrackDesignEvent(EventName.ItemBuy, EventKey.Gem, purchase.DeltaGem);
        }
        if (purchase.DeltaCoin > 0)
        {
            me.Coin = purchase.Coin;
            Analytics?.TrackDesignEvent(EventName.ItemBuy, EventKey.Coin, purchase.DeltaCoin);
        }
    }
}
