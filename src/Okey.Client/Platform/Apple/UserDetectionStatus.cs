namespace Okey.Client.Platform.Apple;

/// <summary>How sure the platform is that a real person signed in.</summary>
public enum UserDetectionStatus
{
    LikelyReal = 0,
    Unknown = 1,
    Unsupported = 2,
}
