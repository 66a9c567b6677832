namespace Okey.Client.Platform.Apple;

/// <summary>The platform's Sign in with Apple service. Its answers may come on any thread.</summary>
public interface IAppleSignIn
{
    /// <summary>Answers once: success with the person's details, or failure with only <see cref="AppleUserInfo.error"/>.</summary>
    void LoginWithAppleId(Action<bool, AppleUserInfo> answer);

    void GetCredentialState(string userId, Action<UserCredentialState> answer);
}

/// <summary>Whether an Apple login still holds.</summary>
public enum UserCredentialState { NotChecked, Revoked, Authorized, NotFound }

/// <summary>How sure Apple is that a real person signs in.</summary>
public enum UserDetectionStatus { LikelyReal, Unknown, Unsupported }

/// <summary>The person that Apple signed in.</summary>
public sealed record AppleUserInfo(string? userId, string? email, string? displayName, string? idToken, string? error,
    UserDetectionStatus userDetectionStatus = UserDetectionStatus.Unknown);
