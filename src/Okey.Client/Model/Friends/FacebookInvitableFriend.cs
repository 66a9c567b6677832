namespace Okey.Client.Model.Friends;

/// <summary>A social-network friend who can be invited to the game.</summary>
public sealed class FacebookInvitableFriend(JsonToken token)
{
    public string? Name { get; set; } = token["name"].Text();
    public string? FBId { get; set; } = token["id"].Text();
    public string? AvatarURL { get; set; } = token["picture"]["data"]["url"].Required().Text();
    public bool isSelected { get; set; }
}
