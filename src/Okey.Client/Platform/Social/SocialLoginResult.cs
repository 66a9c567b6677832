namespace Okey.Client.Platform.Social;

/// <summary>How a log-in ended: an error, the player's refusal, or a token.</summary>
public sealed record SocialLoginResult(string? Error, bool Cancelled, SocialAccessToken? AccessToken);
