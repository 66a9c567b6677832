using Okey.Client.Server;

namespace Okey.Client.Social.Friends;

// What the server answers and tells while the screen is open.
public sealed partial class FriendsCenterViewModel
{
    void setFriendsData(Notification heard)
    {
        FriendsList = (FriendsData)heard.Data!;
        subscribeToNotificationWithSelector(NotificationType.FriendLoggedIn, handleFriendLoggedIn);
        WSAPI.Instance?.GetFriendRequests();
    }

    void handleFriendRequests(Notification heard)
    {
        if (FriendsList is null)
            return;
        RequestsList = (FriendRequests)heard.Data!;
        // Every friends reply asks for the requests, and another screen's may come too: a request is listed once.
        var requests = RequestsList.Data;
        FriendsList.Friends = [.. requests, .. FriendsList.Friends.Where(friend => !friend.IsFriendRequest && Array.TrueForAll(requests, request => request.Id != friend.Id))];
        SortFriendList();
        subscribeToNotificationWithSelector(NotificationType.FriendRequestReceived, handleFriendRequest);
    }

    /// <summary>The request's row becomes the friend's row in place.</summary>
    void handleAccept(Notification heard)
    {
        var accepted = (Profile)heard.Data!;
        RemoveFirst(RequestsList, accepted.Id);
        if (GetFriendWithId(accepted.Id) is { } row)
        {
            row.IsFriendRequest = false;
            (row.isOnline, row.Coin, row.Level, row.GameState) = (accepted.isOnline, accepted.Coin, accepted.Level, accepted.GameState);
        }
        Resort();
    }

    void handleReject(Notification heard)
    {
        var rejected = (Profile)heard.Data!;
        RemoveFirst(RequestsList, rejected.Id);
        if (FriendsList is not null && Array.FindIndex(FriendsList.Friends, friend => friend.Id == rejected.Id) is >= 0 and var index)
            FriendsList.Friends = [.. FriendsList.Friends[..index], .. FriendsList.Friends[(index + 1)..]];
        Resort();
    }

    void handleFriendRequest(Notification heard)
    {
        var requester = (Profile)heard.Data!;
        if (RequestsList is not null)
            RequestsList.Data = [.. RequestsList.Data, requester];
        if (FriendsList is not null)
            FriendsList.Friends = [.. FriendsList.Friends, requester];
        Resort();
    }

    void handleFriendLoggedIn(Notification heard)
    {
        var friend = (Profile)heard.Data!;
        if (GetFriendWithId(friend.Id) is { } row)
        {
            row.isOnline = true;
            (row.Coin, row.Level, row.GameState) = (friend.Coin, friend.Level, friend.GameState);
        }
        Resort();
    }

    // In search mode the result is sorted again, not searched again: a changed row shows up there once the text changes.
    void Resort()
    {
        if (isInSearchMode)
            SortFilteredList();
        else
            SortFriendList();
    }

    static void RemoveFirst(FriendRequests? requests, string? id)
    {
        if (requests is not null && Array.FindIndex(requests.Data, request => request.Id == id) is >= 0 and var index)
            requests.Data = [.. requests.Data[..index], .. requests.Data[(index + 1)..]];
    }
}
