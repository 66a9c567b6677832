using Okey.Client.Server.Social;
using Social = Okey.Client.Platform.Social;

namespace Okey;

/// <summary>The social network as the account asks for it, served by the game's Facebook link over the stand-in.</summary>
sealed class AccountSocialNetwork(Social.ISocialNetwork network) : Client.Platform.ISocialNetwork
{
    public bool IsInitialized => network.IsInitialized;

    public bool IsLoggedIn => network.IsLoggedIn;

    public Client.Platform.SocialAccessToken? CurrentAccessToken =>
        network.CurrentAccessToken is { } token ? new(token.TokenString, token.UserId, token.ExpirationTime) : null;

    public void Init(Action onInitComplete) => network.Init(onInitComplete);

    public void LoginFacebookAndGetProfile(Action<string> success, Action<string> fail) =>
        FacebookManager.Instance!.LoginFacebookAndGetProfile(result => success(result.RawResult ?? ""), fail);

    public void LogoutFacebook() => FacebookManager.Instance!.LogoutFacebook();
}
