using Okey.Client.Server.Avatars;

namespace Okey.Client.Social.Community;

/// <summary>The picture of a community tile, which loads only when the list lets it and leaves taps to its tile.</summary>
public sealed class CommunityAvatarLoader : ZLVBaseBehaviour
{
    readonly ZLVAvatarLoader playerAvatar;

    public CommunityAvatarLoader() => playerAvatar = Add(new ZLVAvatarLoader { OpensProfile = false }.Fill());

    /// <summary>The player whose picture is shown or loading.</summary>
    public Profile? profile => playerAvatar.Active ? playerAvatar.Profile : null;

    /// <summary>The same player again only shows the picture again, which then comes from the picture cache.</summary>
    public void SetAvatar(Profile? profile)
    {
        playerAvatar.Active = profile is not null;
        playerAvatar.SetAvatar(profile);
    }

    /// <summary>Hides the picture and its indicator until the next <see cref="SetAvatar"/>.</summary>
    public void ClearUI() => playerAvatar.Active = false;
}
