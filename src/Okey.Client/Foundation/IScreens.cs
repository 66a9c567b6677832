namespace Okey.Client.Foundation;

/// <summary>Opens the features' screens over the current scene, for any scene or feature that asks, so that each way in is written once.</summary>
public interface IScreens
{
    /// <summary>The friends screen with its requests.</summary>
    void OpenFriends();

    /// <summary>A player's full profile; no id stands for the player's own.</summary>
    void OpenProfile(string? profileId);

    void OpenShop();

    /// <summary>The shop, scrolled to one of its sections: 0 gems, 1 pots, 2 gold.</summary>
    void OpenShopAt(int section);

    /// <summary>The table's own small shop.</summary>
    void OpenInGameShop();

    /// <summary>The running campaigns' offer.</summary>
    void OpenSpecialOffer();

    /// <summary>The advertising service's offerwall, when the service has one ready; otherwise nothing.</summary>
    void OpenOfferwall();

    /// <summary>The list of the player's private conversations.</summary>
    void OpenChatSessions();

    /// <summary>The item-gift picker for one receiver; from the table it says so to the server.</summary>
    void OpenGiftPicker(string receiverId, bool fromTable);

    /// <summary>The coin gifts waiting for the player.</summary>
    void OpenReceivedGifts();

    /// <summary>The pop-up that passes a gift batch on to its receivers.</summary>
    void OpenGiftSend(GiftReceiversList receivers);

    /// <summary>The side panel that invites friends: to the player's table, or to the game.</summary>
    void OpenInvitePanel(bool toTable);

    /// <summary>Opens a reward pot of this type, with an optional header over its rewards.</summary>
    void OpenPot(PotType type, string? header = null);

    /// <summary>Opens a pot or gift box that the player keeps in the inventory.</summary>
    void OpenPotItem(Item item);

    /// <summary>The greeting of a VIP membership that came with something else, under its own header; <paramref name="closed"/> runs once it has gone.</summary>
    void ShowVIPEnabled(string header, Action closed);

    /// <summary>The pop-up that opens a private table in one of these rooms, for those that the player may use; the choice comes back as the room's id.</summary>
    void OpenCreateTable(IReadOnlyList<Room> rooms, Action<int> create);

    /// <summary>The details of the cruse: what it holds, who broke it last and how it is broken.</summary>
    void OpenCruseDetails(CruseData cruse);

    /// <summary>Whether the running campaigns' offer is due to open by itself when the home screen comes.</summary>
    bool ShouldShowCampaign();

    /// <summary>Whether the coin gifts waiting for the player have come since the last connection loss, and one at least waits.</summary>
    bool HasReceivedGifts();

    /// <summary>One of the explaining alerts: "VIPFeaturesAlert", "CreateTableRules", "JugFeaturesAlert" or "CruseFeaturesAlert".</summary>
    void ShowFeaturesAlert(string template);

    /// <summary>The pop-up that greets a new VIP membership.</summary>
    void ShowVIPEnabled();
}
