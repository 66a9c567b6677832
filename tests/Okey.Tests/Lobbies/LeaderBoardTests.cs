/*
 * Checks the league screen by building a LeaderBoard straight onto a test game's canvas, with no
 * scene journey and nobody answering its requests. The constructor puts a known profile and two
 * services on the stage, then Open adds a board, hands it data and lets half a second pass. The
 * tests feed it lists made by Item, choose tabs or post the server's news by hand, and read the
 * nodes that result. The open board is also kept in the static LeaderBoard.instance, so Dispose
 * takes the game down after each test.
 */
using Okey.Client.Foundation.Bus;
using Okey.Client.Lobbies.Leaderboards;
using Okey.Client.Model.Leaderboards;
using Okey.Client.Model.Profiles;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;
using Okey.Tests.Look;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Lobbies;

/// <summary>The league screen on its own: its countdown, its tabs, and lists that are empty or never come.</summary>
public sealed class LeaderBoardTests : IDisposable
{
    readonly Game game = new();
    readonly Okey.Client.Server.Network network = new();

    public LeaderBoardTests()
    {
        // The id "me" ties the player to rows made with Item("me", ...): it is how a row comes to
        // be marked as his own, and how the friends' list finds him.
        _ = new TestScenes(game) { MyProfile = new Profile { Id = "me", Name = "Zeynep" } };
        game.Stage.Provide<Okey.Client.Platform.IAnalytics>(new Okey.StandIns.LoggedAnalytics(game.Host));
        game.Stage.Provide<Okey.Client.Server.INetwork>(network);
    }

    public void Dispose()
    {
        game.Dispose();
        network.Dispose();
    }

    /// <summary>
    /// 7265 is 2 × 3600 + 1 × 60 + 5, hence 02:01:05. Hours are not folded into days: 360.000
    /// seconds read 100:00:00. Zero and anything below it give the waiting text instead of a time.
    /// </summary>
    [Theory]
    [InlineData(7265, "Ligin bitmesine kalan süre\n<size=64>02:01:05</size>")]
    [InlineData(360_000, "Ligin bitmesine kalan süre\n<size=64>100:00:00</size>")]
    [InlineData(1, "Ligin bitmesine kalan süre\n<size=64>00:00:01</size>")]
    [InlineData(0, "Lig yeniden oluşturuluyor, lütfen bekleyin...")]
    [InlineData(-30, "Lig yeniden oluşturuluyor, lütfen bekleyin...")]
    public void TheCountdownReadsHoursMinutesAndSecondsUntilTheLeagueIsOver(long remaining, string text) =>
        Assert.Equal(text, LeaderBoard.Countdown(remaining));

    [Fact]
    public void EmptyListsDrawAndNeverLockTheTabs()
    {
        // The league still has an hour to run and LeagueData is left out, so the board has a
        // countdown but no rows.
        var board = Open(new LeaderboardData { League = 1, EndsAt = Now() + 3600 });
        Assert.Equal(0, board.TableView.RowCount);
        Assert.All(board.Top3, cell => Assert.False(cell.Active));
        game.Host.Wait(0.6);
        ScreenFiles.Save(game.Host.Capture(), "LeaderBoard-empty");

        // Nothing answers here: the tab waits with its spinner, and the others can still be chosen.
        board.Tabs.SelectTab((int)LeaderboardTab.Top100);
        game.Step();
        Assert.True(board.Indicator.Active);
        board.Tabs.SelectTab((int)LeaderboardTab.Friends);
        game.Step();
        Assert.Equal(LeaderboardTab.Friends, board.Tabs.SelectedTab);
        Assert.Equal("ARKADAŞLARINLA YARIŞ, POPÜLER OL!", board.HeaderText.Text);
        board.Tabs.SelectTab((int)LeaderboardTab.MyLeague);
        game.Step();
        Assert.Equal("İLK 3'E GİR ÖDÜL KAZAN!", board.HeaderText.Text);
    }

