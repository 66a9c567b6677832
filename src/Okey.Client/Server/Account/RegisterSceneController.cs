using Okey.Client.Look;
using Okey.Client.Server.Launch;

namespace Okey.Client.Server.Account;

/// <summary>The register scene: a new player comes in with the social network or as a guest, who first chooses a name.</summary>
public sealed partial class RegisterSceneController : SceneController
{
    const string ConnectionFailure = "CONNECTION_FAILURE: CONNECTION_FAILURE";

    static readonly string[] ConnectionTroubles = [ConnectionFailure, "Conection Error", "Me fail"];

    NickInputPanel? nickInputPanel;
    bool isRegistering;

    public RegisterSceneController() => Build();

    static RegisterLoginManager Account => RegisterLoginManager.Instance!;

    static GameAnalyticsManager? Analytics => GameAnalyticsManager.Instance;

    public void RegisterWithFacebook()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        Analytics?.TrackDesignEvent(EventName.FbLogin);
        showOverlay();
        Account.RegisterAsFacebook(Bind<bool>(_ =>
        {
            Analytics?.TrackDesignEvent(EventName.FbLoginSuccess);
            Account.StartLoginProcess();
        }), Bind<string>(trouble => Trouble(EventName.FbLoginFail, trouble)));
    }

    public void RegisterWithApple()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        showOverlay();
        Analytics?.TrackDesignEvent(EventName.AppleLogin);
        Account.RegisterAsApple(Bind<bool>(_ =>
        {
            Analytics?.TrackDesignEvent(EventName.AppleLoginSuccess);
            Account.StartLoginProcess();
        }), Bind<string>(trouble => Trouble(EventName.AppleLoginFail, trouble)));
    }

    /// <summary>A device that has a guest already gets it back; any other is asked for a name.</summary>
    public void RegisterAsGuest()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        Analytics?.TrackDesignEvent(EventName.GuestLogin);
        showOverlay();
        Account.CheckDevice(Bind<bool>(known =>
        {
            if (known)
            {
                Account.StartLoginProcess();
                return;
            }
            hideOverylay();
            ShowNickInput();
        }));
    }

    /// <summary>A name confirmed again while the first is still being registered is ignored: the keyboard can confirm under the overlay.</summary>
    public void StartGuestRegister(string userName)
    {
        if (isRegistering)
            return;
        isRegistering = true;
        showOverlay();
        Account.RegisterAsGuest(userName, Bind<bool>(registered =>
        {
            if (!registered)
            {
                isRegistering = false;
                hideOverylay();
                return;
            }
            nickInputPanel?.Close();
            Analytics?.TrackDesignEvent(EventName.GuestLoginSuccess);
            Stage.Get<IAttribution>().TrackEvent(Stage.Get<IAccountSettings>().RegistrationEventToken);
            Account.StartLoginProcess();
        }));
    }

    public void CloseApplication() => Stage.Quit();

    // However the player came here, from the start or after a refused login, logging in from here leads on to the first screen.
    protected override void OnStart()
    {
        base.OnStart();
        LaunchManager.Instance?.AwaitFirstProfile();
        Girl.Sprite = AssetBundleManager.Instance?.GetGirlSprite("okey_girl");
        Girl.Active = true;
        appleSignInBtn.Active = false;
    }

    protected override void OnBack()
    {
        base.OnBack();
        if (nickInputPanel?.IsShowing == true || SceneManager.Instance?.IsSceneActive == false)
            return;
        Stage.Get<IAlerts>().ShowAlertYesNo("OYUNU KAPAT", "Oyundan çıkmak istediğine emin misin?", CloseApplication, null);
    }

    void ShowNickInput()
    {
        nickInputPanel ??= Add(new NickInputPanel { delegateAction = StartGuestRegister }.Hidden());
        nickInputPanel.Active = true;
        nickInputPanel.CanChange = true;
    }

    void Trouble(EventName failure, string text)
    {
        hideOverylay();
        Analytics?.TrackErrorEvent(failure, text);
        if (ConnectionTroubles.Contains(text))
            Stage.Get<IAlerts>().ShowAlertOk("FACEBOOK HATASI", "Facebook'a bağlanırken bir hata oluştu. \nİnternet bağlantınızı kontrol edip tekrar deneyiniz.", null);
    }
}
