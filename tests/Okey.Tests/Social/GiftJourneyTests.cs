using Okey.Client.Foundation;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Social.Gifts;
using Okey.Client.Social.Profiles;
using Okey.Engine.Interaction;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

using Okey.LocalServer.Social;

namespace Okey.Tests.Social;

/// <summary>Gold between friends in the program as it ships, at home on the local server: the gifts waiting, the daily batch, and the VIP's own profile.</summary>
[Collection(JourneyCollection.Name)]
public sealed class GiftJourneyTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-gifts-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// The gold between friends that a later day brings, told with the next profile: two friends' gifts, and a batch to hand on,
    /// whose pop-up the home screen opens and the player closes.
    /// </summary>
    void ADayLater(ProgramGame game)
    {
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        server.World.Run(() => CoinGifts.GiveDay(server.World.Accounts.Get(me), server.World));
        game.On(() =>
        {
            WSAPI.Instance!.Profile();
            return 0;
        });
        game.Until(() => game.On(() => GiftSendPopup.Open) is not null);
        game.Host.Wait(0.6);
        game.Host.PressKey(Key.Back);
        // Gone from the screen, not only on its way out, so that the next picture shows nothing of it.
        game.Until(() => game.On(() => !game.Stage.Canvas.Descendants().OfType<GiftSendPopup>().Any()));
        // The key closed the pop-up only: the home screen did not take it as well to offer to quit.
        Assert.DoesNotContain("OYUNU KAPAT", game.On(() => game.Stage.Root.Descendants().OfType<Okey.Engine.Text.Label>().Where(label => label.IsShowing).Select(label => label.Text).ToList()));
    }

    [Fact]
    public void ARowOfWaitingGoldIsCollectedOnceHoweverOftenItIsTapped()
    {
        using var game = new ProgramGame(server, data.FullName);
        ProfileJourneyTests.AtHome(game, "Ece");
        ADayLater(game);
        game.Until(() => game.On(() => ReceivedGiftsManager.Instance!.GiftsReady));
        var waiting = game.On(() => ReceivedGiftsManager.Instance!.ReceivedGiftsList!.Count);
        Assert.True(waiting >= 2);
        var gold = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        // The home screen may have opened the gifts by itself when they came within its first seconds, and the back key
        // that put the batch away closed them as well: that one leaves first, so that only one pop-up is on the screen.
        game.Until(() => game.On(() => !game.Stage.Canvas.Descendants().OfType<GiftReceivePopUp>().Any(popup => popup.IsClosing)));

        Open(game, screens => screens.OpenReceivedGifts());
        game.Host.Step();
        Open(game, screens => screens.OpenReceivedGifts());
        game.Host.Step();
        var popups = game.On(() => game.Stage.Canvas.Descendants().OfType<GiftReceivePopUp>().ToList());
        Assert.Single(popups);
        game.Until(() => game.On(() => popups[0].TVMain.Content.Children.OfType<GiftReceiveCell>().Count(cell => cell.IsShowing)) == waiting);
        PicturesIn(game, popups[0]);
        Screenshots.Save(game.Host.Capture(), "GiftReceivePopUp");

        // Tapped twice before the server's answer, which it holds for a second: once the answer is in, the next gift takes the row.
        server.Control.Delay("claim_p2p_gift", TimeSpan.FromSeconds(1));
        var collect = game.On(() => popups[0].TVMain.Content.Descendants().OfType<GameButton>().First(button => button.IsShowing && button.Text == "TOPLA"));
        game.Host.Click(game.On(() => collect.ScreenRect.Centre));
        game.Host.Click(game.On(() => collect.ScreenRect.Centre));
        game.Settle();
        server.Pass(1);
        game.Until(() => game.On(() => ReceivedGiftsManager.Instance!.ReceivedGiftsList!.Count) == waiting - 1);
        game.Host.Wait(0.5);
        Assert.Single(server.Control.Received("claim_p2p_gift"));
        Assert.Equal(gold + 1_000, game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin));
        Assert.Equal(waiting - 1, game.On(() => popups[0].TVMain.RowCount));

        game.Host.PressKey(Key.Back);
        // Asked for again while the closed one is still leaving, the gifts come back rather than giving way to it.
        Open(game, screens => screens.OpenReceivedGifts());
        game.Host.Step();
        Assert.Single(game.On(() => game.Stage.Canvas.Descendants().OfType<GiftReceivePopUp>().Where(popup => !popup.IsClosing).ToList()));
        game.Until(() => game.On(() => popups[0].IsDestroyed));
    }

    [Fact]
    public void EveryNewListOfReceiversShowsInTheOnePopUpWhoseButtonSendsTheBatchToThemAll()
    {
        using var game = new ProgramGame(server, data.FullName);
        ProfileJourneyTests.AtHome(game, "Can");
        ADayLater(game);
        var batch = game.On(() => ProfileViewModel.Instance!.ProfileExtra!.PendingGiftBatchId!);
        // What the home screen does with every profile change: it asks for the receivers, and the answer opens the pop-up.
        for (var change = 0; change < 3; change++)
        {
            var before = game.On(() => ReceivedGiftsManager.Instance!.RecieversList);
            game.On(() =>
            {
                WSAPI.Instance!.GetGiftReceivers(batch);
                return 0;
            });
            game.Until(() => game.On(() => ReceivedGiftsManager.Instance!.RecieversList) is { } answer && answer != before);
            Open(game, screens => screens.OpenGiftSend(ReceivedGiftsManager.Instance!.RecieversList!));
            game.Host.Wait(0.2);
        }
        var popup = game.On(() => game.Stage.Canvas.Descendants().OfType<GiftSendPopup>().Single());
        var friends = game.On(() => popup.receivers!.Select(id => (string)id!).ToList());
        Assert.Equal(friends.Count, game.On(() => popup.Rows.Count));
        // Each row shows the box its icon type names: the local server gives them in turn.
        Assert.Equal(friends.Select((_, i) => i % 3), game.On(() => popup.Rows.Select(row => Array.FindIndex([row.Box0, row.Box1, row.Box2], box => box.Active))));
        PicturesIn(game, popup);
        Screenshots.Save(game.Host.Capture(), "GiftSendPopup");

        var gold = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        game.Tap("GÖNDER");
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) > gold);
        Assert.Single(server.Control.Received("send_p2p_gift"));
        Assert.All(friends, friend => Assert.Contains(server.World.Accounts.Get(friend).WaitingGifts, gift => gift.Coins == 1_000));
        game.Until(() => game.On(() => popup.IsDestroyed));
    }

    [Fact]
    public void AVipSeesTheOwnProfileInTheVipLook()
    {
        using var game = new ProgramGame(server, data.FullName);
        ProfileJourneyTests.AtHome(game, "Zeynep");
        var me = game.On(() => ProfileViewModel.Instance!.MyProfile!.Id!);
        server.World.Run(() => server.World.Accounts.Get(me).VipEndsAt = server.World.Now + 86_400);
        game.On(() =>
        {
            WSAPI.Instance!.Profile();
            return 0;
        });
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.isVip));

        // A second screen asked for while the first comes gives way.
        Open(game, screens => screens.OpenProfile(null));
        game.Host.Step();
        Open(game, screens => screens.OpenProfile(me));
        game.Until(() => game.On(() => game.Stage.Canvas.Find<ProfilPanelVip>()) is { profile: not null });
        Assert.Single(game.On(() => game.Stage.Canvas.Descendants().OfType<ProfilPanel>().ToList()));
        PicturesIn(game, game.On(() => game.Stage.Canvas.Find<ProfilPanelVip>()!));
        Screenshots.Save(game.Host.Capture(), "ProfilPanelVip");
        game.PicturesOnOtherScreens("ProfilPanelVip");
        Assert.Equal("ZEYNEP", game.On(() => game.Stage.Canvas.Find<ProfilPanelVip>()!.Texts["name"]));
    }

    /// <summary>Lets the screen settle and its players' pictures come.</summary>
    internal static void PicturesIn(ProgramGame game, Okey.Engine.Nodes.Node screen)
    {
        game.Host.Wait(1.5);
        game.Until(() => game.On(() => screen.Descendants().OfType<Okey.Client.Server.Avatars.ZLVAvatarLoader>().All(avatar => !avatar.IsShowing || !avatar.IsWaiting)));
        // A picture that has come fades in.
        game.Host.Wait(0.5);
    }

    static void Open(ProgramGame game, Action<IScreens> open) => game.On(() =>
    {
        open(game.Stage.Get<IScreens>());
        return 0;
    });
}
