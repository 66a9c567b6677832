using Okey.Client.Platform.Apple;
namespace Okey.Client.Server.Account;

/// <summary>Keeps this device's stored login and advertising id, and checks once a run that an Apple login still holds.</summary>
public sealed class UserManager : Singleton<UserManager>
{
    const string CredentialsKey = "Credentials", AdIdKey = "ADID", NoAdId = "00000000-0000-0000-0000-000000000000";

    Credentials? credentials;
    string _adId = "";
    bool _isAdIdChecked;
    bool _isCredentialReceived;
    UserCredentialState _ucs = UserCredentialState.NotChecked;

    /// <summary>Setting it saves it.</summary>
    public Credentials? Credentials
    {
        get => credentials;
        set
        {
            credentials = value;
            SaveUserData();
        }
    }

    IKeyValueStore Store => Stage.Get<IKeyValueStore>();

    ISecretProtector Protector => Stage.Get<ISecretProtector>();

    public void WakeUp()
    {
        LoadUserData();
        ProfileViewModel.Instance?.WakeUp();
        subscribeToNotificationWithSelector(NotificationType.LoggedIn, _ => GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.LoggedIn));
    }

    public void SaveUserData()
    {
        Store.SetString(CredentialsKey, StoredCredentials.Write(credentials, Protector));
        Store.Save();
    }

    public void LoadUserData() => credentials = StoredCredentials.Read(Store.GetString(CredentialsKey), Protector);

    /// <summary>Answers on the game's thread whether a login can be tried. A stored Apple login is first asked about, once a run.</summary>
    public void IsRegistered(Action<bool> answer)
    {
        // Without a user id the platform is never asked, so nothing would ever answer the wait below.
        if (credentials is { LoginType: LoginType.Apple, Credential1: { Length: > 0 } appleId } && _ucs == UserCredentialState.NotChecked
            && AppleSignInManager.Instance is { CanAsk: true } apple)
        {
            var dispatcher = Stage.Dispatcher;
            apple.GetCredentialState(appleId, state => dispatcher.Enqueue(() =>
            {
                _ucs = state.credentialState;
                _isCredentialReceived = true;
            }));
            Run(AwaitCredentialState(answer));
            return;
        }
        answer(HasCredentials);
    }

    /// <summary>Answers on the game's thread: the id of this run, else the stored one, else what the platform gives.</summary>
    public void GetAdId(Action<string> onReceived)
    {
        if (_isAdIdChecked && _adId.Length > 0)
        {
            onReceived(_adId);
            return;
        }
        _adId = Store.GetString(AdIdKey);
        if (Stage.TryGet<IAdvertisingId>() is not { } service)
        {
            Answer("");
            return;
        }
        service.GetAdvertisingId(Answer);

        void Answer(string found)
        {
            if (found.Length > 0 && found != NoAdId && found != _adId)
            {
                _adId = found;
                Store.SetString(AdIdKey, found);
                Store.Save();
            }
            _isAdIdChecked = true;
            onReceived(_adId);
        }
    }

    bool HasCredentials => credentials is { Credential1: not null, Credential2: not null };

    IEnumerable<double> AwaitCredentialState(Action<bool> answer)
    {
        while (!_isCredentialReceived)
            yield return 0;
        if (_ucs != UserCredentialState.Authorized)
        {
            Credentials = null;
            Store.DeleteAll();
            WSAPI.Instance?.DisconnectFromSocket();
        }
        answer(HasCredentials);
    }
}
