/*
 * Plays the invitation features through the client and checks them against a local server. Two
 * small tests call pure functions; the two journeys start a ProgramGame on the TestServer, act
 * through taps, clicks and keys, read client objects through game.On and poll with game.Until,
 * since answers arrive while the game runs. What the server got is read from server.Control. The
 * server and the data directory are fields, so each test has its own pair: xUnit builds a new
 * instance of the class for every test.
 */
using Okey.Client.Foundation;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Account;
using Okey.Client.Server.Avatars;
using Okey.Client.Social.Invitations;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;
using Okey.Tests.StandIns;

namespace Okey.Tests.Social;

/// <summary>Inviting: social-network friends to the game for gold, and players to the player's table, in the program as it ships.</summary>
public sealed class InvitationTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-invite-");

    /// <summary>
    /// A journey's game is a using local, so it is disposed before xUnit calls this. The delete is
    /// recursive because a plain one throws on a directory that holds anything.
    /// </summary>
    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// Each row is the dialog's raw answer, the tokens chosen and the JSON expected. Recipients and
    /// tokens pair up by position, so a gets x and b gets y. The "to" field may be an array or one
    /// comma-separated string; a number there, text that is not JSON, and null each give an empty
    /// array, not an exception.
    /// </summary>
    public static TheoryData<string?, string[], string> DialogResults => new()
    {
        { """{"request":"1","to":["a","b"]}""", ["x", "y"], """[{"id":"a","token":"x"},{"id":"b","token":"y"}]""" },
        { """{"request":"1","to":"a,b"}""", ["x", "y"], """[{"id":"a","token":"x"},{"id":"b","token":"y"}]""" },
        // Recipients beyond the choice have no token to report.
        { """{"to":["a","b","c"]}""", ["x"], """[{"id":"a","token":"x"}]""" },
        { """{"to":7}""", ["x"], "[]" },
        { "not json", ["x"], "[]" },
        { null, ["x"], "[]" },
    };

    /// <summary>
    /// The comparison is on the exact JSON text, so id must come before token and no spaces may
    /// appear.
    /// </summary>
    [Theory]
    [MemberData(nameof(DialogResults))]
    public void TheDialogsRecipientsAreReportedWithTheTokensChosen(string? raw, string[] selected, string reported) =>
        Assert.Equal(reported, FriendsInvite.Recipients(raw, selected).ToJsonString());

    /// <summary>
    /// The ids are put in single quotes, joined by commas without spaces and set in square
    /// brackets. With nobody invited the result is still a pair of brackets, not an empty string.
    /// </summary>
    [Fact]
    public void TheInvitedAreLeftOutOfTheGraphsAnswer()
    {
        Assert.Equal("[]", FriendsInviteViewModel.ExcludedIds([]));
        Assert.Equal("['7','9']", FriendsInviteViewModel.ExcludedIds(["7", "9"]));
    }

    /// <summary>
    /// Follows one choice of friends through selecting, filtering, sending and reopening. It needs
    /// more than 50 invitable friends, because a 51st is marked by hand after the select-all button
    /// has stopped at 50.
    /// </summary>
    [Fact]
    public void ALinkedPlayerInvitesFiftyFriendsAndIsPaidForThem()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        game.Host.Wait(0.5);
        game.Tap("FACEBOOK İLE BAĞLAN");
        game.Host.Answer(accept: true, condition => game.Until(condition));
        game.Until(() => game.Scene == SceneManager.MainScene);
        game.Host.Wait(0.5);
        // The balance before inviting is kept so that the reward is checked as a difference,
        // whatever the player starts with.
        var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);

        game.On(() =>
        {
            game.Stage.Get<IScreens>().OpenFriendsInvite();
            return 0;
        });
        var screen = game.On(() => game.Stage.Canvas.Find<FriendsInvite>()!);
        game.Until(() => game.On(() => screen.ViewModel?.isLoaded == true && screen.List.RowCount > 0));
        var total = game.On(() => screen.ViewModel!.FbInvitableList.Count);
        // A row holds three friends, and adding 2 before the integer division rounds up: 6 friends
        // give 8 / 3 = 2 rows, 7 give 9 / 3 = 3.
        Assert.Equal((total + 2) / 3, game.On(() => screen.List.RowCount));
        var names = game.On(() => screen.ViewModel!.PresentedData.Select(friend => friend.Name!).ToList());
        Assert.Equal(names.Order(StringComparer.InvariantCulture), names);
        game.Host.Wait(1);

        game.Tap("HEPSİNİ SEÇ");
        Assert.Equal(50, game.On(() => screen.ViewModel!.GetSelectedIndexesCount()));
        Assert.Contains($"50 / {total} KİŞİ", game.On(() => screen.Descendants().OfType<Label>().Select(label => label.Text).ToList()));
        // The promised reward is 500 for each friend chosen: 50 * 500 = 25,000, written with a dot
        // between the thousands. The same product is expected in the balance later.
        Assert.Contains("25.000", game.On(() => screen.Descendants().OfType<Label>().Select(label => label.Text).ToList()));
        // A filter keeps the choice, and a tap on a friend shown by it marks that friend in the full list.
        var last = names[^1];
        game.Host.Click(game.On(() => screen.Descendants().OfType<InputBox>().Single().ScreenRect.Centre));
        // Only the second word of the name is typed, so the friend listed last must have a name of
        // at least two words.
        game.Host.Type(last.Split(' ')[1]);
        game.Until(() => game.On(() => screen.ViewModel!.isSearchActive && screen.List.RowCount > 0));
        game.Host.Wait(0.3);
        // The filter may leave several friends who share that word, so the cell is found by its
        // full name, and among showing cells only.
        var cell = game.On(() => screen.Descendants().OfType<InvitableFriendCell>().First(each => each.IsShowing && each.Friend!.Name == last));
        game.Host.Click(game.On(() => cell.ScreenRect.Centre));
        // The view model's selectedIndexes hold positions in FbInvitableList, not in the filtered
        // rows. If the filter leaves one friend, their row is the first, yet the index expected
        // here is their place among all friends. The newest choice stands last.
        var place = game.On(() => screen.ViewModel!.FbInvitableList.FindIndex(friend => friend == cell.Friend));
        Assert.Equal(place, game.On(() => screen.ViewModel!.selectedIndexes[^1]));
        Assert.Equal(51, game.On(() => screen.ViewModel!.GetSelectedIndexesCount()));
        PicturesArrived(game, screen);
        Screenshots.Save(game.Host.Capture(), "FriendsInvite");
        // A second tap on the same cell takes the mark off, which brings the choice back to the 50
        // that the later sums rely on.
        game.Host.Click(game.On(() => cell.ScreenRect.Centre));
        Assert.Equal(50, game.On(() => screen.ViewModel!.GetSelectedIndexesCount()));

        game.Host.Click(game.On(() => screen.Descendants().OfType<InputBox>().Single().ScreenRect.Centre));
        // One press for each letter of the full name is more than the word typed needs; for "Ali
        // Kaya" that is 8 presses for 4 letters. The surplus presses find the field empty.
        for (var letter = 0; letter < last.Length; letter++)
            game.Host.PressKey(Key.Backspace);
        game.Until(() => game.On(() => !screen.ViewModel!.isSearchActive));
        game.Tap("DAVET ET");
        game.Host.Answer(accept: true, condition => game.Until(condition));
        game.Until(() => game.On(() => game.Stage.Root.Descendants().OfType<AlertWindow>().Any(alert => alert.IsShowing)));
        Assert.Equal(total - 50, game.On(() => screen.ViewModel!.FbInvitableList.Count));
        Assert.Equal(0, game.On(() => screen.ViewModel!.GetSelectedIndexesCount()));
        // The coins are polled, not asserted at once, because the new balance may reach the
        // profile after the alert is already showing.
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) == coins + 50 * 500);
        var token = game.On(() => UserManager.Instance!.Credentials!.Credential2!);
        // Takes what follows the last colon of the credential, or all of it if there is no colon,
        // and requires that no log line contains it.
        Assert.DoesNotContain(game.Log, line => line.Message.Contains(token.Split(':')[^1], StringComparison.Ordinal));

        // Invited friends stay out when the screen opens again.
        game.Tap("TAMAM");
        game.On(() =>
        {
            screen.CloseFriendsInvite();
            return 0;
        });
        // The first screen must be gone before the next opens, or Find could return the old one
        // with its list already shortened.
        game.Until(() => game.On(() => screen.IsDestroyed));
        game.On(() =>
        {
            game.Stage.Get<IScreens>().OpenFriendsInvite();
            return 0;
        });
        var again = game.On(() => game.Stage.Canvas.Find<FriendsInvite>()!);
        game.Until(() => game.On(() => again.ViewModel?.isLoaded == true));
        Assert.Equal(total - 50, game.On(() => again.ViewModel!.FbInvitableList.Count));
    }

    /// <summary>
    /// Opens the invite panel in its table mode, marks two players and checks the one request that
    /// results. The scene below is inactive while the panel is open and must be active again once
    /// it has closed.
    /// </summary>
    [Fact]
    public void APlayerInvitesTheMarkedPlayersToTheTable()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        game.On(() =>
        {
            game.Stage.Get<IScreens>().OpenInvitePanel(toTable: true);
            return 0;
        });
        var panel = game.On(() => game.Stage.Canvas.Find<FacebookFriends>()!);
        // Two rows are marked further down, so one row is not enough to go on.
        game.Until(() => game.On(() => panel.Rows.Count() > 1), gameSeconds: 5);
        Assert.Single(server.Control.Received("get_table_invite_list"));
        Assert.False(game.On(() => SceneManager.Instance!.IsSceneActive));
        PicturesArrived(game, panel);
        Screenshots.Save(game.Host.Capture(), "FriendsPanel");

        var rows = game.On(() => panel.Rows.Take(2).ToList());
        foreach (var row in rows)
            game.Host.Click(game.On(() => row.toggle.ScreenRect.Centre));
        // The first row is clicked three times in all: on, off, on. It must end up marked and be
        // in InviteToTablePlayers just once. Both sides are sorted because marking again may
        // change the order.
        game.Host.Click(game.On(() => rows[0].toggle.ScreenRect.Centre));
        game.Host.Click(game.On(() => rows[0].toggle.ScreenRect.Centre));
        Assert.Equal(game.On(() => rows.Select(row => row.profile!.Id!).ToList()).Order(), game.On(() => panel.InviteToTablePlayers.Order().ToList()));

        game.Tap("DAVET ET");
        game.Until(() => server.Control.Received("invite_table").Count == 1);
        game.Until(() => game.On(() => panel.IsDestroyed));
        Assert.True(game.On(() => SceneManager.Instance!.IsSceneActive));
    }

    /// <summary>
    /// Steadies the screen before a picture is taken. The first wait lets the avatars begin
    /// loading; without it the check could pass at once, because no avatar would be waiting yet.
    /// Hidden avatars are ignored.
    /// </summary>
    static void PicturesArrived(ProgramGame game, Node screen)
    {
        game.Host.Wait(0.5);
        game.Until(() => game.On(() => !screen.Descendants().OfType<ZLVAvatarLoader>().Any(avatar => avatar.IsShowing && avatar.IsWaiting)));
        game.Host.Wait(0.6);
    }
}
