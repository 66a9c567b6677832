namespace Okey.LocalServer.Accounts;

public sealed partial class Account
{
    /// <summary>The server day of the daily ladder below; another day starts it afresh.</summary>
    public long LadderDay { get; set; }

    /// <summary>The index of the ladder's current step; the number of steps once all are done.</summary>
    public int LadderStep { get; set; }

    /// <summary>The seconds online or the games played towards the current step.</summary>
    public int LadderProgress { get; set; }

    /// <summary>Up to when the time online has been counted.</summary>
    public long LadderCountedAt { get; set; }

    /// <summary>The steps whose number is below it are claimed.</summary>
    public int LadderClaimedUntil { get; set; }

    public long DailyBonusClaimedAt { get; set; }

    /// <summary>The days of the seven-day bonus claimed in a row, up to the day of <see cref="SevenDayClaimedDay"/>.</summary>
    public int SevenDayStreak { get; set; }

    public long SevenDayClaimedDay { get; set; }
    public long SevenDayClaimedAt { get; set; }

    /// <summary>When the rewarded video was last paid.</summary>
    public long BannerVideoAt { get; set; }

    /// <summary>The gold owed for watching the video of the latest promotion; 0 once paid.</summary>
    public int PromotionVideoCoin { get; set; }

    /// <summary>The server day of the latest promotion sent; 0 for none ever.</summary>
    public long PromotionDay { get; set; }

    /// <summary>Paid for rating the game.</summary>
    public bool Rated { get; set; }

    /// <summary>The offerwall's transactions credited to it.</summary>
    public List<string> OffersCredited { get; init; } = [];

    /// <summary>The announcements whose gold it has been given.</summary>
    public List<string> AnnouncementsPaid { get; init; } = [];

    /// <summary>The server day of <see cref="MiniGameCoin"/>, the mini-games' gold collected that day.</summary>
    public long MiniGameDay { get; set; }

    public int MiniGameCoin { get; set; }
}
