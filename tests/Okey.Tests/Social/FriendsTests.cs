using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Server.Account;
using Okey.Client.Social.Chat;
using Okey.Client.Social.Friends;
using Okey.Client.Social.Gifts;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using Okey.Tests.StandIns;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Social;

// Each of these plays whole games on a server of its own: one at a time, so that they leave the others room.
[Collection(SocialGame.Collection)]
public sealed class FriendsTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-friends-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void TheFriendsScreenSortsSearchesKeepsOddNamesInTheirRowsAndClosesOnce()
    {
        using var game = SocialGame.AtHome(server, data, "Ece");
        var me = server.Control.Players.Single();
        const string odd = "<color=red>Uzun</color> \"adı\"\nשלום 😀 ve daha da uzun bir ad ki hiç bitmiyor";
        var oddId = me.Friends[0];
        server.Control.Edit(oddId, friend => (friend.Name, friend.Avatar) = (odd, "yok.png"));
        // As the home screen does on its first frame, once the friends have come: a friend is online.
        var badge = game.On(() => Screen.Canvas.Add(new FriendsIndicator()));
        game.Until(() => game.On(() => FriendManager.Instance!.Friends.Count > 0));
        game.On(() => { FriendManager.Instance!.DoesNeedAttention(); return 0; });
        game.Until(() => game.On(() => badge.Active));
        // A friend is online, so the manager needs no requests to light the badge; a guest has no social-network friends to name.
        Assert.Empty(server.Control.Received("get_friend_requests"));
        Assert.Equal("[]", Assert.Single(server.Control.Received("get_friends_data")).Data["installed_friends"]!.ToJsonString());
        var closed = new List<object?>();
        game.On(() =>
        {
            new ZLVBaseObject().subscribeToNotificationWithSelector(NotificationType.FriendCenterClosed, heard => closed.Add(heard.Data));
            game.Stage.Get<IScreens>().OpenFriends();
            game.Stage.Get<IScreens>().OpenFriends();
            return 0;
        });
        game.Until(() => game.On(() => Screen.Canvas.Descendants().OfType<FriendsCenter>().Count() == 1 && FriendsCenter.instance?.friendsCenterViewModel?.isLoaded == true));
        var screen = FriendsCenter.instance!;
        Assert.False(game.On(() => SceneManager.Instance!.IsSceneActive));

        // The request first, then a friend at a table, then the online ones.
        var listed = game.On(() => screen.friendsCenterViewModel!.FriendsList!.Friends);
        Assert.True(listed[0].IsFriendRequest);
        Assert.True(listed[1].GameState is { TableId: > 0 });

        // The odd name is one line of plain text, cut to its box; the missing picture shows the empty avatar.
        var oddRow = Array.FindIndex(listed, friend => friend.Id == oddId);
        game.On(() => screen.TVMain.Offset = screen.TVMain.OffsetOfRow(oddRow));
        game.Host.Wait(0.3);
        var cell = game.On(() => (FriendsCenterCell)screen.TVMain.CellForRow(oddRow)!);
        var name = game.On(() => cell.Descendants().OfType<Okey.Engine.Text.Label>().First(label => label.Text.StartsWith("<COLOR", StringComparison.Ordinal)));
        Assert.DoesNotContain('\n', name.Text);
        Assert.False(name.Tagged);
        Assert.True(game.On(() => cell.ScreenRect.Contains(name.ScreenRect.Centre) && name.Block.Size.X <= name.Width + 0.5));
        game.Picture("FriendsCenter");
        // On a wider or taller window the search keeps to the right edge and the list runs down to the foot.
        game.PicturesOnOtherScreens("FriendsCenter", () => Assert.Equal((24, 336), game.On(() =>
            (Math.Round(screen.TVMain.Parent!.ScreenRect.Bottom), Math.Round(Screen.Width - screen.searchField.ScreenRect.Right)))));

        // The search keeps its own sort, and an empty text brings the whole list back.
        game.Click(screen.searchField);
        game.Host.Type("UZUN");
        game.Until(() => game.On(() => screen.isInSearchMode));
        Assert.Equal([oddId], game.On(() => screen.friendsCenterViewModel!.FilteredFriendList!.Select(friend => friend.Id)));
        Assert.Equal(1, game.On(() => screen.GetNumberOfRowsForTableView(screen.TVMain)));
        game.Host.PressKey(Key.SelectAll);
        game.Host.PressKey(Key.Backspace);
        game.Until(() => game.On(() => !screen.isInSearchMode));
        Assert.Equal(listed.Length, game.On(() => screen.GetNumberOfRowsForTableView(screen.TVMain)));

        // The back key, pressed again while the screen slides away, closes it once.
        game.Host.PressKey(Key.Back);
        game.Host.PressKey(Key.Back);
        game.Until(() => game.On(() => screen.IsDestroyed) && closed.Count > 0);
        game.Host.Wait(0.5);
        Assert.Equal([false], closed);
        Assert.True(game.On(() => SceneManager.Instance!.IsSceneActive));
        Assert.False(game.On(() => badge.Active));
    }

    [Fact]
    public void ARequestDeclinedLeavesTheListAFriendsTableIsJoinedAndAGuestIsOfferedTheLinkToInvite()
    {
        using var game = SocialGame.AtHome(server, data, "Ece");
        game.On(() => { game.Stage.Get<IScreens>().OpenFriends(); return 0; });
        var screen = game.Showing<FriendsCenter>();
        game.Until(() => game.On(() => screen.friendsCenterViewModel?.isLoaded == true));
        game.Host.Wait(0.6);
        var count = game.On(() => screen.GetNumberOfRowsForTableView(screen.TVMain));
        game.Tap(game.On(() => screen.TVMain.CellForRow(0)!), "REDDET");
        game.Until(() => game.On(() => screen.GetNumberOfRowsForTableView(screen.TVMain)) == count - 1);
        Assert.DoesNotContain(game.On(() => screen.friendsCenterViewModel!.FriendsList!.Friends), friend => friend.IsFriendRequest);

        // A guest is offered the link first; taking it closes the screen for the home screen to start the link.
        var closed = new List<object?>();
        game.On(() =>
        {
            new ZLVBaseObject().subscribeToNotificationWithSelector(NotificationType.FriendCenterClosed, heard => closed.Add(heard.Data));
            return 0;
        });
        game.Tap(screen, "DAVET ET");
        game.Host.Wait(0.8);
        game.Tap("FACEBOOK İLE BAĞLAN");
        game.Until(() => closed.Count == 1);
        Assert.Equal([true], closed);
        // The home screen starts the link at once: the player leaves its sign-in for now.
        game.Host.Answer(accept: false, condition => game.Until(condition));
        game.Host.Wait(0.5);

        // The friend at a table is gone to from the list.
        game.On(() => { game.Stage.Get<IScreens>().OpenFriends(); return 0; });
        game.Until(() => game.On(() => FriendsCenter.instance?.friendsCenterViewModel?.isLoaded == true));
        screen = FriendsCenter.instance!;
        game.Host.Wait(0.6);
        game.Tap(game.On(() => screen.TVMain.CellForRow(0)!), "MASAYA GİT");
        game.Until(() => game.Scene == SceneManager.GameScene && server.Control.Received("go_to_table").Count == 1);
    }

    [Fact]
    public void ARequestFromAPlayerOfAVeryLongNameIsToldOnOneLineThatFitsTheScreen()
    {
        using var game = SocialGame.AtHome(server, data, "Ece");
        var me = server.Control.Players.Single();
        var odd = me.Friends[0];
        server.Control.Edit(odd, friend => friend.Name = "<b>Çok</b> \"uzun\"\nשלום 😀" + new string('ğ', 3000));
        var request = server.World.Read(() => server.World.Profiles.Of(server.World.Accounts.Get(odd), server.World.Accounts.Get(me.Id)));
        server.Control.Raise(me.Id, "friend_request_received", request);
        // The name is cut within the sentence, as a toast grows with its words.
        const string told = "<b>Çok</b> \"uzun... sana arkadaşlık isteği gönderdi";
        game.Toasted(told);
        var toast = game.On(() => game.Stage.Root.Descendants().OfType<Okey.Client.Foundation.Alerts.InfoMessage>().Single(shown => shown.IsShowing && shown.MessageText!.Text.StartsWith("<B>", StringComparison.Ordinal)));
        game.Host.Wait(0.7);
        Assert.True(game.On(() => toast.ScreenRect.Right) < game.On(() => game.Stage.Size.X));
    }

    [Fact]
    public void AfterALogOutTheNextAccountKnowsOnlyItsOwnFriendsConversationsAndGold()
    {
        using var game = SocialGame.AtHome(server, data, "Ece");
        var ece = server.Control.Players.Single();
        game.Until(() => game.On(() => FriendManager.Instance!.Friends.Count > 0 && PrivateChatManager.Instance!.IsInitialized));
        game.On(() =>
        {
            game.Stage.Canvas.Find<Okey.Client.Lobbies.MainSceneController>()!.Logout();
            return 0;
        });
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene && game.On(() => ProfileViewModel.Instance!.MyProfile) is null);
        game.Host.Step();
        Assert.Empty(game.On(() => FriendManager.Instance!.Friends));
        Assert.False(game.On(() => PrivateChatManager.Instance!.HasUnreadMessages() || PrivateChatManager.Instance.IsInitialized));
        Assert.Null(game.On(() => ReceivedGiftsManager.Instance!.ReceivedGiftsList));

        // The next player comes in with the social network's account on the same device, and is told of friends of its own.
        game.Host.Wait(0.5);
        game.Tap("FACEBOOK İLE BAĞLAN");
        game.Host.Answer(accept: true, condition => game.Until(condition));
        game.Until(() => game.Scene == SceneManager.MainScene);
        var next = server.Control.Players.Single(player => player.Id != ece.Id);
        game.Until(() => game.On(() => FriendManager.Instance!.Friends.Count > 0 && PrivateChatManager.Instance!.IsInitialized));
        Assert.Equal(next.Friends.Order(), game.On(() => FriendManager.Instance!.Friends.Where(friend => !friend.IsFriendRequest).Select(friend => friend.Id!).Order().ToList()));
    }
}
