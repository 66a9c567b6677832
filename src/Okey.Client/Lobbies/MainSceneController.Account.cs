using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Server.Social;

namespace Okey.Client.Lobbies;

// The settings' account buttons: a guest links an account, or switches to the one that already has a player; log-out and deletion forget the device's login.
// All three ways out of an account say so with LoggedOut, so that nothing of one account shows to the next.
public sealed partial class MainSceneController
{
    const string ExistingAccount = "Bu hesap mevcut bir kullanıcıya ait. \nDevam edersen misafir olarak oynadığın oyunlar kaybolacak!\nDevam Et?";

    static RegisterLoginManager Account => RegisterLoginManager.Instance!;

    static UserManager Users => UserManager.Instance!;

    public void GuestRegisterWithFacebook() => GuestRegister(LoginType.Facebook);

    public void GuestRegisterWithApple() => GuestRegister(LoginType.Apple);

    public void UserAlreadyExit(string? cr1, string? cr2, LoginType lt)
    {
        if (string.IsNullOrEmpty(cr1) || string.IsNullOrEmpty(cr2))
        {
            hideOverylay();
            return;
        }
        Stage.Get<IAlerts>().ShowAlertOkCancel(lt == LoginType.Apple ? "Apple İle Bağlan" : "Facebook İle Bağlan", ExistingAccount, () =>
        {
            hideOverylay();
            LoginWithFacebook(cr1, cr2, lt);
        }, hideOverylay);
    }

    public void LoginWithFacebook(string cr1, string cr2, LoginType lt)
    {
        Users.Credentials = new Credentials { LoginType = lt, Credential1 = cr1, Credential2 = cr2 };
        var socket = WSAPI.Instance!;
        socket.isDisconnectManual = true;
        socket.DisconnectFromSocket();
        NotificationCenter.Instance?.PostNotification(this, NotificationType.LoggedOut);
        // The login waits for the old socket's close by itself.
        Account.StartLoginProcess();
    }

    public void Logout()
    {
        if (Users.Credentials?.LoginType == LoginType.Facebook)
            FacebookManager.Instance?.LogoutFacebook();
        Stage.Get<IKeyValueStore>().DeleteAll();
        WSAPI.Instance?.DisconnectFromSocket();
        Forget(EventName.SettingsLogout);
    }

    /// <summary>Does not wait for the server's answer, nor close the socket; but without a socket to send on, nothing is deleted and nothing forgotten.</summary>
    public void Delete()
    {
        if (WSAPI.Instance is not { IsConnected: true } socket)
        {
            Stage.Get<IAlerts>().ShowAlertOk("BAĞLANTI SORUNU", "Bağlantınızda bir sorun oluştu, lütfen ayarlarınızı kontrol edip tekrar deneyin.");
            return;
        }
        socket.DeleteAccount();
        Stage.Get<IKeyValueStore>().DeleteAll();
        Forget(EventName.SettingsDeleteAcc);
    }

    void GuestRegister(LoginType lt)
    {
        settingsPanel?.Hide();
        showOverlay();
        // The answer may come after the home screen has gone.
        Account.CanGuestTransform((cr1, cr2, type) =>
        {
            if (!IsDestroyed)
                UserAlreadyExit(cr1, cr2, type);
        }, Bind(hideOverylay), lt);
    }

    void Forget(EventName analyticsEvent)
    {
        Users.Credentials = null;
        SceneManager.Instance?.GotoRegisterScene();
        NotificationCenter.Instance?.PostNotification(this, NotificationType.LoggedOut);
        GameAnalyticsManager.Instance?.TrackDesignEvent(analyticsEvent);
    }
}
