/*
 * Builds the avatar widget's nodes and keeps their sizes in step with the widget. The constructor
 * calls Build once avatarType is set, because that picks the placeholder. The full-screen panel
 * hangs on the screen's canvas instead of the widget, so OnDestroy has to destroy it separately.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Server.Avatars;

public sealed partial class ZLVAvatarLoader
{
    const double PlainRing = 5, VipRing = 7;

    static readonly Sprite InGamePlaceholder = new BoxArt(new Gradient(Theme.Felt, Theme.FeltDark), BoxArt.Round);

    AvatarFrame circleImage = null!;
    Image playerAvatar = null!;
    Image indicator = null!;
    Button tapButton = null!;
    bool hasFullImage;
    double laidOutSide;
    Node? fullImagePanel;
    Image? fullImage;

    public bool IsVip
    {
        get => field;
        private set
        {
            field = value;
            circleImage.IsVip = value;
            // One less than the ring's width, so 6 for a VIP and 4 otherwise.
            playerAvatar.Fill((value ? VipRing : PlainRing) - 1);
        }
    }

    /// <summary>Whether a tap opens the player's profile; a screen that is itself the profile's turns it off.</summary>
    public bool OpensProfile
    {
        get => tapButton.Active;
        set => tapButton.Active = value;
    }

    /// <summary>The large picture over the whole screen, made on its first showing; a tap on it closes it.</summary>
    Node? FullImagePanel => fullImagePanel ??= hasFullImage ? MakeFullImagePanel() : null;

    /// <summary>
    /// Set only by MakeFullImagePanel, so FullImagePanel must be read first, as SetFullImage does.
    /// </summary>
    Image FullImage => fullImage!;

    void Build(bool withFullImage)
    {
        hasFullImage = withFullImage;
        Size = (128, 128);
        Add(circleImage = new AvatarFrame(128, avatarType == AvatarType.InGameAvatar ? InGamePlaceholder : null).Fill());
        circleImage.Add(playerAvatar = new Image().Hidden());
        playerAvatar.SiblingIndex = 1;
        Add(indicator = new Spinner().Sized(64).Centred().Hidden());
        tapButton = Add(new Button(didTapOnProfile).Fill());
        IsVip = false;
    }

    protected override void OnLayout()
    {
        base.OnLayout();
        var side = Math.Min(Width, Height);
        // Only a new shorter side matters: going from 128 x 128 to 200 x 160 gives 160 and a
        // spinner of 80.
        if (side == laidOutSide)
            return;
        laidOutSide = side;
        indicator.Sized(side / 2).Centred();
        // Looks idle, but runs the setter again to refill the picture inside its ring.
        IsVip = IsVip;
    }

    Node MakeFullImagePanel()
    {
        var panel = Screen.Canvas.Add(new Node().Fill().Blocking().Hidden());
        panel.Add(new Solid(Surfaces.Dimmer).Fill());
        panel.Add(fullImage = new Image().Sized(720).Centred());
        // Added last and filling the panel, so a tap on the picture closes it too.
        panel.Add(new Button(CloseFullImage).Fill());
        return panel;
    }
}
