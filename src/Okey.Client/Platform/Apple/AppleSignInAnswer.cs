namespace Okey.Client.Platform.Apple;

/// <summary>The end of a sign-in: on success the person and an identity token for the game's server, otherwise the error.</summary>
public sealed record AppleSignInAnswer(bool Success, string? UserId, string? Email, string? DisplayName, string? IdToken, string? Error)
{
    public UserDetectionStatus UserDetectionStatus { get; init; } = UserDetectionStatus.Unknown;
}
