/*
 * Plays the profile card and the screens around it: friends, reports, likes and community rules.
 * Most tests open a MiniProfile, through OpenCard or by clicking a friend's picture, press its
 * buttons and compare the labels and button states with the requests the server received. Where a
 * button is disabled, the test calls the card's method directly to see that it does nothing wrong
 * by that way either. All client state goes through On, and Until waits for animations and server
 * answers before the next step.
 */
using Okey.Client.Foundation;
using Okey.Client.Model.Profiles;
using Okey.Client.Server.Account;
using Okey.Client.Server.Avatars;
using Okey.Client.Social.Cards;
using Okey.Client.Social.Friends;
using Okey.Client.Social.Likes;
using Okey.Client.Social.Reports;
using Okey.Client.Social.Rules;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using Okey.Tests.Program;

namespace Okey.Tests.Social;

// Each of these plays whole games on a server of its own: one at a time, so that they leave the others room.
[Collection(SocialGame.Collection)]
public sealed class ProfileCardTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-cards-");

    /// <summary>
    /// Each test's games are using locals and are closed by now, so the server and the data
    /// directory can go.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Opens the card through the game's own service and returns only once canClose is true, so
    /// that callers can go on to close it or press its buttons.
    /// </summary>
    static MiniProfile OpenCard(ProgramGame game, Profile profile)
    {
        game.On(() => { game.Stage.Get<IProfileCards>().OpenMiniProfile(profile); return 0; });
        var card = game.Showing<MiniProfile>();
        game.Until(() => game.On(() => card.canClose));
        return card;
    }

    /// <summary>
    /// Follows one friend request through both games, from Ece's card to Can's list, and then
    /// blocks and unblocks from the same card, which stays open throughout.
    /// </summary>
    [Fact]
    public void TwoPlayersBefriendThroughTheCardAndTheRequestIsAcceptedOnTheFriendsScreen()
    {
        using var ece = SocialGame.AtHome(server, data, "Ece");
        using var can = SocialGame.AtHome(server, data, "Can");
        var canProfile = can.On(() => ProfileViewModel.Instance!.MyProfile!);

        // The figures are given here so that the texts can be worked out: 3 won of 3 + 1 played is
        // %75. The level is written without a separator, the coins with dots, and the name in
        // capitals.
        var card = OpenCard(ece, new Profile { Id = canProfile.Id, Name = canProfile.Name, TotalWon = 3, TotalLost = 1, Level = 1234, Coin = 1234567 });
        Assert.Equal(("CAN", "%75", "1234", "1.234.567"), ece.On(() => (card.UserNameText.Text, card.WinRatio.Text, card.LevelText.Text, card.CoinText.Text)));
        ece.Tap(card, "Arkadaş Ekle");
        ece.Until(() => ece.On(() => card.FriendButton.Text) == "İstek gönderildi");
        // The disabled button keeps the same request from being sent twice from this card.
        Assert.False(ece.On(() => card.FriendButton.Interactable));

        can.Toasted("Ece sana arkadaşlık isteği gönderdi");

        // The one asked sees the request on top of the friends screen and accepts it there; the row becomes a friend's.
        can.On(() => { can.Stage.Get<IScreens>().OpenFriends(); return 0; });
        var friends = can.Showing<FriendsCenter>();
        can.Until(() => can.On(() => friends.friendsCenterViewModel is { isLoaded: true }));
        var listed = can.On(() => friends.friendsCenterViewModel!.FriendsList!.Friends);
        var index = Array.FindIndex(listed, profile => profile.Name == "Ece");
        // Everything above Ece's row must be a request as well, which means requests stand before
        // friends. If she were missing, the index would be -1 and reading it would throw.
        Assert.True(listed[index].IsFriendRequest && listed[..index].All(profile => profile.IsFriendRequest));
        can.Host.Wait(0.6);
        var row = can.On(() => friends.TVMain.CellForRow(index)!);
        can.Tap(row, "KABUL ET");
        // The list is read afresh on each poll, because accepting may replace it. Single also
        // fails if her request and her friendship were listed side by side.
        can.Until(() => can.On(() => !friends.friendsCenterViewModel!.FriendsList!.Friends.Single(f => f.Name == "Ece").IsFriendRequest));
        // The friend manager must agree with the screen. Ece's id comes from her own game, read
        // within the call to Can's.
        Assert.True(can.On(() => FriendManager.Instance!.IsFriend(ece.On(() => ProfileViewModel.Instance!.MyProfile!.Id))));

        // Blocking and unblocking from the card, and a tap outside closes it.
        ece.Tap(card, "Engelle");
        ece.Until(() => ece.On(() => card.BlockButton.Text) == "Engeli Kaldır");
        Assert.Contains(canProfile.Id, ece.On(() => ProfileViewModel.Instance!.BlockedUsers!));
        ece.Tap(card, "Engeli Kaldır");
        ece.Until(() => ece.On(() => card.BlockButton.Text) == "Engelle");
        // The point (40, 40) is near the screen's corner, outside the card.
        ece.Host.Click((40, 40));
        ece.Until(() => ece.On(() => card.IsDestroyed));
    }

    /// <summary>
    /// Checks two cards with limits: the player's own, whose friend and block buttons are off, and
    /// a bot's, where the detail button is off too.
    /// </summary>
    [Fact]
    public void TheOwnCardLeadsToTheFriendsScreenAndABotsCardOffersNothing()
    {
        using var ece = SocialGame.AtHome(server, data, "Ece");
        var own = OpenCard(ece, ece.On(() => ProfileViewModel.Instance!.MyProfile!));
        Assert.Equal((false, false, true), ece.On(() => (own.FriendButton.Interactable, own.BlockButton.Interactable, own.DetailButton.Interactable)));
        Assert.Equal("ECE", ece.On(() => own.UserNameText.Text));
        // A second card asked for while one is open is never shown.
        ece.On(() => { ece.Stage.Get<IProfileCards>().OpenMiniProfile(new Profile { Id = "x", Name = "Başka" }); return 0; });
        ece.Host.Wait(0.1);
        Assert.Single(ece.On(() => Screen.Canvas.Descendants().OfType<MiniProfile>().ToList()));
        // The friend button cannot be pressed on the own card, so its method is called directly;
        // here it opens the friends screen and sends no request.
        ece.On(() => { own.AddFriend(); return 0; });
        ece.Until(() => ece.On(() => FriendsCenter.instance is not null));
        ece.On(() => { own.Hide(); FriendsCenter.instance!.CloseFriendsCenter(false); return 0; });
        // The own card must be gone first, since a card asked for while another is open would not
        // appear.
        ece.Until(() => ece.On(() => own.IsDestroyed));

        var bot = OpenCard(ece, new Profile { Id = "bot-1", Name = "Abcdefghijk", IsBot = true });
        // The name has 11 letters; the first ten are kept and dots are added. The capital of i is
        // the dotted İ, as Turkish requires.
        Assert.Equal("ABCDEFGHİJ...", ece.On(() => bot.UserNameText.Text));
        Assert.False(ece.On(() => bot.FriendButton.Interactable || bot.BlockButton.Interactable || bot.DetailButton.Interactable));
        // Calls past the disabled buttons, so the methods themselves must turn a bot away. The
        // wait gives a wrongly sent request time to reach the server before its absence is
        // checked.
        ece.On(() => { bot.ReportUser(); bot.AddFriend(); return 0; });
        ece.Host.Wait(0.3);
        Assert.False(ece.On(() => bot.reportPopup.Active));
        Assert.Empty(server.Control.Received("add_friend"));
    }

    /// <summary>
    /// Opens the card from the friends list, tries to send a report without a reason, then with
    /// one, and checks that the popup closes and the card can be closed again.
    /// </summary>
    [Fact]
    public void AReportNeedsAReasonAndClosesOnTheServersAnswer()
    {
        using var ece = SocialGame.AtHome(server, data, "Ece");
        ece.On(() => { ece.Stage.Get<Okey.Client.Foundation.IScreens>().OpenFriends(); return 0; });
        var friends = ece.Showing<FriendsCenter>();
        ece.Until(() => ece.On(() => friends.friendsCenterViewModel?.isLoaded == true));
        ece.Host.Wait(0.6);

        // A friend's picture opens the card.
        var friendRow = ece.On(() => Array.FindIndex(friends.friendsCenterViewModel!.FriendsList!.Friends, friend => !friend.IsFriendRequest));
        var avatar = ece.On(() => friends.TVMain.CellForRow(friendRow)!.Descendants().OfType<ZLVAvatarLoader>().Single());
        ece.Click(avatar);
        var card = ece.Showing<MiniProfile>();
        ece.Until(() => ece.On(() => card.canClose));
        // The second argument is the failure message: it names the card's player and the known
        // friends, which tells a wrong row from a friend list not yet filled.
        Assert.True("Arkadaş Çıkar" == ece.On(() => card.FriendButton.Text),
            ece.On(() => card.profile!.Name + " among " + string.Join(", ", FriendManager.Instance!.Friends.Select(friend => friend.Name))));
        ece.Picture("MiniProfile");

        ece.Tap(card, "Şikayet Et");
        var report = ece.On(() => card.reportPopup);
        ece.Host.Wait(0.6);
        // While the report is open the card below is held: it cannot be closed and its block
        // button is off.
        Assert.False(ece.On(() => card.canClose || card.BlockButton.Interactable));
        ece.Tap(report, "GÖNDER");
        ece.Host.Wait(0.3);
        Assert.Empty(server.Control.Received("report"));
        // Sending without a reason sends nothing and instead colours the description as a hint to
        // the player.
        Assert.Equal(Okey.Engine.Drawing.Color.Hex(0xE94A49), ece.On(() => report.DescriptionText.Color));

        ece.Click(ece.On(() => report.ReportSelect.Descendants().OfType<Okey.Client.Look.Widgets.DropBox>().Single()));
        ece.Host.Wait(0.5);
        ece.Picture("ReportPopup");
        // Reasons are found by node name, not by the Turkish text shown, which is checked on the
        // next line.
        ece.Click(ece.On(() => report.ReportSelect.Container.Children.Single(reason => reason.Name == "Cheat")));
        Assert.Equal("HİLE", ece.On(() => report.ReportSelect.DrowDownText.Text));
        // The drop-down must have closed before the send button is tapped, or it could still take
        // the tap.
        ece.Until(() => ece.On(() => !report.ReportSelect.Container.Active));
        ece.Tap(report, "GÖNDER");
        ece.Until(() => ece.On(() => !report.Active));
        // The reason named Cheat is sent as type 5. Single also proves that the earlier tap
        // without a reason never led to a request.
        Assert.Equal(5, (int)Assert.Single(server.Control.Received("report")).Data["type"]!);
        Assert.True(ece.On(() => card.canClose));
    }

    [Fact]
    public void TheLikersAreListedAndOneAskedToBeAFriendShowsTheRequestAtOnce()
    {
        using var ece = SocialGame.AtHome(server, data, "Ece");
        var list = ece.On(() => Screen.Canvas.Add(new LikeList()));
        ece.Until(() => ece.On(() => list.Data is { Length: > 0 }));
        ece.Host.Wait(0.8);
        // Picks the first visible liker who can still be asked; cells without a showing button are
        // passed over.
        var first = ece.On(() => list.Descendants().OfType<LikeListCell>().First(cell => cell.IsShowing && cell.AddFriendButton.IsShowing));
        ece.Picture("LikeList");
        ece.Click(first.AddFriendButton);
        // The label must take the button's place in that same cell, without the list being opened
        // again. The request itself is awaited separately, on the server.
        ece.Until(() => ece.On(() => first.RequestSentText.IsShowing && !first.AddFriendButton.IsShowing));
        ece.Until(() => server.Control.Received("add_friend").Count == 1);
    }

    /// <summary>
    /// Reaches the rules once through the settings and closes them with their button, then opens
    /// them directly and closes them with the back key.
    /// </summary>
    [Fact]
    public void TheSettingsLeadToTheCommunityRules()
    {
        using var ece = SocialGame.AtHome(server, data, "Ece");
        var home = ece.On(() => ece.Stage.Canvas.Find<Okey.Client.Lobbies.MainSceneController>()!);
        ece.Host.Click(ece.On(() => home.MenuButton.ScreenRect.Centre));
        ece.Host.Wait(0.3);
        ece.Tap("AYARLAR");
        ece.Host.Wait(0.8);
        ece.Tap("OYUN KURALLARI");
        var rules = ece.Showing<CommunityRulesPopup>();
        ece.Host.Wait(1);
        ece.Picture("CommunityRulesPopup");
        ece.Tap(rules, "ANLADIM");
        ece.Until(() => ece.On(() => rules.IsDestroyed));

        // Opened again, the back key puts the rules away and only them: the home screen does not offer to quit.
        ece.On(() =>
        {
            ece.Stage.Get<Okey.Client.Server.Settings.IGameRules>().OpenGameRules();
            return 0;
        });
        rules = ece.Showing<CommunityRulesPopup>();
        ece.Host.Wait(1);
        ece.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        ece.Until(() => ece.On(() => rules.IsDestroyed));
        // An AlertWindow counts as open only if it has a Container; one without is treated as no
        // alert, so its mere presence on the canvas does not fail the test.
        Assert.Null(ece.On(() => ece.Stage.Canvas.Find<Okey.Client.Foundation.Alerts.AlertWindow>() is { Container: not null } alert ? alert : null));
    }
}
