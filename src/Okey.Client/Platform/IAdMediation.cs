namespace Okey.Client.Platform;

/// <summary>The advertising service, as far as purchases, the offerwall and the player's id concern it.</summary>
public interface IAdMediation
{
    void SetUserId(string id);

    /// <summary>Starts loading the offerwall, so that it is ready when the player asks for it.</summary>
    void LoadOfferwall();

    void TrackPurchase(string receipt, decimal price, string currency);
}
