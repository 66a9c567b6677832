namespace Okey.Client.Model.Friends;

/// <summary>Whom the own player may invite to the table.</summary>
public sealed class TableInviteList(JsonToken token)
{
    public Profile[] InvitableUsers { get; set; } = token["invitable_users"].Array(each => new Profile(each));
    public Profile[] Friends { get; set; } = token["friends"].Array(each => new Profile(each));
}
