namespace Okey.Client.Model.Friends;

/// <summary>The answer to adding or removing a friend.</summary>
public sealed class FriendRequest(JsonToken token)
{
    public Profile Friend { get; set; } = new(token["friend"]);
    public string? Status { get; set; } = token["status"].Text();
}
