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

    /// <summary>
    /// The shop's card of a pot for sale: what it may hold and its price; its buy button hands back the product and whether the
    /// player can pay. Gives back what puts the card away, for the shop to call once the buying has started.
    /// </summary>
    Action? OpenPotDetail(Product product, Action<Product, bool> buy);

    /// <summary>Presents a rack skin or a tile skin just bought in the shop.</summary>
    void ShowBoughtItem(Item item);

    /// <summary>Presents a set of a rack skin and a tile skin just bought in the shop.</summary>
    void ShowBoughtSet(int cueId, int cardId, string title);

    /// <summary>Greets a VIP membership bought in the shop with its title, the gold that came with it and its badge; <paramref name="closed"/> runs once it has gone.</summary>
    void ShowVIPBought(long coins, string title, Sprite icon, Action closed);

    /// <summary>The advertising service's offerwall, when the service has one ready; otherwise nothing.</summary>
    void OpenOfferwall();

    /// <summary>The directory of other players.</summary>
    void OpenCommunity();

    /// <summary>The item-gift picker for one receiver; from the table it says so to the server.</summary>
    void OpenGiftPicker(string receiverId, bool fromTable);

    /// <summary>The coin gifts waiting for the player.</summary>
    void OpenReceivedGifts();

    /// <summary>The pop-up that passes a gift batch on to its receivers.</summary>
    void OpenGiftSend(GiftReceiversList receivers);

    /// <summary>The side panel that invites friends: to the player's table, or to the game.</summary>
    void OpenInvitePanel(bool toTable);

    /// <summary>The screen that invites social-network friends to the game for gold.</summary>
    void OpenFriendsInvite();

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

    /// <summary>
    /// The seven-day login bonus with this state, which it also keeps as the player's. <paramref name="afterClaim"/> runs once
    /// the pop-up has closed after a claim; with nothing to claim the caller runs its next step itself.
    /// </summary>
    void OpenSevenDayBonus(SevenDayData data, Action? afterClaim = null);

    /// <summary>A full-screen advert at one of the exits ("leave_room", "leave_table", "kicked_table_coin", "kicked_table_timeout"), when the service has one ready; the caller goes on at once either way.</summary>
    void ShowInterstitial(string tag);

    /// <summary>The server's promotion: gold for a video, its campaign and the offerwall.</summary>
    void OpenPromo(PromoData promo);

    /// <summary>The pop-up that pays gold, once, for rating the game.</summary>
    void OpenRateGame();
}
