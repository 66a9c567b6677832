namespace Okey.Client.Model.Profiles;

/// <summary>A list of players, such as those who like a profile.</summary>
public sealed class ProfileList(JsonToken token)
{
    public Profile[] Data { get; set; } = token.Array(each => new Profile(each));
}
