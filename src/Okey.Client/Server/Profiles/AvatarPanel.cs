/*
 * Runs the screen's life from slide-in to slide-out and collects the player's edits. OnStart
 * subscribes to the server's answers and asks for the avatar list, whose arrival lays out the
 * carousel. Each edit is noted in _changes and raises _dataChanged, which shows the save button;
 * SaveAvatar then sends them. OnUpdate moves the carousel towards its target and fades in a chosen
 * preset. The registered flag marks the open screen and _isDestroyed one that is closing.
 */
using Okey.Client.Server.Account;
using Okey.Client.Server.Settings;

namespace Okey.Client.Server.Profiles;

/// <summary>The screen on which players edit their own profile: a preset avatar or a photo, the nickname and privacy, all saved together.</summary>
public sealed partial class AvatarPanel : ZLVBaseBehaviour
{
    const double SlideIn = 0.4, SlideOut = 0.3, LayoutDelay = 0.1, ThumbnailTime = 2, CarouselSlide = 0.4;
    const double CarouselSpeed = 3, Near = 0.03, FadeSpeed = 2.4, SmallestScale = 0.4, LargestScale = 1.2;
    const int Spacers = 2, LongestNickname = 15;

    /// <summary>
    /// Holds each kind of edit at most once, as Add checks first; the values themselves stay in the
    /// fields below.
    /// </summary>
    readonly List<ChangeType> _changes = [];
    /// <summary>
    /// Guards _avatars while it is filled, searched or scaled.
    /// </summary>
    readonly Lock _avatarLock = new();
    readonly List<AvatarItem> _avatars = [];
    bool _privacy;
    /// <summary>
    /// The upper-cased name that waits for the save, not the one in use.
    /// </summary>
    string? _chengedNickName;
    AvatarItem? _selectedAvatar;
    Picture? _selectedImage;
    /// <summary>
    /// The square photo at its full cropped size; UploadPhoto scales it.
    /// </summary>
    Picture? _tmpAvatar;
    List<Avatar>? _currentAvatars;
    /// <summary>
    /// Place and target of the carousel from 0 to 1. The -1 means not laid out yet and keeps
    /// OnUpdate from moving it.
    /// </summary>
    double curPosition = -1, normalizePosition = -1;
    bool presetChanged;
    Job? thumbnailDone;
    /// <summary>
    /// Where the row stood at the last scaling; a different place makes OnUpdate scale again.
    /// </summary>
    Vec scaledAt;
    bool _isScaled, _isDestroyed, registered, dataChanged;

    public AvatarPanel() => Build();

    /// <summary>The screen now open; at most one is.</summary>
    public static AvatarPanel? _instance => Stage.Current.Root.Descendants().OfType<AvatarPanel>().FirstOrDefault(panel => panel.registered);

    /// <summary>The edits waiting for the save, in the order they were made.</summary>
    public IReadOnlyList<ChangeType> Changes => _changes;

    /// <summary>There is something to save; the save button shows while no round is under way.</summary>
    bool _dataChanged
    {
        get => dataChanged;
        set
        {
            dataChanged = value;
            // Also hides the button during a round, so whoever ends a round must set this property
            // again after emptying sent.
            SaveButton.Active = value && sent.Count == 0;
        }
    }

    static Profile? Me => Stage.Current.TryGet<IPlayerState>()?.MyProfile;

    static SettingsManager Settings => SettingsManager.Instance!;

