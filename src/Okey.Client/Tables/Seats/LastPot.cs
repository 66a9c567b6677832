/*
 * Lays out a fixed badge once in its constructor, with avatar, caption, name and pot picture on a
 * plate; SetData then only swaps the avatar and the name, so one badge can be filled again for
 * another player.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Tables.Seats;

/// <summary>The badge of whoever broke the table's last pot, shown between hands.</summary>
public sealed class LastPot : Node
{
    public LastPot()
    {
        Size = (420, 96);
        Add(new Image(Surfaces.Plate()) { Stretches = true }.Fill());
        Add(Avatar.Sized(76).Pin(Anchor.Left, 12));
        Add(new Image(SpriteCatalogue.PotTypes[(int)PotType.L1]).Sized(44).Pin(Anchor.Right, 24));
        // The avatar ends at 12 + 76 = 88 and the pot picture starts at 420 - 24 - 44 = 352, so
        // texts from 104 to 344 touch neither.
        Add(new Label("SON ÇANAĞI KIRAN", Fonts.Note.In(Theme.Lilac).Left).Box(104, 12, 240, 30));
        Add(BreakerName.Box(104, 42, 240, 40));
    }

    public ZLVAvatarLoader Avatar { get; } = new(ZLVAvatarLoader.AvatarType.InGameAvatar);

    public Label BreakerName { get; } = new(Fonts.Rounded(32).In(Theme.GoldLight).Left);

    public void SetData(Profile breaker)
    {
        Avatar.SetAvatar(breaker, false, false);
        BreakerName.Text = breaker.Name.ToUpperTR();
    }
}
