namespace Okey.Client.Model.Friends;

/// <summary>The reward for inviting social-network friends to the game.</summary>
public sealed class InviteFriendsResult(JsonToken token)
{
    /// <summary>The balance after the reward.</summary>
    public long Coin { get; set; } = token["coin"].Long();

    public int InviteReward { get; set; } = token["reward"].Int();
    public List<string?>? InvitedFriends { get; set; } =
        token["invited_friends"].ListIfPresent(id => id.Text()) is { Count: > 0 } ids ? ids : null;
}
