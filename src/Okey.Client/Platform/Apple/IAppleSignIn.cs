namespace Okey.Client.Platform.Apple;

/// <summary>The platform's Sign in with Apple.</summary>
/// <remarks>An answer may come on any thread; on a platform without the service it never comes.</remarks>
public interface IAppleSignIn
{
    /// <summary>Asks the player to sign in; the answer carries the person, or the platform's error.</summary>
    void LoginWithAppleId(Action<AppleSignInAnswer> answered);

    /// <summary>Whether the person's sign-in still holds for this game.</summary>
    void GetCredentialState(string userId, Action<UserCredentialState> answered);
}
