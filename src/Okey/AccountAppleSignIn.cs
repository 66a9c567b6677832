using Apple = Okey.Client.Platform.Apple;

namespace Okey;

/// <summary>Sign in with Apple as the account asks for it, served by the stand-in.</summary>
sealed class AccountAppleSignIn(Apple.IAppleSignIn apple) : Client.Platform.IAppleSignIn
{
    public void LoginWithAppleId(Action<bool, Client.Platform.AppleUserInfo> answer) => apple.LoginWithAppleId(signedIn => answer(signedIn.Success,
        new(signedIn.UserId, signedIn.Email, signedIn.DisplayName, signedIn.IdToken, signedIn.Error, (Client.Platform.UserDetectionStatus)signedIn.UserDetectionStatus)));

    public void GetCredentialState(string userId, Action<Client.Platform.UserCredentialState> answer) =>
        apple.GetCredentialState(userId, state => answer((Client.Platform.UserCredentialState)state));
}
