namespace Okey.Client.Model.Friends;

/// <summary>The players who wait to be accepted as friends.</summary>
public sealed class FriendRequests
{
    public FriendRequests() { }

    public FriendRequests(JsonToken token) => Data = token.Array(sender => new Profile(sender) { IsFriendRequest = true });

    public Profile[] Data = [];
}
