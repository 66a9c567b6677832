namespace Okey.Client.Foundation;

public static partial class TZConstants
{
    /// <summary>What a price is paid in; <c>IAP</c> is real money through the store.</summary>
    public enum Currency { IAP, Gem, Coin, None }

    /// <summary>The store that took a payment.</summary>
    public enum StoreType { Android, IOs, Facebook }

    /// <summary>The kinds of goods in the shop.</summary>
    public enum SectionType { Coin, Gem, Vip, Pot, Campaign, Item }

    /// <summary>The unit of a membership's length.</summary>
    public enum VIPAmountType { Daily, Weekly, Monthly }

    /// <summary>The kinds of items; <c>Cue</c> is a rack skin and <c>Card</c> a tile skin.</summary>
    public enum ItemCategory
    {
        Empty,
        Gifts,
        Cue,
        Card,
        Food,
        Drink,
        Tobacco,
        Flirt,
        Luxury,
        Entertainment,
        Luck,
        Pot,
        Set,
        NewYear,
        Ramadan,
    }

    /// <summary>The small, medium and large pot and the gift boxes; <c>NA</c> is no pot.</summary>
    public enum PotType { NA = -1, L1, L2, L3, GiftBox1, GiftBox2, GiftBox3 }

    /// <summary>What a reward pays in.</summary>
    public enum PotRewardType { Gem, Coin, Item, VIP }

    /// <summary>What a reward pot may hold.</summary>
    public enum PotRewardContentType { Coin, CueCard, Gift }

    /// <summary>What a daily task asks: logging in, staying online or playing games.</summary>
    public enum DBStateType { Bonus, Time, MatchCount }

    /// <summary>What an announcement's button does.</summary>
    public enum AnnouncementActionType { NoAction, Shop, Community, Friends, Leaderboard, Settings, Profile, ClaimReward }
}
