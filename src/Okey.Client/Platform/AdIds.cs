namespace Okey.Client.Platform;

/// <summary>The advertising service's ids of the game: its application and one zone for each kind of advert, on each store.</summary>
public sealed record AdIds(
    string AndroidAppId, string AndroidRewardedZone, string AndroidInterstitialZone, string AndroidOfferwallZone,
    string IosAppId, string IosRewardedZone, string IosInterstitialZone, string IosOfferwallZone);
