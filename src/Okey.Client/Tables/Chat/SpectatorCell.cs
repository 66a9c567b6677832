/*
 * Lays out one watcher's row once, in the constructor, and leaves it empty until SetData fills in
 * a profile's name, gold and picture.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Tables.Chat;

/// <summary>A row of the watchers' list: the watcher's picture, name and gold, the player's own row in green.</summary>
public sealed class SpectatorCell : Image
{
    readonly ZLVAvatarLoader avatar = new() { OpensProfile = false };
    readonly Label name = new(Fonts.Name.Left);
    readonly Label coin = new(Fonts.SmallAmount.In(Theme.GoldLight).Right);

    public SpectatorCell() : base(Surfaces.Row())
    {
        Stretches = true;
        Height = 80;
        Add(avatar.Sized(64).Pin(Anchor.Left, 12));
        // The left margin of 88 is the picture's inset of 12, its width of 64 and a gap of 12.
        Add(name.Fill(88, 0, 200, 0));
        Add(coin.Fill(Node.Auto, 0, 24, 0).AlongRight(180, inset: 24));
    }

    public string ShownName => name.Text;

    public void SetData(Profile profile, bool isMe)
    {
        // Upper-cased before the cut, so the limit of 18 applies to the text in capitals.
        name.Text = profile.Name.ToUpperTR().Truncate(18);
        name.Color = isMe ? Color.Hex(0xBAFE00) : Color.Hex(0xFEFEFE);
        coin.Text = profile.Coin.FormatTR();
        avatar.SetAvatar(profile, false, false);
    }

    public ZLVAvatarLoader Avatar => avatar;
}
