/*
 * Reads the array under "friends" into profiles, in payload order; a missing or null array throws.
 */
namespace Okey.Client.Model.Friends;

/// <summary>The own player's friends.</summary>
public sealed class FriendsData
{
    public FriendsData() { }

    public FriendsData(JsonToken token) => Friends = token["friends"].Array(each => new Profile(each));

    public Profile[] Friends = [];
}