    [Fact]
    public void WithoutFriendsThePlayersOwnLeagueRowStandsAloneAtTheTop()
    {
        var own = Item("me", 7);
        // All three cards are filled first, so the single card found later proves that the other
        // two were cleared and not merely never used.
        var board = Open(new LeaderboardData { League = 2, LeagueData = [Item("a", 1), Item("b", 2), own] });
        Assert.Equal(3, board.Top3.Count(cell => cell.Active));

        board.Tabs.SelectTab((int)LeaderboardTab.Friends);
        game.Step();
        // The friends' answer is posted by hand and is empty. The board then falls back on the
        // player's row from the league data: the very same object, with its rank of 7 kept and not
        // renumbered to 1.
        NotificationCenter.Instance!.PostNotification(this, NotificationType.FriendsLeaderboardReceived, new FriendsLeaderboard());
        game.Host.Wait(0.2);
        Assert.Equal(0, board.TableView.RowCount);
        var shown = Assert.Single(board.Top3, cell => cell.Active);
        Assert.Same(own, shown.cellData);
        Assert.Equal("7", shown.Rank.Text);
    }

    [Fact]
    public void RowsShowTheirMedalsTheOwnRowIsMarkedAndLongNamesAreCut()
    {
        // Four rows are the fewest that show both sides of the medal rule: ranks 1 to 3 have one,
        // rank 4 has none. The name has 15 letters, of which a row keeps 10 and adds three dots.
        var rows = new[] { Item("a", 1), Item("me", 2, "Abdurrahmangazi"), Item("c", 3), Item("d", 4) };
        var board = Open(new LeaderboardData { League = 3, LeagueData = rows });
        game.Host.Wait(0.2);
        var cells = Enumerable.Range(0, 4).Select(row => (LeaderBoardCell)board.TableView.CellForRow(row)!).ToArray();
        Assert.Equal([true, true, true, false], cells.Select(cell => cell.PrizeImage!.Active));
        Assert.Equal([false, true, false, false], cells.Select(cell => cell.MyRankIndicator.Active));
        Assert.Equal("ABDURRAHMA...", cells[1].Username.Text);
        Assert.Equal(Color.Hex(0xBAFE00), cells[1].Username.Color);

        // The richest player's fortune, in the row and in its large card.
        var rich = new LeaderboardItem(new Profile { Id = "r", Name = "Abdurrahmangazi", Coin = long.MaxValue }, 1);
        cells[0].SetData(rich);
        var top = board.Top3.First();
        top.SetData(rich);
        // A frame passes before IsCut is read, so that it speaks of the new texts and not of the
        // earlier ones.
        game.Step();
        Assert.Equal((false, false, false), (cells[0].Coin.Block.IsCut, top.Coin.Block.IsCut, top.Username.Block.IsCut));
    }

    [Fact]
    public void ASecondLeaderboardGoesAtOnceAndTheBackKeyClosesTheFirst()
    {
        var first = Open(new LeaderboardData { League = 1 });
        var second = Open(new LeaderboardData { League = 1 });
        // The second board has removed itself by the time Open returns, and the static instance
        // still points to the first.
        Assert.True(second.IsDestroyed);
        Assert.Same(first, LeaderBoard.instance);

        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        Assert.True(game.Host.WaitUntil(() => first.IsDestroyed, 1));
        // The instance must be empty after closing. Were it left set, the next board opened would
        // be turned away as the second one was.
        Assert.Null(LeaderBoard.instance);
        Assert.True(Okey.Client.Foundation.Scenes.SceneManager.Instance!.IsSceneActive);
    }

    /// <summary>
    /// Returns the board even when it has destroyed itself during the wait, as a second one does,
    /// so a caller who opens two must look at IsDestroyed.
    /// </summary>
    LeaderBoard Open(LeaderboardData data)
    {
        var board = game.Stage.Canvas.Add(new LeaderBoard());
        board.SetData(data);
        game.Host.Wait(0.5);
        return board;
    }

    /// <summary>
    /// Reads the game's clock and not the machine's, so that Now() + 3600 lies an hour ahead in the
    /// time the board counts by.
    /// </summary>
    long Now() => (long)Okey.Client.Foundation.Turkish.LocalSeconds(game.Clock);

    /// <summary>
    /// Gold falls as the rank number rises: rank 1 has 9.000, rank 7 has 3.000. Ranks above 10
    /// would come out negative.
    /// </summary>
    static LeaderboardItem Item(string id, int rank, string? name = null) =>
        new(new Profile { Id = id, Name = name ?? "Oyuncu " + id, Coin = 1000L * (10 - rank) }, rank);
}
