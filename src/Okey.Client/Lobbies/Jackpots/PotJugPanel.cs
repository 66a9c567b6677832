/*
 * Shows who broke a jackpot last on a banner that slides between hidden, open and drawn back.
 * SetData sets the corner, the profile and the kind, then SetupLayout fills in the name and the
 * avatar and opens the banner through State. The State setter runs the movement: it drops the
 * running slide and the pending timer before starting new ones. Opening sets a timer that draws
 * the banner back, and a tap switches between the two.
 */
namespace Okey.Client.Lobbies.Jackpots;

/// <summary>The banner of who broke a jackpot last: it slides in from its corner, later draws back to show only the avatar, and opens again when tapped.</summary>
public sealed partial class PotJugPanel : ZLVBaseBehaviour
{
    public const string BannerTag = "Notification";
    const int NameLength = 12;
    const double Slide = 0.5, FirstDelay = 1, OpenFor = 5;

    PotState _state;
    SnapType _snap;
    JackPotType _type;
    /// <summary>
    /// The pending draw-back, kept so that a change of state can cancel it.
    /// </summary>
    Job? minimise;

    public PotJugPanel()
    {
        Tag = BannerTag;
        Build();
    }

    /// <summary>
    /// HIDE comes first and is thus the state of a new banner, matching the hidden place that
    /// PlaceAt gives it.
    /// </summary>
    public enum PotState { HIDE, MINIMIZE, MAXIMIZE }

    public enum SnapType { SNAP_TO_TOP_LEFT, SNAP_TO_TOP_RIGHT, SNAP_TO_BOTTOM_LEFT, SNAP_TO_BOTTOM_RIGHT }

    public Profile? _profile { get; private set; }

    public Ease _animationType { get; set; } = Ease.InBack;

    /// <summary>True until the banner has opened once.</summary>
    public bool _isFirst { get; private set; } = true;

    bool IsLeft => Snap is SnapType.SNAP_TO_TOP_LEFT or SnapType.SNAP_TO_BOTTOM_LEFT;

    public void SetData(Profile? profile, JackPotType type, SnapType snap)
    {
        // The corner must be known before SetupLayout opens the banner, since TargetX depends on
        // the side.
        Snap = snap;
        _profile = profile;
        Type = type;
        SetupLayout();
    }

    public void SetupLayout()
    {
        // Without a profile the name label keeps its text, while the avatar loader is still given
        // the null.
        if (_profile is { } profile)
            PlayerNameText.Text = profile.Name.Truncate(NameLength).ToUpperTR();
        AvatarLoader.SetAvatar(_profile);
        State = PotState.MAXIMIZE;
    }

    public SnapType Snap
    {
        get => _snap;
        set
        {
            _snap = value;
            // PlaceAt puts the banner at its hidden place, so running it after the first opening
            // would make a visible banner jump away.
            if (_isFirst)
                PlaceAt(value);
        }
    }

    public JackPotType Type
    {
        get => _type;
        set
        {
            _type = value;
            var (header, cruse) = value switch
            {
                JackPotType.POT => ("SON ÇANAK KIRAN", false),
                JackPotType.JUG => ("SON ÇÖMLEK KIRAN", false),
                JackPotType.CRUSE => ("SON KÜP KIRAN", true),
                _ => ((string?)null, false),
            };
            if (header is null)
                return;
            HeaderText.Text = header;
            (BackgroundImage.Sprite, AvatarBackgroundImage.Sprite) = cruse ? (CruseBackground, CruseAvatarBackground) : (JugBackground, JugAvatarBackground);
        }
    }

    public PotState State
    {
        get => _state;
        set
        {
            // A timer or a callback may still ask for a state after the banner is gone.
            if (IsDestroyed)
                return;
            // Stopping the slide also has to drop what follows it: a banner tapped open while
            // drawing back must not have its texts hidden afterwards.
            this.StopTweens();
            minimise?.Cancel();
            _state = value;
            switch (value)
            {
                case PotState.MAXIMIZE:
                    Active = true;
                    HeaderText.Active = PlayerNameText.Active = true;
                    // Leaves the avatar's 120 free, so that a tap there reaches the avatar and not
                    // the banner's button.
                    CoverTapArea(whole: false);
                    this.SlideX(TargetX(value), Slide, _animationType).Delay(_isFirst ? FirstDelay : 0);
                    // Counted from now, not from the slide's end: the first opening spends 1 on
                    // the delay and 0.5 on the slide, which leaves 3.5 fully open; later ones get
                    // 4.5.
                    minimise = After(OpenFor, () => State = PotState.MINIMIZE);
                    // Cleared only after the delay above has read it.
                    _isFirst = false;
                    break;
                case PotState.MINIMIZE:
                    Active = true;
                    CoverTapArea(whole: true);
                    // The texts go only once the slide has ended, so they do not vanish in view.
                    this.SlideX(TargetX(value), Slide, _animationType).Then(() => HeaderText.Active = PlayerNameText.Active = false);
                    break;
                case PotState.HIDE:
                    this.SlideX(TargetX(value), Slide, _animationType).Then(Destroy);
                    break;
            }
        }
    }

    public void OnPanelButtonClick()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        State = State == PotState.MINIMIZE ? PotState.MAXIMIZE : PotState.MINIMIZE;
    }
}
