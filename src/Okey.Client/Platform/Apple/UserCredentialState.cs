namespace Okey.Client.Platform.Apple;

/// <summary>What the platform says of a person's Apple sign-in for this game.</summary>
public enum UserCredentialState
{
    NotChecked = 0,
    Revoked = 1,
    Authorized = 2,
    NotFound = 3,
}
