namespace Okey.Client.Platform;

/// <summary>The service that tells which campaign brought a player, from the registrations and purchases it is told of.</summary>
public interface IAttribution
{
    void Start(string appToken);

    /// <summary>An event named by the token that the service gave it; a purchase carries its transaction, revenue and currency.</summary>
    void TrackEvent(string eventToken, string? transactionId = null, double? revenue = null, string? currency = null);
}
