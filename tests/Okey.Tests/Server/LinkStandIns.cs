/*
 * Lets tests run the link without real windows, shop or device, by writing down what it asks for.
 * Alerts with buttons and toasts become Alert records in Alerts, requests to open or show a screen
 * mostly become short strings in Calls, and each socket attempt leaves its time in SocketAttempts.
 * Nobody presses a button here: a test picks an Alert and invokes its Yes or No to follow that
 * path. Nothing in the class empties the lists, so a test that wants a fresh count clears them
 * itself.
 */
using Okey.Client.Foundation;
using Okey.Client.Model.Profiles;
using Okey.Client.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server;

/// <summary>The start-up, the alert window, the toasts, the screens and the device, as the link sees them, recording what they are asked.</summary>
sealed class LinkStandIns(Uri gameServer) : ILaunch, IAlerts, IToasts, IScreens, IPlayerState, IDeviceIdentity, IShop
{
    /// <summary>Where the HTTP paths go, the local server unless a test points them elsewhere.</summary>
    public Uri HttpServer { get; set; } = gameServer;

    /// <summary>Where the socket goes: host and port.</summary>
    public string SocketAuthority { get; set; } = gameServer.Authority;

    /// <summary>
    /// Toasts land here too, with the message type as Title, so a count of alerts includes them.
    /// </summary>
    public List<Alert> Alerts { get; } = [];
    /// <summary>
    /// Tests compare these strings literally, as the widget tests do with "profile", so rewording
    /// one breaks them.
    /// </summary>
    public List<string> Calls { get; } = [];
    public Profile? MyProfile { get; set; }
    public string Platform => "android";
    public string DeviceId => "device-1";
    public string Version => "1.0.0";
    /// <summary>
    /// Read by OpenShop at the moment of the call and not reset there: it stays true for later
    /// openings until somebody sets it back.
    /// </summary>
    public bool ShouldOpenVIPTab { get; set; }

    /// <summary>The game's time at each attempt to open the socket, which follows the attempt's wait.</summary>
    public List<double> SocketAttempts { get; } = [];

    /// <summary>
    /// Built anew from SocketAuthority on each call, so a test can redirect the next attempt while
    /// the game is running.
    /// </summary>
    public Uri GetWSURL()
    {
        // Noted before the address is built, so an attempt counts even if the authority makes no
        // valid address. It needs a current stage, whose clock gives the time.
        SocketAttempts.Add(Okey.Engine.Stage.Current.Seconds);
        return new($"ws://{SocketAuthority}/endpoint");
    }

    /// <summary>
    /// A bare host comes out with a closing slash, since Uri gives an empty HTTP path as "/".
    /// </summary>
    public string GetHTTPURL() => HttpServer.ToString();

    public void ShowMaintenanceAlert() => Calls.Add("maintenance");

    public bool HasWonLastGame => false;

    /// <summary>
    /// No stays null, which tells a one-button alert from one whose second button does something.
    /// </summary>
    public void ShowAlertOk(string title, string text, Action? okAction) => Alerts.Add(new(title, text, okAction, null));

    public void ShowAlertYesNo(string title, string text, Action? yesAction, Action? noAction) => Alerts.Add(new(title, text, yesAction, noAction));

    public void ShowAlertOkCancel(string title, string text, Action? okAction, Action? cancelAction) =>
        Alerts.Add(new(title, text, okAction, cancelAction));

    public void ShowCustomAlertWithOneButton(string title, string text, string button1Text, Action? okAction) =>
        Alerts.Add(new(title, text, okAction, null) { Button = button1Text });

    /// <summary>
    /// Only the first caption is kept; the second button can be told by its action in No, not by
    /// its text.
    /// </summary>
    public void ShowCustomAlertWithTwoButton(string title, string text, string button1Text, string button2Text, Action? yesAction, Action? noAction) =>
        Alerts.Add(new(title, text, yesAction, noAction) { Button = button1Text });

    public void ShowRegisterWithFacebook(string title, string text, string button1Text, Action? fbAction, Action? cancelAction) =>
        Alerts.Add(new(title, text, fbAction, cancelAction) { Button = button1Text });

    public void ShowCustomAlertWithOneButtonAndCancel(string title, string text, string button1Text, Action? okAction, Action? cancelAction) =>
        Alerts.Add(new(title, text, okAction, cancelAction) { Button = button1Text });

    /// <summary>
    /// The one alert that fills Gems, so a test can find it by a Gems that is not null and check
    /// the price.
    /// </summary>
    public void ShowAlertGemConvertion(string title, string text, int requiredGem, Action? yesAction, Action? noAction) =>
        Alerts.Add(new(title, text, yesAction, noAction) { Gems = requiredGem });

