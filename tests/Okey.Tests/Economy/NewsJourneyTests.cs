using System.Text.Json.Nodes;
using Okey.Client.Economy.News;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies;
using Okey.Client.Look.Widgets;
using Okey.Client.Model.LiveEvents;
using Okey.Client.Platform;
using Okey.Client.Server.Account;
using Okey.Client.Social.Gifts;
using Okey.Client.Tables.Scene;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.LocalServer.Events;
using Okey.StandIns;
using Okey.Tests.LocalServer;
using Okey.Tests.LocalServer.Events;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Economy;

/// <summary>The server's news as a player meets it: the announcements on the home screen, the one-time announcement of a later
/// day, the promotion that waits for the rooms, and the advert at the rooms' exit.</summary>
public sealed class NewsJourneyTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-news-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void TheAnnouncementsAreCountedListedAndOpenedInFull()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        var home = game.On(() => game.Stage.Canvas.Find<MainSceneController>()!);
        game.Until(() => game.On(() => home.PresentationsBtn.Count) == 3);
        // A newcomer's first day brings neither the announcement nor the promotion.
        Assert.Null(ProfileViewModel.Instance!.ProfileExtra!.Announcement);
        Assert.Null(game.On(() => PromoManager.Instance!.Promo));

        game.Host.Click(game.On(() => home.Descendants().OfType<DockButton>().Single(button => button.Label.Text == "DUYURULAR").Disc.ScreenRect.Centre));
        game.Until(() => game.On(() => game.Stage.Canvas.Find<PresentationPanel>()?.Rows.Count()) == 3);
        var list = game.On(() => game.Stage.Canvas.Find<PresentationPanel>()!);
        game.Until(() => game.On(() => list.Rows.All(row => row.HasIcon)));
        game.Host.Wait(1);
        Screenshots.Save(game.Host.Capture(), "PresentationsPanel");
        // A picture to show, nothing to open, and an address.
        Assert.Equal([(true, "GÖSTER"), (false, ""), (true, "OKU")],
            game.On(() => list.Rows.Select(row => (row.ActionButton.IsShowing, row.ActionButton.IsShowing ? row.ActionButton.Text : "")).ToList()));
        game.Tap("OKU");
        Assert.Contains(game.Host.Opened, address => address.AbsolutePath == "/okey/terms");

        game.Tap("GÖSTER");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<PresentationDetailPanel>()) is not null);
        var detail = game.On(() => game.Stage.Canvas.Find<PresentationDetailPanel>()!);
        game.Until(() => game.On(() => detail.HasPicture));
        game.Host.Wait(1);
        Screenshots.Save(game.Host.Capture(), "PresentationDetailPanel");
        Assert.Equal("YENİ TAŞ TAKIMI", game.On(() => detail.Header));
        Assert.False(game.On(() => detail.ActionButton.IsShowing));

        // One detail at a time, however often its row is asked for it: as by a second tap that reached the row before the detail covered it.
        game.On(() =>
        {
            list.Rows.First(row => row.ActionButton.Text == "GÖSTER").BtnClicked();
            return 0;
        });
        game.Host.Wait(0.2);
        Assert.Single(game.On(() => game.Stage.Canvas.Descendants().OfType<PresentationDetailPanel>().ToList()));
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => detail.IsDestroyed));
        Assert.False(game.On(() => list.IsDestroyed));
    }

    [Fact]
    public void ALaterDayCreditsTheAnnouncementOnceAndThePromotionWaitsForTheRooms()
    {
        using (var first = new ProgramGame(server, data.FullName))
            first.AtHome("Ece");
        // Four midnights on, three whole days: the announcement, a promotion at login, and an age that may see adverts.
        for (var day = 0; day < 4; day++)
            Wire.NextDay(server);
        using var game = new ProgramGame(server, data.FullName);
        game.Until(() => game.Scene == SceneManager.MainScene);
        game.Until(() => game.On(() => game.Stage.Canvas.Find<AnnouncementPopup>()) is { Active: true });
        var announcement = game.On(() => game.Stage.Canvas.Find<AnnouncementPopup>()!);
        // Over it open the gold of the day to hand on to friends and the gold that friends left (two seconds after the home
        // screen starts), in the order their answers come; the player puts away the one in front first, then the other.
        var seen = new HashSet<Okey.Engine.Nodes.Node>();
        game.Until(() =>
        {
            Okey.Engine.Nodes.Node? Front() => game.On(() => game.Stage.Canvas.Descendants().LastOrDefault(node => node is GiftSendPopup or GiftReceivePopUp));
            if (Front() is null)
                return seen.Count == 2;
            // Settled in, and whichever came meanwhile is the one in front.
            game.Host.Wait(1);
            var front = Front()!;
            seen.Add(front);
            game.Host.Click(game.On(() => front.Descendants().OfType<RoundButton>().First(button => button.IsShowing).ScreenRect.Centre));
            game.Until(() => game.On(() => front.IsDestroyed));
            return false;
        }, 60);
        game.Host.Wait(0.5);
        Screenshots.Save(game.Host.Capture(), "AnnouncementPopup");

        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!);
        var account = server.World.Read(() => server.World.Accounts.Get(me.Id!));
        var before = game.On(() => me.Coin);
        var close = game.On(() => announcement.closeButton.ScreenRect.Centre);
        game.Host.Click(close);
        game.Host.Click(close);
        game.Until(() => game.On(() => announcement.IsDestroyed));
        Assert.Equal(before + Bulletin.AnnouncementCoin, game.On(() => me.Coin));
        Assert.Equal(server.World.Read(() => account.Coin), game.On(() => me.Coin));
        // This device has shown it: the same announcement does not open again.
        var again = game.On(() =>
        {
            var popup = game.Stage.Canvas.Add(new AnnouncementPopup());
            popup.SetData(ProfileViewModel.Instance!.ProfileExtra!.Announcement!, null, null, null, null, null);
            return popup;
        });
        game.Host.Step();
        Assert.True(game.On(() => again.IsDestroyed));
        // A later day's home screen has more to show: the week's bonus, the batch of gold to hand on, which every change of the
        // wallet brings back while it waits, and the day's missions. The player takes the bonus and puts the rest away.
        game.ClearHomeScreen();

        // The promotion came with the login and waits: the home screen never shows it.
        Assert.NotNull(game.On(() => PromoManager.Instance!.Promo));
        Assert.Null(game.On(() => game.Stage.Canvas.Find<PromoPopUp>()));
        game.Host.Click(game.On(() => game.Stage.Canvas.Descendants().OfType<GameButton>()
            .Single(button => button.Descendants().OfType<Okey.Engine.Text.Label>().Any(label => label.Text == "ODA SEÇ")).ScreenRect.Centre));
        game.Until(() => game.On(() => game.Stage.Canvas.Find<PromoPopUp>()) is not null);
        var promo = game.On(() => game.Stage.Canvas.Find<PromoPopUp>()!);
        game.Until(() => game.On(() => promo.HasPicture));
        game.Host.Wait(1);
        Screenshots.Save(game.Host.Capture(), "PromoPopUp");
        Assert.Equal((PromoPopUp.WideWidth, true), game.On(() => (promo.BodyWidth, promo.CanBuy)));

        var coins = game.On(() => me.Coin);
        game.Host.Click(game.On(() => promo.Descendants().OfType<GameButton>().Single(button => button.Text == "İZLE").ScreenRect.Centre));
        game.Until(() => game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()) is not null);
        game.Host.Wait(StandInAdScreen.VideoSeconds + 0.5);
        // The connection drops before the video is put away, and the player closes the offer: the gold comes with the next
        // login's profile, once.
        server.Control.Drop(me.Id!);
        game.Until(() => game.On(() => Okey.Client.Server.WSAPI.Instance!.IsConnected) is false);
        game.Host.PressKey(Key.Back);
        game.Host.Click(game.On(() => promo.Descendants().OfType<RoundButton>().First(button => button.IsShowing).ScreenRect.Centre));
        // The login brings a new profile.
        game.Until(() => game.On(() => promo.IsDestroyed && ProfileViewModel.Instance!.MyProfile!.Coin == coins + Promotions.VideoCoin), gameSeconds: 60);
        game.Settle();
        Assert.Equal(coins + Promotions.VideoCoin, game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin));
        Assert.Single(server.Control.Received("claim_video_promo"));

        // A kick from the table shows the advert loaded for this player once the rooms are on their way.
        var ads = game.On(() => (StandInAds)game.Stage.Get<IAdMediation>());
        game.Until(() => game.On(() => ads.IsInterstitialReady));
        game.Tap("HEMEN OYNA");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<GameSceneController>() is { IsBuilt: true }));
        var table = game.On(() => game.Stage.Canvas.Find<GameSceneController>()!.gm.gvm.Table);
        server.Control.Raise(me.Id!, "kicked_from_table", new JsonObject { ["reason"] = "timeout", ["table_id"] = table.Id, ["room_id"] = table.RoomId });
        game.Until(() => game.Scene == SceneManager.RoomsScene && game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()) is not null);
        Assert.Contains("shows an interstitial at kicked_table_timeout", game.LogText(), StringComparison.Ordinal);

        // Its end loads the next, which leaving the rooms shows, going home beneath it at once.
        game.Host.Wait(StandInAdScreen.InterstitialSeconds + 0.5);
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => game.Stage.Overlay.Find<StandInAdScreen>() is null && ads.IsInterstitialReady
            && game.Stage.Canvas.Find<Okey.Client.Foundation.Alerts.AlertWindow>() is { IsShowing: true }));
        game.Host.Wait(0.6);
        game.Host.Click(game.On(() => game.Stage.Canvas.Find<Okey.Client.Foundation.Alerts.AlertWindow>()!.Descendants().OfType<GameButton>().First(button => button.IsShowing).ScreenRect.Centre));
        game.Host.Wait(0.6);
        game.Host.PressKey(Key.Back);
        game.Until(() => game.Scene == SceneManager.MainScene);
        Assert.NotNull(game.On(() => game.Stage.Overlay.Find<StandInAdScreen>()));
        Assert.Contains("shows an interstitial at leave_room", game.LogText(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(false, "campaign_weekend", PromoPopUp.WideWidth, true, true)]
    [InlineData(true, "campaign_weekend", PromoPopUp.NarrowWidth, false, true)]
    [InlineData(false, "not_in_the_store", PromoPopUp.WideWidth, true, false)]
    public void APromotionShowsWhatItCanOffer(bool hideVideo, string product, double width, bool video, bool canBuy)
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Can");
        game.Until(() => game.On(() => Okey.Client.Economy.Ads.AdManager.Instance!.IsOfferwallReady));
        var promo = game.On(() =>
        {
            game.Stage.Get<IScreens>().OpenPromo(new PromoData(Okey.Client.Model.JsonToken.Parse($$"""
                {"video_reward": 1000, "hide_video": {{(hideVideo ? "true" : "false")}},
                 "campaign": {"campaign_id": "c1", "product_id": "{{product}}", "title": "Hafta sonu fırsatı", "discount": 75,
                              "contents": [{"type": "coin", "amount": 500000}], "currency": "iap", "extra_pot": -1 } }
                """)));
            return game.Stage.Canvas.Find<PromoPopUp>()!;
        });
        game.Host.Wait(0.8);
        Assert.Equal((width, video, canBuy), game.On(() => (promo.BodyWidth, promo.Descendants().OfType<GameButton>().Any(button => button.Text == "İZLE" && button.IsShowing), promo.CanBuy)));
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => promo.IsDestroyed));
    }
}
