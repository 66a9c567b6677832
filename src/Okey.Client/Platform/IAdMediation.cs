namespace Okey.Client.Platform;

/// <summary>The advertising service, as far as purchases and the player's id concern it.</summary>
public interface IAdMediation
{
    void SetUserId(string id);

    void TrackPurchase(string receipt, decimal price, string currency);
}
