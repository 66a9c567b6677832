namespace Okey.Client.Platform.Social;

/// <summary>What the social network gave the game at a log-in: the token, whose person it is, and until when it holds.</summary>
public sealed record SocialAccessToken(string TokenString, string UserId, DateTimeOffset ExpirationTime);
