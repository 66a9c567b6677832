using System.Text.Json.Nodes;
using Okey.Client.Server;

namespace Okey.Client.Social.Friends;

/// <summary>The friends screen's list: requests and friends from the server, kept sorted while they are answered, come online or are searched.</summary>
public sealed partial class FriendsCenterViewModel : ZLVBaseObject
{
    public Action? ViewModelUpdated { get; set; }

    public Action? ViewModelSearchDidComplete { get; set; }

    public Action<string>? ViewModelDataError { get; set; }

    public bool isLoaded { get; private set; }

    public FriendsData? FriendsList { get; private set; }

    public FriendRequests? RequestsList { get; private set; }

    public Profile[]? FilteredFriendList { get; private set; }

    public bool isInSearchMode { get; private set; }

    public JsonArray fbFriendsIdList { get; private set; } = [];

    public List<string> FBFriendList { get; } = [];

    /// <summary>Asks the server for the friends and then the requests; the list shows once both have come.</summary>
    /// <param name="owner">The screen, whose end drops a late answer of the social network.</param>
    public void Load(Node owner)
    {
        isLoaded = false;
        subscribeToNotificationWithSelector(NotificationType.FriendRequestsReceived, handleFriendRequests);
        subscribeToNotificationWithSelector(NotificationType.FriendsDataReceived, setFriendsData);
        subscribeToNotificationWithSelector(NotificationType.FriendRequestAccepted, handleAccept);
        subscribeToNotificationWithSelector(NotificationType.FriendRequestRejected, handleReject);
        FriendManager.LoadSocialFriends(owner, ids =>
        {
            fbFriendsIdList = ids;
            FBFriendList.AddRange(ids.Select(id => id?.ToString() ?? ""));
            WSAPI.Instance?.GetFriendsData(ids);
        }, error => ViewModelDataError?.Invoke(error));
    }

    public Profile? GetFriendWithId(string? friendId) => FriendsList?.Friends.FirstOrDefault(friend => friend.Id == friendId);

    public void SearchForFriend(string? friendName)
    {
        if (FriendsList is null)
            return;
        if (string.IsNullOrEmpty(friendName))
        {
            isInSearchMode = false;
            ViewModelUpdated?.Invoke();
            return;
        }
        isInSearchMode = true;
        var wanted = friendName.ToLowerTR();
        FilteredFriendList = [.. FriendsList.Friends.Where(friend => friend.Name.ToLowerTR().Contains(wanted, StringComparison.Ordinal))];
        SortFilteredList();
    }

    public void SortFriendList()
    {
        if (FriendsList is null)
            return;
        FriendsList.Friends = Sorted(FriendsList.Friends);
        isLoaded = true;
        ViewModelUpdated?.Invoke();
    }

    public void SortFilteredList()
    {
        FilteredFriendList = Sorted(FilteredFriendList ?? []);
        ViewModelSearchDidComplete?.Invoke();
    }

    /// <summary>Requests first, then friends at a table, then those online; otherwise the order stays as it was.</summary>
    Profile[] Sorted(Profile[] profiles)
    {
        var sorted = profiles.OrderBy(profile => !profile.IsFriendRequest)
            .ThenBy(profile => profile.GameState is not { TableId: > 0 })
            .ThenBy(profile => !profile.isOnline)
            .ToArray();
        foreach (var profile in sorted)
            profile.IsFacebookFriend = profile.FBId is { } fbId && FBFriendList.Contains(fbId);
        return sorted;
    }
}
