using System.Globalization;

namespace Okey.Client.Social.Community;

/// <summary>One player's tile in the community: picture, name, state, win rate, gold, level and the player's rack and tiles.</summary>
public sealed partial class CommunitySingleCell : ZLVBaseBehaviour
{
    const int LongestName = 12;

    Profile? profile;
    int column;
    bool desiredVelocity, isClickEnabled;

    public CommunitySingleCell() => Build();

    /// <summary>Raised with the tile's column when a rendered tile is tapped.</summary>
    public Action<int>? DidTapCell { get; set; }

    /// <summary>Whether the picture is asked for and a tap is taken: not while the list moves fast.</summary>
    public bool IsRendered => isClickEnabled;

    public Profile? Profile => profile;

    public void SetData(Profile? playerData, int column, bool desiredVelocity)
    {
        if (playerData is null)
        {
            Active = false;
            return;
        }
        Active = true;
        (this.desiredVelocity, profile, this.column) = (desiredVelocity, playerData, column);
        SetName();
        SetDeck();
        if (desiredVelocity)
            avatarLoader.SetAvatar(playerData);
        else
            avatarLoader.ClearUI();
        isClickEnabled = desiredVelocity;
        var rate = WinRate(playerData.TotalWon, playerData.TotalLost);
        winRate.Text = "%" + rate.ToString(CultureInfo.InvariantCulture);
        winRate.Value = rate / 100.0;
        gold.Text = playerData.Coin.ToString("N0", Turkish.Format);
        level.Text = playerData.Level.ToString("N0", Turkish.Format);
        onlineIcon.Active = playerData.isOnline;
        lastSeenOrGameState.Text = playerData.isOnline
            ? playerData.GameState?.IsPlaying == true ? "Oyunda" : ""
            : playerData.LastSeenAt.ElapsedTime();
        SetVisual();
    }

    /// <summary>The share of games won in whole percent, 0 for a player who has won none.</summary>
    public static int WinRate(long won, long lost) => won <= 0 || won + lost <= 0 ? 0 : (int)(won * 100 / (won + lost));

    /// <summary>A tile filled while the list moved fast takes its picture and its taps now.</summary>
    public void RenderIfDidNot(Notification notification)
    {
        if (desiredVelocity || profile is null)
            return;
        avatarLoader.SetAvatar(profile);
        SetName();
        isClickEnabled = true;
    }

    public void DidTap()
    {
        if (!isClickEnabled)
            return;
        SetVisual();
        DidTapCell?.Invoke(column);
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.CanRenderNow, RenderIfDidNot);
    }

    void SetName() => playerName.Text = Names.OneLine(profile!.Name).ToUpperTR().Truncate(LongestName);
}
