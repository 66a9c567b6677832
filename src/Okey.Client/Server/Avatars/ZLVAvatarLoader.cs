namespace Okey.Client.Server.Avatars;

/// <summary>The round picture of a player, on every screen that shows one: it downloads the picture and opens the player's profile when tapped.</summary>
public sealed partial class ZLVAvatarLoader : ZLVBaseBehaviour
{
    const double IndicatorPatience = 8, FadeIn = 0.4, FullImageFade = 0.3;
    const int SmallestAsked = 200, FullImageSide = 1000;

    Profile? profile;
    string? previousURL;
    bool _isMiniProfile;
    Job? _delayedCallId;
    Tween? _playerAvatarCanvasGroupId;
    bool didClickToShowFullImage;

    /// <param name="avatarType">Picks the frame and the placeholder.</param>
    /// <param name="withFullImage">Whether the widget can show the picture large, in a panel over the screen.</param>
    public ZLVAvatarLoader(AvatarType avatarType = AvatarType.ProfileAvatar, bool withFullImage = false)
    {
        this.avatarType = avatarType;
        Build(withFullImage);
    }

    public enum AvatarType
    {
        ProfileAvatar = 0,
        InGameAvatar = 1,
    }

    public AvatarType avatarType { get; }

    /// <summary>The player shown; none while the widget is empty.</summary>
    public Profile? Profile => profile;

    /// <summary>The picture on show, uncropped; none while only the frame shows.</summary>
    public Sprite? Picture => playerAvatar.Active ? (playerAvatar.Sprite as RoundCrop)?.Source : null;

    /// <summary>Whether the activity indicator turns.</summary>
    public bool IsWaiting => indicator.Active;

    public bool IsShowingFullImage => fullImagePanel is { Active: true };

    /// <param name="forceProfile">The own profile was reloaded or edited: asked for again, and taken from the kept photo within the hour after a change.</param>
    /// <param name="preset">The own avatar was changed to a preset: asked for again when its address changed.</param>
    public void SetAvatar(Profile? profile, bool forceProfile = false, bool preset = false)
    {
        if (profile is null)
        {
            (this.profile, previousURL) = (null, "");
            ClearUI();
            return;
        }
        if (this.profile is { } shown && shown.Id == profile.Id && !preset && !forceProfile)
            return;
        if (forceProfile)
        {
            previousURL = null;
            if (Stage.TryGet<IPlayerState>()?.MyProfile is { } me && SettingsManager.Instance?.ShouldUseCacheImage == true
                && profile.Id == me.Id && IsShowing && OwnPhoto.Read(me.Id!) is { } kept)
            {
                this.profile = profile;
                LoadImg2(kept);
                return;
            }
        }
        this.profile = profile;
        IsVip = profile.isVip;
        if (IsShowing)
            LoadImg();
    }

    /// <summary>A tap opens the small profile card instead of the full profile.</summary>
    public void SetAsMiniProfile() => _isMiniProfile = true;

    /// <summary>Takes the picture away and the indicator down; the player stays.</summary>
    public void ClearUI()
    {
        _playerAvatarCanvasGroupId?.Cancel();
        playerAvatar.Sprite = null;
        playerAvatar.Active = false;
        HideIndicator();
    }

    public void didTapOnProfile()
    {
        if (profile is null || profile.IsBot)
            return;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        if (_isMiniProfile && Stage.TryGet<IProfileCards>() is { } cards)
            cards.OpenMiniProfile(profile);
        else
            Stage.Get<IScreens>().OpenProfile(profile.Id);
    }

    public void ShowFullImage()
    {
        if (profile is null || didClickToShowFullImage || !hasFullImage)
            return;
        didClickToShowFullImage = true;
        ShowIndicator();
        HTTPAPI.Instance?.LoadAvatar(profile.Id, profile.AvatarURL, FullImageSide, FullImageSide, (picture, id) => { if (!IsDestroyed) SetFullImage(picture, id); },
            Bind<string>(FullImageFailed));
    }

    public void CloseFullImage()
    {
        if (FullImagePanel is not { } panel)
            return;
        panel.FadeTo(0, FullImageFade).Then(() => panel.Active = false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (profile is not null)
            LoadImg();
    }

    protected override void OnDestroy()
    {
        _delayedCallId?.Cancel();
        fullImagePanel?.Destroy();
        base.OnDestroy();
    }

    void LoadImg()
    {
        _delayedCallId?.Cancel();
        ShowIndicator();
        var (width, height) = ((int)Width, (int)Height);
        if (width < SmallestAsked || height < SmallestAsked)
            (width, height) = (SmallestAsked, SmallestAsked);
        if (previousURL is null || previousURL != profile!.AvatarURL)
        {
            playerAvatar.Active = false;
            HideIndicatorDelayed();
            previousURL = profile!.AvatarURL;
            HTTPAPI.Instance?.LoadAvatar(profile.Id, profile.AvatarURL, width, height, (picture, id) => { if (!IsDestroyed) SetSprite(picture, id); },
                Bind<string>(failure => Log.Info("Download Avatar Image Error: " + failure)));
        }
        else
        {
            HideIndicator();
        }
    }

    void LoadImg2(Picture sprite)
    {
        _delayedCallId?.Cancel();
        ShowIndicator();
        if (previousURL is null || previousURL != profile!.AvatarURL)
        {
            HideIndicatorDelayed();
            SetSprite(sprite, profile!.Id);
            previousURL = profile.AvatarURL;
        }
        else
        {
            HideIndicator();
        }
    }

    /// <summary>A late answer for a player no longer shown is dropped, before it can stop the picture of the one shown now from fading in.</summary>
    void SetSprite(Picture sprite, string? id)
    {
        if (id != profile?.Id)
            return;
        HideIndicator();
        _playerAvatarCanvasGroupId?.Cancel();
        IsVip = profile!.isVip;
        playerAvatar.Active = true;
        playerAvatar.Alpha = 0;
        playerAvatar.Sprite = new RoundCrop(sprite);
        _playerAvatarCanvasGroupId = playerAvatar.FadeTo(1, FadeIn);
    }

    void ShowIndicator()
    {
        indicator.Active = true;
        indicator.BringToFront();
    }

    void HideIndicatorDelayed()
    {
        _delayedCallId?.Cancel();
        _delayedCallId = After(IndicatorPatience, HideIndicator);
    }

    void HideIndicator() => indicator.Active = false;

    void SetFullImage(Picture sprite, string? id)
    {
        didClickToShowFullImage = false;
        HideIndicator();
        var panel = FullImagePanel!;
        FullImage.Sprite = sprite;
        panel.Alpha = 0;
        panel.Active = true;
        panel.BringToFront();
        panel.FadeTo(1, FullImageFade);
    }

    // A failed download lets the player try again, rather than leaving the button dead under a spinner.
    void FullImageFailed(string failure)
    {
        Log.Info("Download Avatar Image Error: " + failure);
        didClickToShowFullImage = false;
        HideIndicator();
    }
}
