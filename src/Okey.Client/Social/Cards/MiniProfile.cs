/*
 * Runs the life of the player card, from creation to its removal. OnCreate lets one card be
 * recorded at a time, keeps it inactive and subscribes it to the server's answers; SetData then
 * fills it and slides it in, and Hide slides it out and destroys it. canClose decides whether a
 * tap outside may call Hide: it turns true when the card has arrived and is false while a report
 * is open or the card is leaving.
 */
using Okey.Client.Server.Account;
using Okey.Client.Social.Friends;

namespace Okey.Client.Social.Cards;

/// <summary>The small card of a player whose picture was tapped: the figures, and the ways to befriend, block, report and see the full profile.</summary>
public sealed partial class MiniProfile : ZLVBaseBehaviour
{
    /// <summary>
    /// Vertical offsets of the card: it waits at Hidden, rests at Shown and returns to Hidden
    /// before it is destroyed.
    /// </summary>
    const double Hidden = 540, Shown = 220;

    public MiniProfile() => Build();

    public Profile? profile { get; private set; }

    /// <summary>Whether a tap outside closes the card.</summary>
    public bool canClose { get; private set; }

    public bool isFriend { get; private set; }

    /// <summary>The card alive now, closing ones too; at most one is.</summary>
    public static MiniProfile? instance => Stage.Current.Root.Descendants().OfType<MiniProfile>().FirstOrDefault(card => card.isRecorded);

    /// <summary>
    /// Set once a card has passed the duplicate check, so that in OnCreate the search by instance
    /// cannot find the new card itself.
    /// </summary>
    bool isRecorded;

    static List<string> BlockedUsers => ProfileViewModel.Instance?.BlockedUsers ?? [];

    protected override void OnCreate()
    {
        base.OnCreate();
        // A second card destroys itself and returns before subscribing, so it does not react to
        // the answers meant for the first.
        if (instance is not null)
        {
            Destroy();
            return;
        }
        isRecorded = true;
        Active = false;
        subscribeToNotificationWithSelector(NotificationType.FriendRequestSent, heard => FriendRequestSent((FriendRequest)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.FriendRemoved, heard => FriendRemoved((FriendRequest)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.UserReported, _ => Reported(null));
        subscribeToNotificationWithSelector(NotificationType.UserReportErr, heard => Reported((string)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.UserBlocked, heard => BlockChanged((string)heard.Data!, true));
        subscribeToNotificationWithSelector(NotificationType.UserUnblocked, heard => BlockChanged((string)heard.Data!, false));
    }

    protected override void OnStart()
    {
        base.OnStart();
        reportPopup.DelegateMethod = DelegateMethod;
    }

    public void SetData(Profile profile)
    {
        // The caller may still hold a card that is gone, such as a duplicate turned away in
        // OnCreate.
        if (IsDestroyed)
            return;
        this.profile = profile;
        // Friendship is looked up afresh and written to the profile as well, since AddFriend reads
        // it there. Without a FriendManager it counts as false.
        isFriend = profile.IsFriend = FriendManager.Instance?.IsFriend(profile.Id) == true;
        ShowFriendState(isFriend);
        if (profile.IsBot)
            FriendButton.Interactable = BlockButton.Interactable = DetailButton.Interactable = false;
        if (IsMe())
            FriendButton.Interactable = BlockButton.Interactable = false;
        VipIcon.Active = profile.isVip;
        ApplyVipLook(profile.isVip);
        BlockButton.Text = BlockedUsers.Contains(profile.Id ?? "") ? "Engeli Kaldır" : "Engelle";
        UserNameText.Text = Names.OneLine(profile.Name).ToUpperTR().Truncate(10);
        CoinText.Text = profile.Coin.FormatTR();
        LevelText.Text = profile.Level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        WinRatio.Text = "%" + WinPercentage(profile).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Avatar.SetAvatar(profile);
        // Stopping the tweens and resetting the position lets a second call start the slide from
        // the beginning.
        Card.StopTweens();
        Card.Centred(0, Hidden);
        // With the delay of 0.05 and the slide of 0.2, a new card can be closed by a tap outside
        // after about 0.25 seconds.
        Card.SlideY(Shown, 0.2, Ease.OutQuad).Delay(0.05).Then(() => canClose = true);
        Active = true;
    }

    /// <summary>
    /// A whole percentage, rounded down: 2 won and 1 lost give 200 / 3 = 66. With no wins or no
    /// games it is 0, which also avoids dividing by zero.
    /// </summary>
    public static int WinPercentage(Profile profile)
    {
        var played = profile.TotalWon + profile.TotalLost;
        return profile.TotalWon > 0 && played > 0 ? profile.TotalWon * 100 / played : 0;
    }

    /// <summary>
    /// False while no profile is set or it has no id, so two missing ids do not count as a match.
    /// </summary>
    public bool IsMe() => profile?.Id is { } id && id == ProfileViewModel.Instance?.MyProfile?.Id;

    public void DelegateMethod() => canClose = true;

    public void Hide()
    {
        // Cleared first, so that another tap outside during the slide does not start the exit
        // again.
        canClose = false;
        Card.StopTweens();
        Card.SlideY(Hidden, 0.2, Ease.InQuad).Then(Destroy);
    }

    void OutsideTapped()
    {
        if (canClose)
            Hide();
    }
}
