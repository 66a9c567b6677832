/*
 * Plays rewards through a whole client and checks each outcome on both sides, in what the client
 * shows and in what the local server has recorded. Every test but the shop one starts from AtHome,
 * which signs a new guest in and returns the game on the main scene. From there a test prepares
 * the account in the server's world, acts through the client, and runs frames with Until or Wait
 * before it asserts. Client objects are read inside On, server accounts inside World.Read or
 * World.Run. The bonus test also leans on the helpers at the end, which open its pop-up and search
 * only inside it.
 */
using Okey.Client.Economy.Bonuses;
using Okey.Client.Economy.Levels;
using Okey.Client.Economy.Pots;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Bonuses;
using Okey.Client.Model.Items;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Engine.Interaction;
using Okey.Engine.Text;
using Okey.LocalServer.Events;
using Okey.Client.Look.Widgets;
using Okey.Tests.Economy;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Program;

/// <summary>Rewards as a player on the local server meets them: a pot broken on the server, and the seven-day bonus up to its mystery day.</summary>
public sealed class RewardsJourneyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees another's server,
    /// accounts or data folder.
    /// </summary>
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-rewards-");

    /// <summary>
    /// Runs after the test body, whose using variables have by then closed the game, so nothing is
    /// still playing when the server and folder go.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void APotFromTheInventoryBreaksOnTheServerAndItsGoldReachesTheWallet()
    {
        using var game = AtHome();
        var account = server.World.Read(() => server.World.Accounts.Get(game.On(() => ProfileViewModel.Instance!.MyProfile!.Id)));
        // One pot of item 41 is put on the server's account only, so the count of 0 asserted after
        // the break shows that the server used it up.
        server.World.Run(() => account.Give(41));
        var before = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);

        game.On(() =>
        {
            game.Stage.Get<IScreens>().OpenPotItem(new Item { Id = 41 });
            return 0;
        });
        var pot = game.On(() => game.Stage.Canvas.Find<PotOpenPanel>()!);
        game.Host.Wait(2.1);
        game.Tap("HEDİYENİ AÇ");
        // CurrentReward turns 0 when the first reward is up; the refused panel further down shows
        // the value before that, -1.
        game.Until(() => game.On(() => pot.CurrentReward) == 0);

        Assert.Single(server.Control.Received("break_pot"));
        Assert.Contains("ALTIN", game.On(() => pot.Descendants().OfType<Label>().Where(label => label.IsShowing).Select(label => label.Text).ToList()));
        // The test does not know how much gold the pot holds, so it checks that the balance rose
        // and then that client and server agree on the exact sum.
        Assert.True(game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) > before);
        Assert.Equal(game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin), server.World.Read(() => account.Coin));
        Assert.Equal(0, server.World.Read(() => account.CountOf(41)));

        // The box is gone: a second try is refused, and the pop-up that tries waits as it was, its button still pressable.
        var again = game.On(() =>
        {
            var second = new PotOpenPanel();
            second.SetData(PotType.GiftBox2);
            // The first panel has the same button text, so it is destroyed before the second shows
            // and the tap by label can mean only one button.
            pot.Destroy();
            second.Show();
            return second;
        });
        game.Host.Wait(2.1);
        game.Tap("HEDİYENİ AÇ");
        game.Until(() => server.Control.Received("break_pot").Count == 2);
        // The count above rises when the request reaches the server; this wait gives the refusal
        // time to come back and act on the panel.
        game.Host.Wait(0.5);
        Assert.Equal(-1, game.On(() => again.CurrentReward));
        Assert.False(again.IsDestroyed);
    }

    [Fact]
    public void APotBoughtFromItsCardInTheShopOpensAtOnceAndBreaks()
    {
        using var shop = new ShopGame(server, data.FullName);
        var panel = shop.OpenShop(1);
        shop.WaitForPictures();
        shop.Game.On(() =>
        {
            // The purchase is started by a direct call that states there is enough money, so the
            // wallet does not decide which way this goes.
            panel.DidTapToBuyItemWithId("pot_pack_10", hasEnoughMoney: true);
            return 0;
        });
        var card = shop.Game.On(() => panel.Descendants().OfType<PotDetail>().Single());
        shop.Game.Host.Wait(0.6);
        Screenshots.Save(shop.Game.Host.Capture(), "PotDetail");
        Assert.Contains("KÜÇÜK ÇANAK", shop.Game.On(() => card.Descendants().OfType<Label>().Select(label => label.Text).ToList()));

        shop.Game.Host.Click(shop.Game.On(() => card.Descendants().OfType<GameButton>().Single(button => button.Text == "").ScreenRect.Centre));
        shop.Game.Until(() => shop.Game.On(() => shop.Game.Stage.Canvas.Find<PotOpenPanel>()) is not null);
        var pot = shop.Game.On(() => shop.Game.Stage.Canvas.Find<PotOpenPanel>()!);
        Assert.Equal(PotType.L1, shop.Game.On(() => pot.Type));
        shop.Game.Host.Wait(2.1);
        // Opening the pot must also put the card away, so that the two do not stay up together.
        Assert.False(shop.Game.On(() => card.Active));
        Screenshots.Save(shop.Game.Host.Capture(), "PotOpenPanel");
        shop.Game.Tap("ÇANAĞI AÇ");
        shop.Game.Until(() => shop.Game.On(() => pot.CurrentReward) == 0);
        // The bought pot is opened and used in one go, so none may be left among the player's
        // items.
        Assert.Equal(0, shop.Me.PotItems);
    }

    [Fact]
    public void TheSevenDayBonusPaysTodayAndOnItsSeventhDayTheReelStopsOnWhatTheServerDrew()
    {
        using var game = AtHome();
        var account = server.World.Read(() => server.World.Accounts.Get(game.On(() => ProfileViewModel.Instance!.MyProfile!.Id)));
        var before = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        // The week begins on the day after joining.
        Okey.Tests.LocalServer.Events.Wire.NextDay(server);
        OpenBonus(game);
        TapInPopup(game, "ÖDÜLÜ AL");
        game.Until(() => game.On(() => Popup(game).Result) is not null);
        game.Host.Wait(0.8);
        Assert.Contains("1000 ALTIN", Shown(game));
        Assert.Equal(before + 1000, game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin));
        // The new day's missions may have opened behind it with a close button of their own.
        TapInPopup(game, "KAPAT");
        // The manager hands out a single Popup, so the first showing has to be over before the
        // bonus is opened again.
        game.Until(() => !game.On(() => Popup(game).Active));

        // Six days in a row have been claimed, the last of them yesterday.
        server.World.Run(() => (account.SevenDayStreak, account.SevenDayClaimedDay) = (6, ServerDay.Of(server.World.Now) - 1));
        OpenBonus(game);
        // Waits for the state with six claimed days, so the next tap cannot act on what the pop-up
        // showed the first time.
        game.Until(() => game.On(() => Popup(game).Shown?.dlb_state) == 6);
        TapInPopup(game, "ÖDÜLÜ AL");
        var reel = game.On(() => Popup(game).Descendants().OfType<PotSlotPanel>().Single());
        game.Until(() => game.On(() => reel.IsDecided), 30);
        var result = game.On(() => Popup(game).Result!);
        // The server's reply names the winning item by its index on the reel. That item must rest
        // within 20 units of Y = 0, which ties the picture to the draw.
        var chosen = game.On(() => reel.SlotItems[result.reward!.mystic_index]);
        Assert.InRange(game.On(() => chosen.Y), -20, 20);
        // The streak was set to 6 with yesterday as the last claim, so today's claim continues it
        // to 7.
        Assert.Equal(7, server.World.Read(() => account.SevenDayStreak));
    }

    [Fact]
    public void ARiseInLevelAsksForTheProfileWhoseReplyTakesItAsTheBaseAndThePopUpShowsOnce()
    {
        using var game = AtHome();
        // Signing in may already have asked for the profile, so only a count above this one proves
        // that the level rise asked again.
        var asked = server.Control.Received("my_profile").Count;
        game.On(() =>
        {
            var me = ProfileViewModel.Instance!.MyProfile!;
            // Only the client's copy is raised, and the notification is posted by hand; the
            // server's account keeps its level.
            me.Level++;
            NotificationCenter.Instance!.PostNotification(null, NotificationType.ProfileChanged, me);
            return 0;
        });
        game.Until(() => server.Control.Received("my_profile").Count > asked);
        game.Until(() => game.On(() => game.Stage.Canvas.Find<LevelUpPanel>()) is not null);
        // The server never raised the level: its profile reply lowers it again, and is no level-up of its own.
        game.Until(() => game.On(() => LevelUpManager.Instance!.CurrentLevel) == 1);
        // Leaves a second for a wrongly repeated pop-up to appear before the panels are counted.
        game.Host.Wait(1);
        Assert.Single(game.On(() => game.Stage.Canvas.Descendants().OfType<LevelUpPanel>().ToList()));
    }

    /// <summary>The server may be slow among many tests at once; the waits are counted in the game's time, which costs nothing.</summary>
    [Fact]
    public void TheLevelThatOpensASetShowsTheSetsPictureFromTheShop()
    {
        using var game = AtHome();
        var id = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id);
        // The set's picture comes from the shop's data, so the level must not rise before that has
        // loaded.
        game.Until(() => game.On(() => Client.Economy.Shop.ShopManager.Instance!.isDataLoaded));
        // The hand that the player has just won brought the fifth level, which opens the first set.
        server.Control.Edit(id!, account => account.Level = 5);
        game.On(() =>
        {
            var me = ProfileViewModel.Instance!.MyProfile!;
            // Set to the same 5 as on the server, so that a profile reply confirms the level,
            // where in the test above it lowers it.
            me.Level = 5;
            NotificationCenter.Instance!.PostNotification(null, NotificationType.ProfileChanged, me);
            return 0;
        });
        game.Until(() => game.On(() => game.Stage.Canvas.Find<LevelUpPanel>()) is not null, 60);
        var panel = game.On(() => game.Stage.Canvas.Find<LevelUpPanel>()!);
        game.Host.Wait(1.5);
        Assert.Contains("YENİ SET AÇILDI!", game.On(() => panel.Descendants().OfType<Label>().Where(label => label.IsShowing).Select(label => label.Text).ToList()));
        // Contains on a list compares whole strings, so some label must read exactly "5"; a longer
        // text with a 5 in it would not do.
        Assert.Contains("5", game.On(() => panel.Descendants().OfType<Label>().Select(label => label.Text).ToList()));
        Screenshots.Save(game.Host.Capture(), "LevelUpPanel");
    }

    /// <summary>
    /// Takes a new guest from the register scene through the name entry to the main scene. The
    /// caller owns the returned game and must dispose of it.
    /// </summary>
    ProgramGame AtHome()
    {
        const double Patience = 120;
        var game = new ProgramGame(server, data.FullName);
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene, Patience);
        game.Host.Wait(0.5);
        game.Tap("MİSAFİR OLARAK OYNA");
        // The pattern is false for null as well, so the wait covers both a panel not yet made and
        // one not yet showing.
        game.Until(() => game.On(() => game.Stage.Canvas.Find<NickInputPanel>()) is { IsShowing: true }, Patience);
        game.Host.Type("Selin");
        game.Host.PressKey(Key.Done);
        game.Until(() => game.Scene == SceneManager.MainScene, Patience);
        game.Host.Wait(0.5);
        // Start-up pop-ups are cleared here so that each test begins on a free home screen.
        game.DismissStartUpPopups();
        return game;
    }

    /// <summary>Asks the server for the state and opens the pop-up with it, as the home screen does at its start.</summary>
    static void OpenBonus(ProgramGame game)
    {
        SevenDayData? state = null;
        // A fresh object as the observer's key lets RemoveObserver below take away just this
        // subscription.
        var owner = new object();
        game.On(() =>
        {
            // The observer is added before the request goes out, so the reply cannot arrive
            // unheard.
            NotificationCenter.Instance!.AddObserver(owner, NotificationType.SevenDaysBonusRecieved, heard => state = (SevenDayData)heard.Data!);
            WSAPI.Instance!.Get7DayState();
            return 0;
        });
        game.Until(() => state is not null);
        game.On(() =>
        {
            NotificationCenter.Instance!.RemoveObserver(owner, NotificationType.SevenDaysBonusRecieved);
            game.Stage.Get<IScreens>().OpenSevenDayBonus(state!);
            return 0;
        });
        game.Host.Wait(0.6);
    }

    /// <summary>
    /// Popup is null until the bonus has been opened, so call this and the two helpers below only
    /// after OpenBonus.
    /// </summary>
    static SevenDayPupop Popup(ProgramGame game) => game.On(() => SevenDayManager.Instance!.Popup!);

    /// <summary>
    /// Looks inside the pop-up alone, because another window may have a button with the same text.
    /// Single throws unless exactly one showing button matches.
    /// </summary>
    static void TapInPopup(ProgramGame game, string label) => game.Host.Click(game.On(() =>
        Popup(game).Descendants().OfType<GameButton>().Single(button => button.IsShowing && button.Text == label).ScreenRect.Centre));

    static List<string> Shown(ProgramGame game) =>
        game.On(() => Popup(game).Descendants().OfType<Label>().Where(label => label.IsShowing).Select(label => label.Text).ToList());
}
