/*
 * Lists the screens that a benchmark tour opens, in order, with the pointer taps and node lookups
 * that it needs to get in and out of them. Visit queues a stop's opening action on the stage's
 * dispatcher, then polls its Shown lookup frame by frame until that gives a node that is showing,
 * and times the frames on both sides of that moment. A stop marked StaysOpen is not closed
 * afterwards, so later stops can build on it; the others go by their Leave action, or else by a
 * close button or the back key. Scenes and panels are looked up when a delegate runs, not when the
 * list is built, so the stops depend on being run in this order.
 */
using Okey.Client.Economy.Bonuses;
using Okey.Client.Economy.DailyBonus;
using Okey.Client.Economy.Events;
using Okey.Client.Economy.Levels;
using Okey.Client.Economy.News;
using Okey.Client.Economy.Pots;
using Okey.Client.Economy.Shop;
using Okey.Client.Foundation;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Lobbies.Leaderboards;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Account;
using Okey.Client.Server.Profiles;
using Okey.Client.Server.Settings;
using Okey.Client.Social.Chat;
using Okey.Client.Social.Community;
using Okey.Client.Social.Friends;
using Okey.Client.Social.Gifts;
using Okey.Client.Social.Invitations;
using Okey.Client.Social.Likes;
using Okey.Client.Social.Profiles;
using Okey.Client.Social.Rules;
using Okey.Client.Tables.Scene;
using Okey.Engine;
using Okey.Engine.Nodes;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Bench;

// The screens in the order that a player could walk them: home's, the rooms', the table's, and home again.
sealed partial class ScreenTour
{
    /// <summary>
    /// Neighbours lean on one another: the two shop tabs need the panel that "shop" leaves open,
    /// and only "shop VIP" lets it be closed; "profile editor" and "contact" go through the
    /// settings left open before them; "rooms shop" and "table" need the rooms. Where a lookup also
    /// tests a flag, such as IsBuilt or areTablesCreated, finding the node is not enough, and the
    /// frames until the flag is set count towards the opening.
    /// </summary>
    IEnumerable<Stop> Stops() =>
    [
        new("shop", () => Home.ShowShop(), () => ShopPanel.instance, StaysOpen: true),
        new("shop items", () => ShopPanel.instance!.TabSelected(1), () => ShopPanel.instance, StaysOpen: true),
        new("shop VIP", () => ShopPanel.instance!.TabSelected(2), () => ShopPanel.instance),
        new("special offer", () => Home.ShowSpecialOffer(), Shown<SpecialOfferPanel>),
        new("profile", () => Screens.OpenProfile(null), Shown<ProfilPanel>),
        new("likes", () => Stage.Canvas.Add(new LikeList()), Shown<LikeList>),
        new("friends", () => Home.ShowFriends(), Shown<FriendsCenter>),
        new("invite friends", () => Screens.OpenFriendsInvite(), Shown<FriendsInvite>),
        new("invite panel", () => Screens.OpenInvitePanel(toTable: false), Shown<FacebookFriends>),
        new("private chats", () => Home.ShowChats(), Shown<UIPrivateChat>),
        new("community", Tap(() => Home.Dock.Slot("TOPLULUK")?.Disc), Shown<CommunityList>, Leave: Tap(() => Shown<CommunityList>()?.CloseButton)),
        new("community rules", () => Stage.Canvas.Add(new CommunityRulesPopup()), Shown<CommunityRulesPopup>),
        new("leaderboard", () => Home.GotoLeaderboard(), Shown<LeaderBoard>),
        new("event centre", () => Stage.Canvas.Find<EventCenter>()!.Show(), () => Stage.Canvas.Find<EventCenter>() is { IsOpen: true } centre ? centre : null),
        new("news", () => Home.ShowPresentations(), Shown<PresentationPanel>),
        new("settings", () => Home.ShowSettings(), () => Home.Settings, StaysOpen: true),
        new("profile editor", () => Home.Settings!.ShowAvatarPanel(), Shown<AvatarPanel>),
        new("contact", () => Home.Settings!.ShowContactPanel(), Shown<ContactPanel>),
        new("seven-day bonus", () => Screens.OpenSevenDayBonus(Me.SevenDayData!), () => Stage.Canvas.Find<SevenDayPupop>() is { Active: true } week ? week : null),
        new("daily missions", () => Stage.Canvas.Find<DBPopup>()!.Show(), () => Stage.Canvas.Find<DBPopup>() is { IsShown: true } missions ? missions : null),
        new("pot", () => Screens.OpenPot(PotType.L2), Shown<PotOpenPanel>),
        new("gift box", () => Screens.OpenPot(PotType.GiftBox1), Shown<PotOpenPanel>),
        new("level up", () => Stage.Canvas.Add(new LevelUpPanel()), Shown<LevelUpPanel>),
        new("VIP", () => Screens.ShowVIPEnabled(), Shown<VIPEnabledPanel>),
        new("VIP features", () => Screens.ShowFeaturesAlert("VIPFeaturesAlert"), Shown<VIPFeaturesAlert>),
        new("received gifts", () => Screens.OpenReceivedGifts(), Shown<GiftReceivePopUp>),
        new("gift picker", () => Screens.OpenGiftPicker(Me.Id!, fromTable: false), Shown<NewGiftPanel>),
        new("create table", () => Home.ShowCreateTable(), Shown<CreateTablePanel>),
        new("cruse details", () => Screens.OpenCruseDetails(CruseJugManager.Instance!.CruseJugData!.Cruse), Shown<JugCruiseDetailsPanel>,
            Leave: Tap(() => Shown<JugCruiseDetailsPanel>()?.Descendants().OfType<GameButton>().Single(button => button.Text == "TAMAM"))),
        new("rate the game", () => Screens.OpenRateGame(), Shown<Client.Economy.Ads.RateOkeyPopUp>),
        new("rooms", () => Home.SelectRoom(), () => Stage.Canvas.Find<RoomSceneController>() is { areTablesCreated: true } rooms ? rooms : null, StaysOpen: true),
        new("rooms shop", () => Stage.Canvas.Find<RoomSceneController>()!.ShowShop(), () => ShopPanel.instance),
        new("table", SitDown, () => Stage.Canvas.Find<GameSceneController>() is { IsBuilt: true } table ? table : null, StaysOpen: true),
        new("table shop", () => Table.ShowShop(), Shown<InGameShopPanel>, Leave: TapOutside(Shown<InGameShopPanel>)),
        new("table menu", Tap(() => Table.Menu.MenuButton), () => Table.Menu is { isVisible: true } menu ? menu : null),
        new("table invite", () => Screens.OpenInvitePanel(toTable: true), Shown<FacebookFriends>),
        new("home", LeaveForHome, () => Stage.Canvas.Find<Client.Lobbies.MainSceneController>(), StaysOpen: true),
    ];

