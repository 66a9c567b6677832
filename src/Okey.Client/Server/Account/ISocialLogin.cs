using Okey.Client.Platform.Social;

namespace Okey.Client.Server.Account;

/// <summary>The social network as the account uses it: its client's state, its access token, and the login that reads the player's profile.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    /// <summary>Nothing before a login.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    /// <summary>Calls back once, on the game's thread, when the client is ready.</summary>
    void Init(Action onInitComplete);

    /// <summary>Logs in when needed and reads "/me". Success gets the profile's raw JSON text, failure a text such as "cancelled"; once, on the game's thread.</summary>
    void LoginFacebookAndGetProfile(Action<string> success, Action<string> fail);

    void LogoutFacebook();
}

