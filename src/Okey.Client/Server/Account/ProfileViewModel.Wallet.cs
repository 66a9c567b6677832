/*
 * Applies server notifications to the profile in place, through handlers that the Handlers table
 * registers. Handlers taking a profile and a payload are wrapped by On, which drops the event
 * while there is no profile and posts ProfileChanged afterwards. Those taking the raw notification
 * check it first, then either build an On handler and call it at once or post the change
 * themselves. Some payloads carry a new balance, which is assigned, and others an amount, which is
 * added or subtracted, so mixing the two up would corrupt the wallet.
 */
using Okey.Client.Foundation.Widgets;

namespace Okey.Client.Server.Account;

// What games, bonuses, pots, gifts and jackpots do to the wallet and the worn items.
public sealed partial class ProfileViewModel
{
    /// <summary>
    /// Gems taken off locally when an avatar upload or a nickname change is reset.
    /// </summary>
    const int ResetPrice = 25;

    /// <summary>
    /// False for a missing profile, a profile without an id, and while the own profile is not
    /// loaded.
    /// </summary>
    bool IsMe(Profile? profile) => profile?.Id is { } id && id == MyProfile?.Id;

    void StartGame(Notification notification)
    {
        var table = (Table)notification.Data!;
        var seats = table.TableSeats?.ToList() ?? [];
        // A table without seats, or one where the player does not sit, leaves the wallet alone and
        // posts nothing.
        if (MyProfile is not { } me || seats.FirstOrDefault(seat => seat?.IsMe(me) == true) is not { } mine)
            return;
        // The balance is copied from the player's seat, not worked out from the bet; the bet goes
        // to analytics alone, as a negative amount.
        me.Coin = mine.Profile.Coin;
        Analytics?.TrackDesignEvent(EventName.GameStarted, new Dictionary<EventKey, int>
        {
            [EventKey.Coin] = -table.Bet,
            [EventKey.PlayerCount] = seats.Count(seat => seat is not null),
        });
        PostChanged();
    }

    void GameOver(Notification notification)
    {
        var over = (GameOverData)notification.Data!;
        // Being the player named in the payload is what counts as a win, so anyone else's result,
        // or a missing profile, clears the flag and changes no balance.
        if (MyProfile is not { } me || !over.Player.IsMe(me))
        {
            HasWonLastGame = false;
            return;
        }
        var after = over.Player.Profile;
        // PotItems is counted here by one, while PotCount and the other figures are copied from
        // the profile in the payload.
        if (over.PotTaken)
            me.PotItems++;
        (me.Gem, me.XP, me.Level, me.TotalWon, me.PotCount) = (after.Gem, after.XP, after.Level, after.TotalWon, after.PotCount);
        (me.TotalLost, me.DoubleWonCount, me.Coin) = (after.TotalLost, after.DoubleWonCount, after.Coin);
        PostChanged();
        HasWonLastGame = true;
    }

    void DailyBonusClaimed(Notification notification) => On<ClaimData>((me, claim) =>
    {
        // Zero is read as "no new balance": with 500 coins, a claim of 0 leaves 500 and a claim of
        // 700 makes it 700, not 1200.
        me.Coin = claim.Coin != 0 ? claim.Coin : me.Coin;
        me.Gem = claim.Gem != 0 ? claim.Gem : me.Gem;
        // The rewards are reported to analytics and not added, since the balances were already set
        // above.
        foreach (var reward in claim.Rewards)
        {
            if (reward.Currency is Currency.Gem or Currency.Coin)
                Analytics?.TrackDesignEvent(EventName.DailyMissionClaim, reward.Currency == Currency.Gem ? EventKey.Gem : EventKey.Coin, reward.Reward);
        }
    })(notification);

    void BannerRewardClaimed(Notification notification) => On<BannerClaimData>((me, claim) =>
    {
        // Kept as Turkish local time in seconds less the settings' delta; without a settings
        // manager the delta is 0.
        me.LastBannerSeenAt = (long)Turkish.LocalSeconds(Time.Clock) - (SettingsManager.Instance?.timestampDelta ?? 0);
        me.Coin = claim.Coin != 0 ? claim.Coin : me.Coin;
        me.Gem = claim.Gem != 0 ? claim.Gem : me.Gem;
        Analytics?.TrackDesignEvent(EventName.RewAdDismiss, claim.Reward.Currency == Currency.Coin ? EventKey.Coin : EventKey.Gem, claim.Reward.Reward);
    })(notification);

