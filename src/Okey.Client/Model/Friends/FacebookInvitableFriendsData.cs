namespace Okey.Client.Model.Friends;

/// <summary>The social-network friends who can be invited to the game.</summary>
public sealed class FacebookInvitableFriendsData(JsonToken token)
{
    public FacebookInvitableFriend[] data = token.Array(each => new FacebookInvitableFriend(each));
}
