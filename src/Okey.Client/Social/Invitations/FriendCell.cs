/*
 * Shows one candidate in an invite panel and reports changes of its check box to whoever filled
 * the row. Either setData overload stores a Profile and a callback; a change of the box then runs
 * through checkChanged, which hands that callback the new state and the stored profile. Filling
 * the row again replaces the profile, the texts, the picture and the callback together.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Social.Invitations;

/// <summary>One person in the invite panel: picture, name, gold and a check box.</summary>
public sealed class FriendCell : Node
{
    readonly Label nameText, coinText;
    readonly ZLVAvatarLoader avatar;
    readonly Image tick;
    Action<bool, Profile>? changedAction;

    public FriendCell()
    {
        // The picture spans 14 to 110 (14 + 96), so the texts start at 124, and the tick at 96
        // lies over the picture's right part.
        this.With(
            new Image(Surfaces.Row()) { Stretches = true }.Fill(),
            avatar = new ZLVAvatarLoader { OpensProfile = false }.Sized(96).Pin(Anchor.Left, 14),
            nameText = new Label(Fonts.Rounded(28).In(Theme.Ivory)) { MaxWidth = 170 }.Pivoted(Anchor.Left).At(Anchor.Left, 124, 18),
            coinText = new Label(Fonts.SmallAmount.In(Theme.GoldLight)) { MaxWidth = 170 }.Pivoted(Anchor.Left).At(Anchor.Left, 124, -22),
            tick = new Image(ArtFiles.Glyph("person-add")) { Tint = Theme.Lime }.Sized(30).At(Anchor.BottomLeft, 96, 26).Hidden(),
            toggle = new CheckBox("", checkChanged).Pin(Anchor.Right, 18));
    }

    public CheckBox toggle { get; }

    public Profile? profile { get; private set; }

    /// <summary>The name as the row shows it.</summary>
    public string ShownName => nameText.Text;

    /// <summary>A player that the server proposes, with the gold beside the name.</summary>
    public void setData(Profile profile, bool showTick, Action<bool, Profile> action)
    {
        this.profile = profile;
        nameText.Text = Names.OneLine(profile.Name).ToUpperTR();
        coinText.Text = profile.Coin.FormatTR();
        avatar.SetAvatar(profile);
        tick.Active = showTick;
        changedAction = action;
    }

    /// <summary>A social-network friend, named as the network gives the name.</summary>
    public void setData(FacebookInvitableFriend fbUser, Action<bool, Profile> action)
    {
        // The network's id serves as both Id and FBId. The name goes to the label alone, so the
        // callback gets a profile whose Name is not set here.
        profile = new Profile { Id = fbUser.FBId, AvatarURL = fbUser.AvatarURL, FBId = fbUser.FBId };
        nameText.Text = Names.OneLine(fbUser.Name);
        coinText.Text = "";
        avatar.SetAvatar(profile);
        changedAction = action;
    }

    public void checkChanged(bool isOn)
    {
        // A change that comes before the first setData has no profile to report and is dropped.
        if (profile is not null)
            changedAction?.Invoke(isOn, profile);
    }

    /// <summary>
    /// Flips the current state, so two calls cancel out.
    /// </summary>
    public void changeInteractive() => toggle.Interactable = !toggle.Interactable;
}
