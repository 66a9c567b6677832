using System.Text.Json.Nodes;
using Okey.Client.Platform.Social;
using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Social.Friends;

/// <summary>Knows the player's friends and requesters for the friend test, lights the friends badge, and tells of requests and invite rewards.</summary>
public sealed class FriendManager : Singleton<FriendManager>
{
    const string FriendsQuery = "/me/friends?fields=id&limit=500";

    /// <summary>Every friend and requester profile learnt this run.</summary>
    public List<Profile> Friends { get; private set; } = [];

    public void WakeUp()
    {
    }

    /// <summary>Lights the badge when a request waits or a friend is online.</summary>
    public void DoesNeedAttention()
    {
        if (Friends.Exists(profile => profile.IsFriendRequest || profile.isOnline))
            NotificationCenter.Instance?.PostNotification(this, NotificationType.FriendsNeedAttention);
    }

    public bool IsFriend(string? userId) => userId is not null && Friends.Exists(profile => profile.Id == userId);

    protected override void OnCreate()
    {
        base.OnCreate();
        subscribeToNotificationWithSelector(NotificationType.FriendsDataReceived, setFriendsData);
        subscribeToNotificationWithSelector(NotificationType.FriendRequestsReceived, handleFriendRequests);
        subscribeToNotificationWithSelector(NotificationType.FriendRequestReceived, handleFriendRequest);
        subscribeToNotificationWithSelector(NotificationType.FriendRequestSent, friendRequestSent);
        subscribeToNotificationWithSelector(NotificationType.FriendRequestAccepted, handleAccept);
        subscribeToNotificationWithSelector(NotificationType.FriendRemoved, friendRemoved);
        subscribeToNotificationWithSelector(NotificationType.InviteFriendsProccessed, inviteFriendsProcessed);
        subscribeToNotificationWithSelector(NotificationType.LoggedOut, LoggedOut);
        Friends = [];
        LoadFriends();
    }

    void LoadFriends() => LoadSocialFriends(this, ids => WSAPI.Instance?.GetFriendsData(ids), _ => { });

    // The next account's friends are asked for with its first profile; until then nobody counts as a friend.
    void LoggedOut(Notification heard)
    {
        Friends = [];
        subscribeToNotificationWithSelector(NotificationType.ProfileReceived, _ =>
        {
            unSubscribe(NotificationType.ProfileReceived);
            LoadFriends();
        });
    }

    /// <summary>The ids of the player's friends on the social network for a social login, else none; then hands them on.</summary>
    internal static void LoadSocialFriends(Node owner, Action<JsonArray> loaded, Action<string> failed)
    {
        if (UserManager.Instance?.Credentials?.LoginType != LoginType.Facebook || owner.Stage.TryGet<ISocialNetwork>() is not { } network)
        {
            loaded([]);
            return;
        }
        void Ask() => network.API(FriendsQuery, GraphMethod.Get, owner.Bind<GraphResult?>(result =>
        {
            if (result is null || !string.IsNullOrEmpty(result.Error))
            {
                failed(result?.Error ?? "");
                return;
            }
            var ids = new JsonArray();
            foreach (var friend in JsonToken.Parse(result.RawResult ?? "{}")["data"].List(each => each["id"].Text()))
                ids.Add(friend);
            loaded(ids);
        }));
        if (network.IsInitialized)
            Ask();
        else
            network.Init(owner.Bind(Ask));
    }

    void setFriendsData(Notification heard)
    {
        Friends = [.. ((FriendsData)heard.Data!).Friends];
        subscribeToNotificationWithSelector(NotificationType.FriendLoggedIn, PostFriendsNeedAttentionNotification);
        // One friend online is enough to light the badge; the requests need not be asked for then.
        if (Friends.Exists(friend => friend.isOnline))
            PostFriendsNeedAttentionNotification(heard);
        else
            WSAPI.Instance?.GetFriendRequests();
    }

    void handleFriendRequests(Notification heard)
    {
        var requests = ((FriendRequests)heard.Data!).Data;
        if (requests.Length == 0)
            return;
        Friends.AddRange(requests);
        PostFriendsNeedAttentionNotification(heard);
    }

    /// <summary>Lights the badge; from then on only friends logging in and requests light it again, the lists are no longer followed.</summary>
    void PostFriendsNeedAttentionNotification(Notification heard)
    {
        NotificationCenter.Instance?.PostNotification(this, NotificationType.FriendsNeedAttention);
        Stage.Dispatcher.Enqueue(Bind(() =>
        {
            unSubscribe(NotificationType.FriendRequestsReceived);
            unSubscribe(NotificationType.FriendsDataReceived);
        }));
    }

    void handleFriendRequest(Notification heard)
    {
        var requester = (Profile)heard.Data!;
        Friends.Add(requester);
        InfoMessageManager.Instance?.DisplayInfoMessage(string.Format(Turkish.Format, "{0} sana arkadaşlık isteği gönderdi", requester.Name),
            InfoMessageType.InGameWarning);
        PostFriendsNeedAttentionNotification(heard);
    }

    void friendRequestSent(Notification heard)
    {
        var request = (FriendRequest)heard.Data!;
        if (request.Status is "already_friend" or "added_friend")
            Friends.Add(request.Friend);
    }

    // A request of the same player may be listed already; both entries stand for a friend.
    void handleAccept(Notification heard) => Friends.Add((Profile)heard.Data!);

    void friendRemoved(Notification heard)
    {
        var index = Friends.IndexOf(((FriendRequest)heard.Data!).Friend);
        if (index >= 0)
            Friends.RemoveAt(index);
    }

    void inviteFriendsProcessed(Notification heard) => InfoMessageManager.Instance?.DisplayPositiveMessage(
        "Arkadaşlarını davet ettiğin için " + ((InviteFriendsResult)heard.Data!).InviteReward.FormatTR() + " altın kazandın!",
        InfoMessageType.AvatarUploadSuccess);
}
