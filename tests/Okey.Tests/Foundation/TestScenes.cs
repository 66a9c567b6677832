/*
 * Gives tests a running scene manager without the real screens. The constructor provides this one
 * object to the stage as `IScreens`, `ISocketLink` and `IPlayerState`, defines four scenes made of
 * bare controllers, and enters the launch scene. Requests to open something only append a text to
 * `Calls`, in the order they arrive, so a test can compare the list with what it expected. The
 * settable properties let a test choose the connection and player state that game code sees.
 */
using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Profiles;

namespace Okey.Tests.Foundation;

/// <summary>Scenes that are nothing but their controllers, with stand-ins for the features that scenes call on.</summary>
sealed class TestScenes : IScreens, ISocketLink, IPlayerState
{
    /// <summary>
    /// The features are provided before the first scene is requested, so they are in place when its
    /// controller starts. The closing step runs one frame, which carries out the requested switch,
    /// so a test begins with the launch scene in place.
    /// </summary>
    public TestScenes(Game game)
    {
        game.Stage.Provide<IScreens>(this);
        game.Stage.Provide<ISocketLink>(this);
        game.Stage.Provide<IPlayerState>(this);
        game.Stage.Provide<IAlerts>(new SceneAlerts());
        var scenes = SceneManager.Instance!;
        scenes.WakeUp();
        scenes.DefineScene(SceneManager.LaunchScene, () => new LaunchController());
        scenes.DefineScene(SceneManager.MainScene, () => new MainController());
        scenes.DefineScene(SceneManager.RoomsScene, () => new RoomsController());
        scenes.DefineScene(SceneManager.GameScene, () => new TableController());
        scenes.GotoScene(SceneManager.LaunchScene);
        game.Step();
    }

    public List<string> Calls { get; } = [];

    /// <summary>
    /// Stays as the test set it: `DisconnectFromSocket` records the call but does not turn this
    /// false.
    /// </summary>
    public bool IsConnected { get; set; } = true;

    /// <summary>
    /// Null until a test assigns it, so a test that needs the player's name must do that first.
    /// </summary>
    public Profile? MyProfile { get; set; }

    public bool HasWonLastGame { get; set; }

    public void DisconnectFromSocket() => Calls.Add("disconnect");

    public void OpenFriends() => Calls.Add("friends");

    /// <summary>
    /// A null id is recorded as "profile own", an id such as "42" as "profile 42".
    /// </summary>
    public void OpenProfile(string? profileId) => Calls.Add($"profile {profileId ?? "own"}");

    /// <summary>
    /// Returns null, so the caller gets no action to run later, and `buy` is not invoked: no
    /// purchase follows from this call.
    /// </summary>
    public Action? OpenPotDetail(Okey.Client.Model.Shop.Product product, Action<Okey.Client.Model.Shop.Product, bool> buy)
    {
        Calls.Add("pot detail");
        return null;
    }

    public void ShowBoughtItem(Okey.Client.Model.Items.Item item) => Calls.Add("bought item");

    public void ShowBoughtSet(int cueId, int cardId, string title) => Calls.Add("bought set");

    /// <summary>
    /// Leaves `closed` uncalled, unlike `ShowVIPEnabled(header, closed)`, so whatever the caller
    /// does after closing does not happen.
    /// </summary>
    public void ShowVIPBought(long coins, string title, Okey.Engine.Drawing.Sprite icon, Action closed) => Calls.Add("vip bought");

    public void OpenShop() => Calls.Add("shop");

    public void OpenOfferwall() => Calls.Add("offerwall");

    public void ShowInterstitial(string tag) => Calls.Add("interstitial " + tag);

    public void OpenPromo(Okey.Client.Model.LiveEvents.PromoData promo) => Calls.Add("promotion");

    public void OpenRateGame() => Calls.Add("rate the game");

    public void OpenShopAt(int section) => Calls.Add($"shop at {section}");

    public void OpenInGameShop() => Calls.Add("in-game shop");

    public void OpenSpecialOffer() => Calls.Add("special offer");

    public void OpenCommunity() => Calls.Add("community");


    /// <summary>
    /// Only the receiver is recorded; `fromTable` leaves no trace in `Calls`.
    /// </summary>
    public void OpenGiftPicker(string receiverId, bool fromTable) => Calls.Add($"gift picker {receiverId}");

    public void OpenReceivedGifts() => Calls.Add("received gifts");

    public void OpenGiftSend(Okey.Client.Model.Gifts.GiftReceiversList receivers) => Calls.Add("gift send");

    public void OpenInvitePanel(bool toTable) => Calls.Add(toTable ? "invite to table" : "invite");

    public void OpenFriendsInvite() => Calls.Add("friends invite");

    public void OpenPot(Okey.Client.Foundation.TZConstants.PotType type, string? header = null) => Calls.Add($"pot {type}");

    public void OpenPotItem(Okey.Client.Model.Items.Item item) => Calls.Add($"pot item {item.Id}");

    /// <summary>
    /// Runs `closed` before returning, as if the player had dismissed the panel at once, so the
    /// caller's next step follows within the same call.
    /// </summary>
    public void ShowVIPEnabled(string header, Action closed)
    {
        Calls.Add("vip enabled " + header);
        closed();
    }

    /// <summary>
    /// Records the number of rooms and never calls `create`, so no table comes of it.
    /// </summary>
    public void OpenCreateTable(IReadOnlyList<Okey.Client.Model.Game.Room> rooms, Action<int> create) => Calls.Add($"create table in {rooms.Count} rooms");

    public void OpenCruseDetails(Okey.Client.Model.Jackpots.CruseData cruse) => Calls.Add("cruse details");


    public bool ShouldShowCampaign() => false;

    public bool HasReceivedGifts() => false;

    /// <summary>
    /// The template is the whole entry, with no prefix, so a test looks for the bare template name.
    /// </summary>
    public void ShowFeaturesAlert(string template) => Calls.Add(template);

    public void ShowVIPEnabled() => Calls.Add("vip enabled");

    public void OpenSevenDayBonus(Okey.Client.Model.Bonuses.SevenDayData data, Action? afterClaim = null) => Calls.Add("seven-day bonus");
}

sealed class LaunchController : SceneController;

sealed class MainController : SceneController;

sealed class RoomsController : SceneController;

/// <summary>Reads its parameters on its first frame and drops them, as the table's scene does.</summary>
sealed class TableController : SceneController
{
    /// <summary>
    /// Null before the first frame, and afterwards too if the scene was entered without parameters.
    /// </summary>
    public Dictionary<string, object>? Parameters { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        var scenes = SceneManager.Instance!;
        // `ToDictionary` takes a copy before `RemoveParams` drops the entry, so a test can still
        // read the parameters afterwards.
        Parameters = scenes.GetParams(this)?.ToDictionary();
        scenes.RemoveParams(this);
    }
}
