namespace Okey.Client.Server.Profiles;

/// <summary>The kinds of edit that wait for the profile screen's save.</summary>
public enum ChangeType
{
    NICK_NAME = 0,
    PRIVACY = 1,
    AVATAR_FROM_GALLERY = 2,
    AVATAR_FROM_PRESET = 3,
}