    public void closeAvatarWindow()
    {
        // The slide-out takes 0.3 s before Destroy, and a second call in that time must not start
        // it again.
        if (_isDestroyed)
            return;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeOut);
        _isDestroyed = true;
        // The settings that opened this screen still cover the scene.
        SceneManager.Instance!.IsSceneActive = SettingsPanel.instance is null;
        // From here on _instance no longer finds this screen, so a new one may open while this one
        // slides out.
        registered = false;
        // Stops a slide-in still running, which would otherwise pull Body against the slide-out.
        Body.StopTweens();
        Body.SlideX(-Screen.Width, SlideOut, Ease.InBack).Then(Destroy);
    }

    public void OnChangeNickNameButtonClick()
    {
        nickNamePanel.Active = true;
        // The pop-up opens even during the wait, but then with a message and without leave to
        // change. With a period of 100 s and 40 s gone, it tells of 60 s; at exactly 100 s the
        // change is allowed.
        var elapsed = CoolDown.Elapsed(Settings.NicknameUpdatedAt);
        var period = Stage.TryGet<IRemoteConfig>()?.NickNameUpdatePeriod ?? 0;
        if (elapsed < period)
            nickNamePanel.Message = CoolDown.Text("Kullanıcı adını ", period - elapsed);
        nickNamePanel.CanChange = elapsed >= period;
        nickNamePanel.Text = Me?.Name ?? "";
    }

    /// <summary>The nickname panel's accepted name.</summary>
    public void NickNameChanged(string nick)
    {
        // An unchanged name is no edit, so the pop-up just closes.
        if (nick == Me?.Name)
        {
            nickNamePanel.Close();
            return;
        }
        // A refused name leaves the pop-up open for another try. Fifteen characters still pass,
        // sixteen do not.
        if (nick.Length == 0 || nick.Length > LongestNickname)
        {
            InfoMessageManager.Instance?.DisplayNegativeMessage(nick.Length == 0 ? "Kullanıcı adı boş geçilemez !" : "Kullanıcı adı en fazla 15 karakter olabilir !",
                InfoMessageType.ChangeNickNameError);
            return;
        }
        // Upper-cased by Turkish rules, both for show and for sending.
        NickNameText.Text = _chengedNickName = nick.ToUpperTR();
        nickNamePanel.Close();
        Add(ChangeType.NICK_NAME);
        _dataChanged = true;
    }

    /// <summary>The privacy row was tapped: 1 makes the profile private.</summary>
    public void OnClick(double value)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        _privacy = value == 1;
        PrivacyRow.SetData(_privacy);
        Add(ChangeType.PRIVACY);
        _dataChanged = true;
    }

    protected override void OnStart()
    {
        // This screen is not registered yet, so any hit is another one. The newcomer leaves before
        // it subscribes to anything or touches the scene.
        if (_instance is not null)
        {
            Destroy();
            return;
        }
        registered = true;
        base.OnStart();
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        // Set for its setter, which hides the save button until there is an edit.
        _dataChanged = false;
        Body.X = -Screen.Width;
        Body.SlideX(0, SlideIn, Ease.OutQuad);
        subscribeToNotificationWithSelector(NotificationType.AvatarChanged, AvatarChangeResult);
        subscribeToNotificationWithSelector(NotificationType.SetNickNameRecieved, SetNickNameRecieved);
        subscribeToNotificationWithSelector(NotificationType.PrivacyStatusRecieved, PrivacyStatusRecieved);
        subscribeToNotificationWithSelector(NotificationType.ResetAvatarUpload, ResetAvatarUpload);
        subscribeToNotificationWithSelector(NotificationType.ResetNicknameChange, ResetNicknameChange);
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        SceneManager.Instance!.IsSceneActive = false;
        ownAvatar.SetAvatar(Me, forceProfile: true);
        // Starts from the saved setting, so that the row shows the present state before any tap.
        _privacy = Settings.IsPrivate;
        PrivacyRow.SetData(_privacy);
        nickNamePanel.delegateAction += NickNameChanged;
        PrivacyRow.OnClick = OnClick;
        // The answer comes later, so the carousel stays empty until then. A failure is only
        // logged, and the name, photo and privacy can still be edited.
        HTTPAPI.Instance?.GetAvatars(Bind<AvatarData>(avatars =>
        {
            _currentAvatars = avatars.data;
            LayOutScreen();
        }), Bind<string>(failure => Log.Info("Avatar list error: " + failure)));
        SaveIndicator.Active = false;
        RefreshWallet();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_isDestroyed)
            return;
        // Each frame covers a share of the remaining way: at 60 frames a second 3 / 60 = 0.05 of
        // it, so a gap of 0.5 shrinks by 0.025. It stops once the gap is 0.03 or less.
        if (curPosition >= 0 && Math.Abs(curPosition - normalizePosition) > Near)
        {
            curPosition += CarouselSpeed * Time.Delta * (normalizePosition - curPosition);
            scrollRect.Progress = curPosition;
        }
        // The screen's own slide moves the items as a scroll does.
        if ((!_isScaled && _avatars.Count > 0) || content.ScreenPosition != scaledAt)
            ScaleItems();
        if (presetChanged)
        {
            // The alpha nears 1 without reaching it: at 2.4 a second it stands at about 0.99 after
            // the 2 s of ThumbnailTime, when FinishThumbnail takes over.
            var step = FadeSpeed * Time.Delta;
            avatarThumbnail.Alpha += step * (1 - avatarThumbnail.Alpha);
            AvatarBlocker.Alpha += step * (1 - AvatarBlocker.Alpha);
        }
    }

    // The pop-ups on the screen hear the back key too, and go first.
    protected override void OnBack()
    {
        base.OnBack();
        // A screen that is closing or was turned away is not registered and ignores the key.
        if (registered && !nickNamePanel.Active && !avatarResetPanel.Active)
            closeAvatarWindow();
    }

    void Add(ChangeType change)
    {
        // A repeated edit keeps its first place in the list; only its value in the fields is
        // newer.
        if (!_changes.Contains(change))
            _changes.Add(change);
    }

    void ProfileChanged(Notification notification) => RefreshWallet();

    void RefreshWallet()
    {
        // Shows 0 while no profile is known.
        coinText.Text = (Me?.Coin ?? 0).FormatTR();
        gemText.Text = (Me?.Gem ?? 0).FormatTR();
    }
}
