using Okey.Client.Platform.Social;
using Okey.Client.Server.Account;

namespace Okey.Client.Server.Social;

/// <summary>The game's one way to the social network: logging in and reading the player's profile there, logging out, and sharing to the feed.</summary>
public sealed partial class FacebookManager : Singleton<FacebookManager>, ISocialLogin
{
    const string MeQuery = "/me?fields=id,name,email,first_name,last_name,gender,locale,picture";
    static readonly string[] ReadPermissions = ["public_profile", "email", "user_friends"];

    Action<GraphResult>? _success;
    Action<string>? _fail;

    static ISocialNetwork SocialNetwork => Stage.Current.Get<ISocialNetwork>();

    public bool IsInitialized => SocialNetwork.IsInitialized;

    public bool IsLoggedIn => SocialNetwork.IsLoggedIn;

    public SocialAccessToken? CurrentAccessToken => SocialNetwork.CurrentAccessToken;

    public void Init(Action onInitComplete) => SocialNetwork.Init(onInitComplete);

    void ISocialLogin.LoginFacebookAndGetProfile(Action<string> success, Action<string> fail) =>
        LoginFacebookAndGetProfile(profile => success(profile.RawResult ?? ""), fail);

    public void WakeUp()
    {
    }

    /// <summary>Logs in when the player is not logged in yet, and hands on the profile that the network keeps of them, or the text of what went wrong.</summary>
    /// <remarks>A second call before the first has answered takes the first one's place.</remarks>
    public void LoginFacebookAndGetProfile(Action<GraphResult> success, Action<string> fail)
    {
        (_success, _fail) = (success, fail);
        if (SocialNetwork.IsInitialized)
            LogIn();
        else
            SocialNetwork.Init(LogIn);
    }

    public void GetMyFacebookInfo() => SocialNetwork.API(MeQuery, GraphMethod.Get, MeCallback);

    public void LogoutFacebook()
    {
        if (SocialNetwork.IsInitialized && SocialNetwork.IsLoggedIn)
            SocialNetwork.LogOut();
    }

    /// <summary>Takes back every permission the player gave the game.</summary>
    public void DeleteUserPermissions(Action delSuccess) => SocialNetwork.API("/me?permissions", GraphMethod.Delete, result =>
    {
        if (result is { Error: null or "" })
            delSuccess();
        else
            Log.Info("FB: DELETE PERMS - " + (result?.Error ?? "no answer"));
    });

    void LogIn()
    {
        SocialNetwork.ActivateApp();
        if (SocialNetwork.IsLoggedIn)
            GetMyFacebookInfo();
        else
            SocialNetwork.LogInWithReadPermissions(ReadPermissions, AuthCallback);
    }

    void AuthCallback(SocialLoginResult? result)
    {
        if (result is null)
            Fail("Login Failed");
        else if (!string.IsNullOrEmpty(result.Error))
            Fail(result.Error);
        else if (result.Cancelled)
            Fail("cancelled");
        else
            GetMyFacebookInfo();
    }

    void MeCallback(GraphResult? result)
    {
        if (result is null || string.IsNullOrEmpty(result.RawResult))
            Fail("Me fail");
        else if (!string.IsNullOrEmpty(result.Error))
            Fail(result.Error);
        else
            _success?.Invoke(result);
    }

    void Fail(string text) => _fail?.Invoke(text);
}
