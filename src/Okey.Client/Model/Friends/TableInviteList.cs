namespace Okey.Client.Model.Friends;

/// <summary>Whom the own player may invite to the table.</summary>
public sealed class TableInviteList(JsonToken token)
{
    public Profile[] InvitableUsers = token["invitable_users"].Array(each => new Profile(each));
    public Profile[] Friends = token["friends"].Array(each => new Profile(each));
}