    /// <summary>
    /// The callback is stored as Yes and does not run by itself; a test that depends on what
    /// follows the toast invokes it.
    /// </summary>
    public void DisplayNegativeMessage(string message, InfoMessageType messageType, Action? callback) =>
        Alerts.Add(new(messageType.ToString(), message, callback, null));

    public void OpenFriends() => Calls.Add("friends");

    public void OpenProfile(string? profileId) => Calls.Add("profile");

    /// <summary>
    /// Buy is not called and no action is handed back, so no purchase starts from here; only the
    /// request is recorded.
    /// </summary>
    public Action? OpenPotDetail(Okey.Client.Model.Shop.Product product, Action<Okey.Client.Model.Shop.Product, bool> buy)
    {
        Calls.Add("pot detail");
        return null;
    }

    public void ShowBoughtItem(Okey.Client.Model.Items.Item item) => Calls.Add("bought item");

    public void ShowBoughtSet(int cueId, int cardId, string title) => Calls.Add("bought set");

    /// <summary>
    /// Closed is dropped, so whatever the caller does after the window closes does not happen in a
    /// test.
    /// </summary>
    public void ShowVIPBought(long coins, string title, Okey.Engine.Drawing.Sprite icon, Action closed) => Calls.Add("vip bought");

    public void OpenShop() => Calls.Add(ShouldOpenVIPTab ? "shop on VIP" : "shop");

    public void OpenOfferwall() => Calls.Add("offerwall");

    public void ShowInterstitial(string tag) => Calls.Add("interstitial " + tag);

    public void OpenPromo(Okey.Client.Model.LiveEvents.PromoData promo) => Calls.Add("promotion");

    public void OpenRateGame() => Calls.Add("rate the game");

    public void OpenShopAt(int section) => Calls.Add($"shop at {section}");

    public void OpenInGameShop() => Calls.Add("in-game shop");

    public void OpenSpecialOffer() => Calls.Add("special offer");

    public void OpenCommunity() => Calls.Add("community");


    public void OpenGiftPicker(string receiverId, bool fromTable) => Calls.Add($"gift picker {receiverId}");

    public void OpenReceivedGifts() => Calls.Add("received gifts");

    public void OpenGiftSend(Okey.Client.Model.Gifts.GiftReceiversList receivers) => Calls.Add("gift send");

    public void OpenInvitePanel(bool toTable) => Calls.Add(toTable ? "invite to table" : "invite");

    public void OpenFriendsInvite() => Calls.Add("friends invite");

    /// <summary>
    /// The enum's name goes into the text and the header is left out, so two openings of one type
    /// look the same.
    /// </summary>
    public void OpenPot(Okey.Client.Foundation.TZConstants.PotType type, string? header = null) => Calls.Add($"pot {type}");

    public void OpenPotItem(Okey.Client.Model.Items.Item item) => Calls.Add($"pot item {item.Id}");

    /// <summary>
    /// The header follows a space, which keeps this apart from the overload without a header,
    /// recorded as plain "vip enabled".
    /// </summary>
    public void ShowVIPEnabled(string header, Action closed) => Calls.Add("vip enabled " + header);

    public void OpenCreateTable(IReadOnlyList<Okey.Client.Model.Game.Room> rooms, Action<int> create) => Calls.Add("create table");

    public void OpenCruseDetails(Okey.Client.Model.Jackpots.CruseData cruse) => Calls.Add("cruse details");


    public bool ShouldShowCampaign() => false;

    public bool HasReceivedGifts() => false;

    /// <summary>
    /// The template is recorded bare, without a prefix, so a test looks for the template's own
    /// name.
    /// </summary>
    public void ShowFeaturesAlert(string template) => Calls.Add(template);

    public void ShowVIPEnabled() => Calls.Add("vip enabled");

    public void OpenSevenDayBonus(Okey.Client.Model.Bonuses.SevenDayData data, Action? afterClaim = null) => Calls.Add("seven-day bonus");

    /// <summary>
    /// Answers before returning, so code that waits for the id goes on within the same call.
    /// </summary>
    public void GetAdId(Action<string> callback) => callback("ad-1");

    public string GetBaseURL() => "http://pictures.invalid/shop/";

    /// <summary>One alert or toast, with what its buttons do.</summary>
    public sealed record Alert(string Title, string Text, Action? Yes, Action? No)
    {
        /// <summary>
        /// Null for toasts and for alerts that come without a caption of their own.
        /// </summary>
        public string? Button { get; init; }
        public int? Gems { get; init; }
    }
}
