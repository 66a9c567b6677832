using Okey.Client.Server.Account;
using Okey.Client.Server.Profiles;

namespace Okey.Client.Server.Settings;

/// <summary>The settings pop-up: the device's switches, the account buttons, the policy and terms, and the ways to support, rules and the avatar editor.</summary>
public sealed partial class SettingsPanel : ZLVBaseBehaviour
{
    const double DimmerAlpha = 1, FadeIn = 0.2, SlideIn = 0.5, FadeOut = 0.2, SlideOut = 0.3;

    bool registered, started;

    public SettingsPanel()
    {
        Build();
        Active = false;
        SoundRow.OnClick = OnSoundClicked;
        VibrateRow.OnClick = OnVibrateClicked;
        InviteRow.OnClick = OnInviteClicked;
        var settings = SettingsManager.Instance;
        SoundRow.SetData(settings?.IsSoundEnabled ?? true);
        VibrateRow.SetData(settings?.IsVibrateEnabled ?? true);
        InviteRow.SetData(settings?.IsInviteEnabled ?? true);
    }

    /// <summary>The profile screen's variant: no account buttons, and the VIP look for a VIP.</summary>
    public bool IsProfileSettings { get; set; }

    public Action? FBClicked { get; set; }

    public Action? AppleClicked { get; set; }

    public Action? LogoutClicked { get; set; }

    public Action? DeleteClicked { get; set; }

    /// <summary>The open panel; at most one is.</summary>
    public static SettingsPanel? instance => Stage.Current.Root.Descendants().OfType<SettingsPanel>().FirstOrDefault(panel => panel.registered);

    public void Show()
    {
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        var kind = UserManager.Instance?.Credentials?.LoginType ?? LoginType.NotLoggedIn;
        if (IsProfileSettings)
            (FBButton.Active, LogoutButton.Active) = (false, false);
        else if (kind != LoginType.NotLoggedIn)
            (FBButton.Active, LogoutButton.Active) = (kind == LoginType.Guest, kind != LoginType.Guest);
        DeleteButton.Active = DeleteClicked is not null;
        RulesButton.Active = Stage.TryGet<IGameRules>() is not null;
        if (!Active)
        {
            Active = true;
            // The home screen keeps its panel and shows it again: the first frame does not come twice.
            if (started && instance is null)
                Register();
            PopupSlide.In(Container, Dimmer, DimmerAlpha, FadeIn, SlideIn);
        }
        if (IsProfileSettings)
            ApplyLook(Stage.TryGet<IPlayerState>()?.MyProfile?.isVip == true ? ProfileType.VIP : ProfileType.NORMAL);
    }

    public void Hide() => PopupSlide.Out(Container, Dimmer, FadeOut, SlideOut, CleanUp);

    public void OnCloseClick() => Hide();

    public void OnSoundClicked(double value)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        SettingsManager.Instance!.IsSoundEnabled = value == 1;
    }

    public void OnVibrateClicked(double value)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        SettingsManager.Instance!.IsVibrateEnabled = value == 1;
    }

    public void OnInviteClicked(double value)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        SettingsManager.Instance!.IsInviteEnabled = value == 1;
    }

    public void OnFBConnectClick()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        FBClicked?.Invoke();
    }

    public void OnAppleConnectClick()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        AppleClicked?.Invoke();
    }

    public void OnFBLogoutClick() => LogoutClicked?.Invoke();

    public void OnDeleteAccountClick() => Stage.Get<IAlerts>().ShowAlertYesNo("HESABIMI SİL",
        "Hesabınız tamamen sunucularımızdan silinecek, bu işlemin geri dönüşü yoktur. Emin misiniz?", () => DeleteClicked?.Invoke());

    public void ShowPrivacy() => OpenNow(Stage.TryGet<IRemoteConfig>()?.PolicyURL);

    public void ShowConditions() => OpenNow(Stage.TryGet<IRemoteConfig>()?.TermsURL);

    public void ShowContactPanel()
    {
        Hide();
        Screen.Canvas.Add(new ContactPanel());
    }

    public void ShowGameRules()
    {
        Hide();
        Stage.TryGet<IGameRules>()?.OpenGameRules();
    }

    /// <summary>Opens the avatar editor over the settings, which stay open beneath it.</summary>
    public void ShowAvatarPanel() => Screen.Canvas.Add(new AvatarPanel());

    protected override void OnStart()
    {
        if (instance is not null)
        {
            Destroy();
            return;
        }
        started = true;
        base.OnStart();
        Register();
        VersionText.Text = "v" + Stage.TryGet<IDeviceIdentity>()?.Version;
    }

    void Register()
    {
        registered = true;
        SceneManager.Instance!.IsSceneActive = false;
        GameAnalyticsManager.Instance?.TrackScreenView("SettingsPanel");
    }

    // The screens opened from here hear the back key first; it is theirs until they start to close.
    protected override void OnBack()
    {
        base.OnBack();
        if (registered && Active && ContactPanel.instance is null && AvatarPanel._instance is null)
            Hide();
    }

    void OpenNow(string? address)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        CleanUp();
        ServerAddresses.OpenPage(address);
    }

    // The support form may still be up, and its own close uncovers the scene. A page may be opened halfway through a slide,
    // which must not go on to clean up a second time.
    void CleanUp()
    {
        Container.StopTweens();
        Active = false;
        registered = false;
        if (!Stage.Canvas.Descendants().Any(node => node is ContactPanel { IsDestroyed: false }))
            SceneManager.Instance!.IsSceneActive = true;
    }
}
