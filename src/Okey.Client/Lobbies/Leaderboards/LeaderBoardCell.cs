using Okey.Client.Server.Avatars;

namespace Okey.Client.Lobbies.Leaderboards;

/// <summary>One player of a leaderboard: a row of the list, or one of the three large cards of the first three.</summary>
public sealed partial class LeaderBoardCell : Node, ITableViewCell
{
    public const int NameLength = 10;

    readonly bool isTop;

    static readonly Color DefaultTextColor = "#fefefeff".ToColor(), MyTextColor = "#bafe00ff".ToColor();

    /// <param name="isTop">Whether it is one of the large cards, which have no prize picture of their own and no marker.</param>
    public LeaderBoardCell(bool isTop = false)
    {
        this.isTop = isTop;
        Build(isTop);
    }

    /// <summary>The row shown; none while the cell is empty.</summary>
    public LeaderboardItem? cellData { get; private set; }

    public void SetData(object data)
    {
        if (data is not LeaderboardItem item)
            return;
        cellData = item;
        if (!item.IsTop3)
            Clear();
        var profile = item.Profile;
        Username.Text = profile.Name.ToUpperTR().Truncate(NameLength);
        Rank.Text = item.Rank.FormatTR();
        // A large card has room for a shorter amount than a row.
        Coin.Text = isTop ? Header.Amounts.Fit(profile.Coin) : profile.Coin.FormatTR();
        if (PrizeImage is not null && !item.IsTop3)
        {
            PrizeImage.Active = item.Rank is >= 1 and <= 3;
            if (PrizeImage.Active)
                PrizeImage.Sprite = PrizeSprites[item.Rank - 1];
        }
        Avatar.SetAvatar(profile, forceProfile: true);
        Avatar.SetAsMiniProfile();
        var own = profile.Id is { } id && id == Stage.TryGet<IPlayerState>()?.MyProfile?.Id;
        if (!item.IsTop3)
            MyRankIndicator.Active = own;
        Username.Color = own ? MyTextColor : DefaultTextColor;
        VipBackground.Active = VipBadge.Active = profile.isVip;
    }

    void Clear()
    {
        PrizeImage?.Active = false;
        Username.Text = Rank.Text = Coin.Text = "";
        Username.Color = DefaultTextColor;
        Avatar.SetAvatar(null);
        MyRankIndicator.Active = false;
    }
}
