namespace Okey.Client.Economy.Ads;

/// <summary>The build's settings of the advertising and the rate reward.</summary>
/// <param name="StorePage">The game's page in the app store, opened once the rate reward is paid.</param>
public sealed record AdSettings(AdIds Ids, string StorePage);
