using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Social.Invitations;

/// <summary>One social-network friend in the invite list: picture, name and a check mark that a tap turns on or off.</summary>
public sealed class InvitableFriendCell : ZLVBaseBehaviour
{
    readonly Image IMGSelected;
    readonly ZLVAvatarLoader avatarLoader;
    readonly Label friendName;
    FacebookInvitableFriend? friendData;
    int column;

    public InvitableFriendCell()
    {
        this.With(
            new Image(Surfaces.Row()) { Stretches = true }.Fill(),
            avatarLoader = new ZLVAvatarLoader { OpensProfile = false }.Sized(108).Pin(Anchor.Left, 16),
            friendName = new Label(Fonts.Name.In(Theme.Ivory)) { MaxWidth = 250 }.Pin(Anchor.Left, 140),
            IMGSelected = new Image().Sized(44).Pin(Anchor.Right, 24),
            new Button(DidTap).Fill());
    }

    /// <summary>Raised with the new state and the cell's column.</summary>
    public Action<bool, int>? DidTapCell { get; set; }

    public FacebookInvitableFriend? Friend => friendData;

    public void SetData(FacebookInvitableFriend? friendData, int column)
    {
        Active = friendData is not null;
        if (friendData is null)
            return;
        (this.friendData, this.column) = (friendData, column);
        friendName.Text = Names.OneLine(friendData.Name).ToUpperTR();
        // The friend's id tells a late picture of the row's last friend from this one's.
        avatarLoader.SetAvatar(new Profile { Id = friendData.FBId, AvatarURL = friendData.AvatarURL }, forceProfile: true, preset: false);
        SetVisual();
    }

    public void SetVisual() => IMGSelected.Sprite = BuiltInSprites.Get(friendData?.isSelected == true ? "new_checked" : "unchecked");

    public void DidTap()
    {
        if (friendData is null)
            return;
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        friendData.isSelected = !friendData.isSelected;
        SetVisual();
        DidTapCell?.Invoke(friendData.isSelected, column);
    }
}
