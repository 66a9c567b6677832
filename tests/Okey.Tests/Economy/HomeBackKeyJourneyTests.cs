/*
 * Opens one reward pop-up at a time over the real home screen and presses the back key twice. The
 * first press has to reach the pop-up alone, and the second has to reach the home screen, which
 * answers with its AlertWindow. Open turns a name from PopUps into the pop-up on the stage, mostly
 * through IScreens as the game does, and returns the node whose closing the test then waits for.
 */
using Okey.Client.Economy.Bonuses;
using Okey.Client.Economy.DailyBonus;
using Okey.Client.Economy.Levels;
using Okey.Client.Economy.Pots;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Lobbies.Leaderboards;
using Okey.Client.Model;
using Okey.Client.Model.Bonuses;
using Okey.Client.Model.Shop;
using Okey.Client.Model.LiveEvents;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using Okey.Tests.Program;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Economy;

/// <summary>Over the home screen, one back press puts a reward pop-up away and only that; the next one offers to quit.</summary>
public sealed class HomeBackKeyJourneyTests : IDisposable
{
    /// <summary>
    /// Each name in the theory gets its own server and folder, because xUnit builds the class anew
    /// for each row.
    /// </summary>
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-home-back-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Each name must match a case in Open. DBPopup is the exception and lands in the default, so a
    /// misspelt name would test the missions instead of failing.
    /// </summary>
    public static TheoryData<string> PopUps =>
    [
        "SevenDayPupop", "PotOpenPanel", "GiftBox", "PotDetail", "LevelUpPanel", "VIPEnabledPanel", "VIPFeaturesAlert",
        "RateOkeyPopUp", "PromoPopUp", "LeaderboardRewardPopup", "GiftReceivePopUp", "DBPopup", "AnnouncementPopup",
    ];

    [Theory]
    [MemberData(nameof(PopUps))]
    public void OneBackPressPutsThePopUpAwayAndOnlyTheNextOffersToQuit(string kind)
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        bool Quitting() => game.On(() => game.Stage.Canvas.Find<AlertWindow>() is { IsShowing: true });
        // The picture's address comes from the running local server, so the announcement has a
        // real picture to fetch.
        var announcement = server.World.Url(Okey.LocalServer.Events.EventPictures.PathOf("advert"));
        var popup = game.On(() => Open(game.Stage, kind, announcement));
        // Past every intro, during which the pop-up keeps the key but will not close yet.
        game.Until(() => game.On(() => popup.IsShowing));
        game.Host.Wait(3);

        game.Host.PressKey(Key.Back);
        // Either end counts as put away: the missions' pop-up belongs to the home screen and can
        // be hidden and kept, while others are destroyed.
        game.Until(() => game.On(() => popup.IsDestroyed || !popup.IsShowing));
        game.Host.Wait(0.5);
        // The pause before this gives an alert set off by the same press time to show; the name in
        // the message tells which pop-up let the key through.
        Assert.False(Quitting(), kind + " let the home screen offer to quit");
        game.Host.PressKey(Key.Back);
        game.Until(Quitting);
    }

    /// <summary>
    /// Must be called within game.On, as it works on the live stage. The lookups end in a
    /// null-forgiving mark, so a pop-up that did not open comes back as null and fails at its first
    /// use in the test.
    /// </summary>
    static Node Open(Stage stage, string kind, string announcementPicture)
    {
        var screens = stage.Get<IScreens>();
        switch (kind)
        {
            case "SevenDayPupop":
                // The seven rewards match max_day, and can_claim is false, so the pop-up has
                // nothing to claim and the key only has to close it.
                screens.OpenSevenDayBonus(new SevenDayData(JsonToken.Parse("""
                    {"can_claim":false,"claimed_at":0,"dlb_state":2,"states_data":{"max_day":7,"state_rewards":[
                      {"type":"coin","amount":1000,"item_possibilities":[]},{"type":"coin","amount":2000,"item_possibilities":[]},
                      {"type":"gem","amount":5,"item_possibilities":[]},{"type":"coin","amount":5000,"item_possibilities":[]},
                      {"type":"gem","amount":10,"item_possibilities":[]},{"type":"coin","amount":8000,"item_possibilities":[]},
                      {"type":"coin","amount":10000,"item_possibilities":[]}]}}
                    """)));
                return stage.Canvas.Find<SevenDayPupop>()!;
            case "PotOpenPanel" or "GiftBox":
                // Both names give the same panel type and differ only in the pot it opens.
                screens.OpenPot(kind == "GiftBox" ? PotType.GiftBox1 : PotType.L1);
                return stage.Canvas.Find<PotOpenPanel>()!;
            case "PotDetail":
                // The callback does nothing, since the pop-up is closed here without a purchase.
                screens.OpenPotDetail(new Product { Id = "pot_pack_20", ItemId = 6, Title = "ORTA ÇANAK", Cost = 25 }, (_, _) => { });
                return stage.Canvas.Find<PotDetail>()!;
            case "LevelUpPanel":
                // Added to the canvas directly, with no call to IScreens and no data set.
                return stage.Canvas.Add(new LevelUpPanel());
            case "VIPEnabledPanel":
                screens.ShowVIPEnabled();
                return stage.Canvas.Find<VIPEnabledPanel>()!;
            case "VIPFeaturesAlert":
                screens.ShowFeaturesAlert("VIPFeaturesAlert");
                return stage.Canvas.Find<VIPFeaturesAlert>()!;
            case "RateOkeyPopUp":
                screens.OpenRateGame();
                return stage.Canvas.Find<Okey.Client.Economy.Ads.RateOkeyPopUp>()!;
            case "PromoPopUp":
                screens.OpenPromo(new PromoData(JsonToken.Parse("""
                    {"video_reward": 1000, "hide_video": true,
                     "campaign": {"campaign_id": "c1", "product_id": "campaign_weekend", "title": "Hafta sonu fırsatı", "discount": 75,
                                  "contents": [{"type": "coin", "amount": 500000}], "currency": "iap", "extra_pot": -1 } }
                    """)));
                return stage.Canvas.Find<Okey.Client.Economy.News.PromoPopUp>()!;
            case "LeaderboardRewardPopup":
                return stage.Canvas.Add(new LeaderboardRewardPopup());
            case "GiftReceivePopUp":
                screens.OpenReceivedGifts();
                return stage.Canvas.Find<Okey.Client.Social.Gifts.GiftReceivePopUp>()!;
            case "AnnouncementPopup":
                var announcement = stage.Canvas.Add(new Okey.Client.Economy.News.AnnouncementPopup());
                // With no action and the five last arguments null, nothing but closing is left for
                // this announcement to do.
                announcement.SetData(new AnnouncementData { Id = "back-key", ImageURL = announcementPicture, ActionType = AnnouncementActionType.NoAction },
                    null, null, null, null, null);
                return announcement;
            default:
                // AtHome has put the missions away, and the home screen still holds their pop-up,
                // so it is found and shown again, not made.
                var missions = stage.Canvas.Find<DBPopup>()!;
                missions.Show();
                return missions;
        }
    }
}