    static void PotBroken(Profile me, BreakPotData pot)
    {
        // Rewards of one type add up: gems 5 and 3 with coins 200 give 8 gems and 200 coins. Coins
        // are summed as long, because an int Sum throws on overflow.
        me.Gem += pot.Rewards.Where(reward => reward.Type == PotRewardType.Gem).Sum(reward => reward.Amount);
        me.Coin += pot.Rewards.Where(reward => reward.Type == PotRewardType.Coin).Sum(reward => (long)reward.Amount);
        me.PotItems--;
    }

    static void ItemSelected(Profile me, Item item)
    {
        // Card and cue are tested before Wearable, so they go to their own slots whatever that
        // flag says. An item that fits no branch changes nothing, though On still posts.
        if (item.Category == ItemCategory.Card)
            me.Card = item;
        else if (item.Category == ItemCategory.Cue)
            me.Cue = item;
        else if (item.Wearable)
            me.SelectedItem = item;
    }

    void ReceivedGift(Notification notification)
    {
        var gift = (ReceivedGiftData)notification.Data!;
        // Only a wearable gift addressed to this player is put on.
        if (MyProfile is { } me && gift.ToId == me.Id && gift.Item.Wearable)
            On<ReceivedGiftData>((profile, _) => profile.SelectedItem = gift.Item)(notification);
    }

    void SendGiftResult(Notification notification)
    {
        var item = (Item)notification.Data!;
        // The price is taken off the matching balance here; an item with another cost type changes
        // nothing and posts nothing.
        if (item.CostType == Currency.Gem)
            On<Item>((me, _) => me.Gem -= item.Cost)(notification);
        else if (item.CostType == Currency.Coin)
            On<Item>((me, _) => me.Coin -= item.Cost)(notification);
    }

    static void InviteRewarded(Profile me, InviteFriendsResult result)
    {
        me.Coin = result.Coin;
        Analytics?.TrackDesignEvent(EventName.FbInviteReward, EventKey.Coin, result.InviteReward);
    }

    void SevenDaysBonusClaimed(Notification notification)
    {
        var result = (SevenDayRewardResult)notification.Data!;
        if (result.error || result.reward is not { } reward)
            return;
        On<SevenDayRewardResult>((me, _) =>
        {
            // An unknown type, or an item that is not a pot, leaves the wallet as it was, yet On
            // still posts. A pot counts as one, whatever the amount says.
            switch (reward.type)
            {
                case "coin":
                    me.Coin += reward.amount;
                    Analytics?.TrackDesignEvent(EventName.DailyLoginClaim, EventKey.Coin, reward.amount);
                    break;
                case "gem":
                    me.Gem += reward.amount;
                    Analytics?.TrackDesignEvent(EventName.DailyLoginClaim, EventKey.Gem, reward.amount);
                    break;
                case "item" when reward.item?.Category == ItemCategory.Pot:
                    me.PotItems++;
                    break;
            }
        })(notification);
    }

    void JugBroken(Notification notification)
    {
        var jug = (Jug)notification.Data!;
        // Passing this check proves that the jug's profile is not null, which the null-forgiving
        // operators below rely on.
        if (!IsMe(jug.Profile))
            return;
        On<Jug>((me, _) => me.Coin = jug.Profile!.Coin)(notification);
        Analytics?.TrackDesignEvent(EventName.BreakJug, EventKey.Coin, Reported(jug.Profile!.Coin));
    }

    void CruseBroken(Notification notification)
    {
        var cruse = (CruseData)notification.Data!;
        if (!IsMe(cruse.Profile))
            return;
        // The payload gives an amount to add, unlike the jug, whose profile holds the new balance.
        On<CruseData>((me, _) => me.Coin += cruse.Value)(notification);
        Analytics?.TrackDesignEvent(EventName.BreakCruse, EventKey.Coin, cruse.Value);
    }

    void GiftsSentAllReceivers(Notification notification)
    {
        var amount = (int)notification.Data!;
        // The pending batch is cleared before the profile check, so it ends even when there is no
        // wallet to credit.
        if (ProfileExtra is { } extra)
            extra.PendingGiftBatchId = null;
        if (MyProfile is null)
            return;
        On<int>((me, _) => me.Coin += amount)(notification);
        Screen.Canvas.Add(new CoinAnimation()).SetData(amount);
    }

    void Destitute(Notification notification)
    {
        var ban = (LoginBanInfo)notification.Data!;
        if (ProfileExtra is not { } extra)
            return;
        extra.DestitutionEndsAt = ban.EndsAt;
        // Posted directly, not through On, because the extra data changed and not the profile; the
        // profile sent along may be null.
        PostChanged();
    }
}
