namespace Okey.Client.Foundation;

/// <summary>Opens the features' screens over the current scene, for any scene or feature that asks.</summary>
public interface IScreens
{
    /// <summary>The friends and invitation panel, as the home screen shows it.</summary>
    void OpenFriends();

    /// <summary>A player's full profile; no id stands for the player's own.</summary>
    void OpenProfile(string? profileId);

    void OpenShop();

    /// <summary>The advertising service's offerwall, when the service has one ready; otherwise nothing.</summary>
    void OpenOfferwall();
}
