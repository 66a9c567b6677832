using System.Globalization;
using Okey.Client.Lobbies.Header;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Lobbies.Rooms;

/// <summary>A seated player on a table card: avatar, name, gold and level on a plate beside or below the picture.</summary>
public sealed partial class PlayerProfile : Node
{
    const int NameLength = 7;

    /// <param name="plateBelow">The side seats carry their plate under the avatar; the top and bottom seats beside it.</param>
    public PlayerProfile(bool plateBelow) => Build(plateBelow);

    public Profile? profile { get; private set; }

    /// <summary>The player whose picture is loaded; the empty text at first.</summary>
    public string id { get; private set; } = "";

    public void SetData(Profile? profile)
    {
        this.profile = profile;
        UsernameText.Text = CoinText.Text = LevelText.Text = "";
        if (profile is null)
        {
            AvatarLoader.SetAvatar(null);
            id = "";
            return;
        }
        Active = true;
        UsernameText.Text = profile.Name.ToUpperTR().Truncate(NameLength);
        // A fortune too long for the plate is written short rather than cut, so that it never reads as less than it is.
        CoinText.Text = Amounts.Fit(profile.Coin);
        LevelText.Text = "SEVİYE " + profile.Level.ToString(CultureInfo.InvariantCulture);
        // The picture is loaded again only for another player on the seat.
        if (profile.Id != id)
        {
            AvatarLoader.SetAvatar(null);
            AvatarLoader.SetAvatar(profile);
            AvatarLoader.SetAsMiniProfile();
            id = profile.Id ?? "";
        }
    }

    /// <summary>The plate's look: VIP seats have a brass rim and their badge.</summary>
    public void SetVip(bool vip)
    {
        Plate.Sprite = vip ? VipProfileImage : NormalProfileImage;
        VipBadge.Active = vip;
    }
}