    IScreens Screens => Stage.Get<IScreens>();

    /// <summary>
    /// Needs a registered player, which Visit sees to before the first stop runs.
    /// </summary>
    Client.Model.Profiles.Profile Me => ProfileViewModel.Instance!.MyProfile!;

    /// <summary>
    /// Null before "table" has sat down and once the game scene is gone, so only the stops from
    /// there up to the leaving of the table may use it.
    /// </summary>
    GameSceneController Table => Stage.Canvas.Find<GameSceneController>()!;

    /// <summary>
    /// The last match in tree order wins when several of a type are showing. Null means none is,
    /// which the tour reads as not open yet or already put away.
    /// </summary>
    T? Shown<T>() where T : Node => Stage.Root.Descendants().OfType<T>().LastOrDefault(node => node.IsShowing);

    /// <summary>A tap in the middle of a button, pressed and let go within the frame.</summary>
    Action Tap(Func<Node?> button) => () =>
    {
        // The button is sought when the action runs, so a tap can be built before its screen
        // exists.
        if (button() is not { } node)
            throw new InvalidOperationException("The button to tap is not there.");
        // The pointer must be moved first, since the press carries no place of its own.
        Stage.Input.Move(node.ScreenRect.Centre);
        Stage.Input.Press();
        Stage.Input.Release();
    };

    /// <summary>A tap away from a node, where nothing else takes it, as a player puts away what a tap outside closes.</summary>
    Action TapOutside(Func<Node?> node) => () =>
    {
        // Read once, before the pointer moves, so that the spots are judged against one rectangle.
        var inside = node()?.ScreenRect ?? throw new InvalidOperationException("The node to tap outside of is not there.");
        // Twenty-five places, from a tenth to nine tenths of the stage each way: on a stage 1000
        // wide, x is 100, 300, 500, 700 or 900.
        var spots = from x in new[] { 0.1, 0.3, 0.5, 0.7, 0.9 } from y in new[] { 0.1, 0.3, 0.5, 0.7, 0.9 } select new Vec(x * Stage.Size.X, y * Stage.Size.Y);
        // Spots that hit no node sort first, and the sort is stable, so the leftmost column is
        // tried from its top down. With nothing else in the way, a node from 0.2 to 0.8 both ways
        // gives (0.1, 0.1). If no spot is free, one over another node is taken; if the node covers
        // all of them, First throws.
        var spot = spots.Where(spot => !inside.Contains(spot)).OrderBy(spot => Stage.Input.HitTest(spot) is null ? 0 : 1).First();
        Stage.Input.Move(spot);
        Stage.Input.Press();
        Stage.Input.Release();
    };

    /// <summary>On a free seat of a waiting table of the room, or at quick play when none waits.</summary>
    void SitDown()
    {
        var buttons = Stage.Canvas.Descendants().OfType<GameButton>().Where(button => button.IsShowing).ToList();
        // The closing brackets run the tap at once, as this method is itself the stop's action.
        // With neither button showing, First throws.
        Tap(() => buttons.FirstOrDefault(button => button.Text == "OTUR") ?? buttons.First(button => button.Text == "HEMEN OYNA"))();
    }

    // The table sends its leaver to the rooms, from where the home screen is one step back.
    void LeaveForHome()
    {
        Table.LeaveTable();
        // The inner action is queued only when the outer one runs, so GoBack comes after work that
        // leaving had queued by then. If the rooms are not there, nothing happens, and the stop
        // waits for home until its patience ends.
        Stage.Dispatcher.Enqueue(() => Stage.Dispatcher.Enqueue(() => Stage.Canvas.Find<RoomSceneController>()?.GoBack()));
    }
}
