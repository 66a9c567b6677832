using Okey.Client.Economy.DailyBonus;
using Okey.Client.Look.Widgets;
using Okey.Client.Social.Chat;
using Okey.Client.Social.Friends;
using Okey.Client.Social.Gifts;

namespace Okey.Client.Lobbies;

// The marks that ask for the player's attention: unread messages on the menu button, a reward or gift waiting on the events
// button, friends on the friends button; and the event centre's rows, those that wait first.
public sealed partial class MainSceneController
{
    /// <summary>The conversations' button in the slide-out menu.</summary>
    public PrivateChatButtonScript chatButtonScript { get; } = new(84);

    public Badge menuNotificationIcon { get; } = new();

    public Badge eventNotificationIcon { get; } = new();

    public FriendsIndicator FriendsBadge { get; } = new();

    /// <summary>The drawer of rewards outside the table.</summary>
    public Economy.Events.EventCenter? EventCentre => eventCenter;

    IEnumerable<(NotificationType, Action<Notification>)> BadgeHandlers() =>
    [
        (NotificationType.ChatSessionsChanged, _ => ChatSessionsChanged()),
        (NotificationType.P2PGiftClaimed, GiftClaimed),
        .. ShopHandlers(),
    ];

    /// <summary>The marks on the dock's and the header's buttons, which the layout gives a place.</summary>
    void MarkButtons()
    {
        Dock.Slot("ARKADAŞLAR")?.Mark(FriendsBadge);
        Dock.Slot("ETKİNLİKLER")?.Mark(eventNotificationIcon);
        Dock.Slot("MARKET")?.Mark(CampaignBadge());
        MenuButton.Add(menuNotificationIcon.Spot(MenuButton.Width * 0.85, MenuButton.Height * 0.15));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        UpdateCampaignBadge();
        OrderEventRows();
    }

    public void ChatSessionsChanged() => menuNotificationIcon.Active = !showMenuPanel && PrivateChatManager.Instance?.HasUnreadMessages() == true;

    void StartBadges()
    {
        menuNotificationIcon.Active = false;
        eventNotificationIcon.Active = false;
        FriendManager.Instance?.WakeUp();
    }

    /// <summary>The event centre's rows in their fixed order, then those that wait moved to the front, the video first.</summary>
    void OrderEventRows()
    {
        if (eventCenter is not { } centre)
            return;
        var gifts = ReceivedGiftsManager.Instance;
        var receivers = gifts?.RecieversReady == true;
        var received = gifts is { GiftsReady: true, ReceivedGiftsList.Count: > 0 };
        // The rows hear nothing while the drawer has never been open; the missions' manager knows of a waiting reward all the same.
        var missions = centre.DailyMissions.IsActive || DailyBonusManager.Instance?.IsActive == true;
        var video = centre.RewardedVideo.IsReady;
        (centre.RewardedVideo.SiblingIndex, centre.DailyMissions.SiblingIndex, centre.RecievedGift.SiblingIndex, centre.GiftRecievers.SiblingIndex) = (0, 1, 2, 3);
        ToFront(centre.GiftRecievers, receivers);
        ToFront(centre.RecievedGift, received);
        ToFront(centre.DailyMissions, missions);
        ToFront(centre.RewardedVideo, video);
        var anyReceivers = receivers && gifts!.RecieversList?.Receivers.Count > 0;
        eventNotificationIcon.Active = anyReceivers || received || missions || video;
    }

    static void ToFront(Node row, bool waits)
    {
        if (waits)
            row.SiblingIndex = 0;
    }
}
