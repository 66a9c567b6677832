/*
 * Follows the day's missions through the whole game and through the pop-up alone. The tests on
 * ProgramGame log a player in against the local server, then compare the pop-up, the home screen's
 * card and the tips with what the server received and holds. The ladder test needs no server: it
 * feeds DBPopup hand-written JSON and posts the claim's answer itself. Coins are noted before a
 * claim, since the reward is recognised by the wallet's change.
 */
using Okey.Client.Economy.DailyBonus;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Hints;
using Okey.Engine.Text;
using Okey.Client.Model;
using Okey.Client.Model.Bonuses;
using Okey.Client.Model.Profiles;
using Okey.Client.Server.Account;
using Okey.Engine;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Economy;

/// <summary>The day's missions on the home screen against the local server's ladder: the card, the pop-up that opens on a waiting reward, the claim and its reveal.</summary>
public sealed class DailyBonusTests : IDisposable
{
    /// <summary>
    /// Made afresh for each test by xUnit; within one test the server and folder can serve two
    /// games in a row, which is how a restart is played.
    /// </summary>
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-daily-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    /// <summary>
    /// 3725 seconds are one hour, two minutes and five seconds, and the hour is dropped to give
    /// 02:05. A part of a second is cut off and not rounded, so 59.9 gives 00:59.
    /// </summary>
    [Theory]
    [InlineData(3725, "02:05")]
    [InlineData(90, "01:30")]
    [InlineData(59.9, "00:59")]
    public void ACountdownShowsMinutesAndSecondsWithoutTheHours(double remaining, string shown) =>
        Assert.Equal(shown, DailyBonusManager.MinutesAndSeconds(remaining));

    [Fact]
    public void TheLoginRewardWaitsInThePopupAndIsRevealedOnceClaimed()
    {
        using var game = new ProgramGame(server, data.FullName);
        // The pop-up that opens by itself on a waiting reward is the subject here, so AtHome is
        // told not to put it away.
        game.AtHome("Deniz", dismissPopups: false);
        var popup = game.On(() => game.Stage.Canvas.Find<DBPopup>()!);
        game.Until(() => game.On(() => popup.IsShown));
        game.Host.Wait(1);
        Assert.Equal("ÖDÜLÜ AL", game.On(() => popup.ButtonLabel));
        // The list is fixed now, so the cell checked after the claim is the very one that read as
        // ready before it.
        var cells = game.On(() => popup.Cells.Where(cell => cell.Active).ToList());
        Assert.Equal("Ödülün hazır", game.On(() => cells[0].Mission));
        Assert.Equal("Online kal kazan", game.On(() => cells[1].Mission));
        Screenshots.Save(game.Host.Capture(), "DBPopup");

        var coins = game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin);
        // The same button serves twice: this click claims, and once its label has turned to KAPAT
        // the click further down closes the pop-up.
        game.Host.Click(game.On(() => popup.Button.ScreenRect.Centre));
        game.Until(() => game.On(() => popup.IsClaimed));
        Assert.Single(server.Control.Received("claim"));
        Assert.Equal("KAPAT", game.On(() => popup.ButtonLabel));
        // The wallet is waited for separately, as the pop-up can count as claimed before the
        // profile shows the new coins.
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) > coins);
        game.Host.Wait(1.2);
        Assert.True(game.On(() => cells[0].ShowsClaimed));
        Screenshots.Save(game.Host.Capture(), "DBPopup-reward");

        game.Host.Click(game.On(() => popup.Button.ScreenRect.Centre));
        game.Until(() => game.On(() => !popup.Active));
        var card = game.On(() => game.Stage.Canvas.Find<TZDBPanel>()!);
        Assert.False(game.On(() => card.IsRewardWaiting));
        Assert.Matches(@"^\d\d:\d\d$", game.On(() => card.Label));
    }

    [Fact]
    public void AClaimWhoseLinkIsCutLeavesTheServersWalletShownAfterTheNextLogin()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz", dismissPopups: false);
        var popup = game.On(() => game.Stage.Canvas.Find<DBPopup>()!);
        game.Until(() => game.On(() => popup.IsShown));
        game.Host.Wait(1);
        // Single holds because one player has logged in to this server; a second would make it
        // throw.
        var account = server.World.Read(() => server.World.Accounts.Get(server.Control.Players.Single().Id));
        var before = server.World.Read(() => account.Coin);
        var logins = server.Control.Received("login").Count;

        // The link is cut after the server has handled the claim, so the reward is booked but the
        // game does not hear of it. Only the next login can bring the new balance.
        server.Control.Cut("claim", afterHandling: true);
        game.Host.Click(game.On(() => popup.Button.ScreenRect.Centre));
        // A login beyond those counted before the cut shows that the game came back by itself;
        // nothing in the test asks it to.
        game.Until(() => server.Control.Received("login").Count > logins, gameSeconds: 30);
        // The server is checked first, for exactly one reward of the ladder's first step, and then
        // the game's own wallet must come to the same number.
        Assert.Equal(before + Okey.LocalServer.Events.DailyLadder.Steps[0].Reward, server.World.Read(() => account.Coin));
        game.Until(() => game.On(() => ProfileViewModel.Instance!.MyProfile!.Coin) == server.World.Read(() => account.Coin));
    }

    [Fact]
    public void TheFirstHomeScreenExplainsTheMissionsOnceInTheirTurnAmongTheTips()
    {
        // The first game is closed at the end of this block, before the second opens the same
        // folder. What it saved there is what keeps the tip from coming again.
        using (var game = new ProgramGame(server, data.FullName))
        {
            game.AtHome("Deniz");
            var tips = game.On(() => game.Stage.Canvas.Descendants().OfType<HintsPanel>().ToList());
            // Several tips share the HintsPanel type, so the missions' one is told apart by its
            // heading.
            var missions = tips.Single(tip => game.On(() => tip.Descendants().OfType<Label>().Any(label => label.Text == "GÜNLÜK GÖREVLER")));
            var card = game.On(() => game.Stage.Canvas.Find<TZDBPanel>()!.ScreenRect);
            Assert.True(game.On(() => missions.ScreenRect.Top <= card.Bottom && missions.ScreenRect.Right <= card.Right));
            // The pots' tip came first; a tap beside it lets the missions' one come.
            while (game.On(() => !missions.IsShowing && tips.Any(tip => tip.IsShowing)))
            {
                game.Host.Click((960, 400));
                // Waits until no tip is half faded, so that the loop's condition and the next tap
                // meet a tip that is either gone or fully there.
                game.Until(() => game.On(() => tips.All(tip => !tip.IsShowing || tip.Alpha > 0.99)));
            }
            game.Until(() => game.On(() => missions.IsShowing && missions.Alpha > 0.99));
            // The mark is down as soon as the tip is on show, without waiting for it to be
            // dismissed.
            Assert.False(game.On(() => HintsManager.Instance!.ShouldSeeDailybonusTip));
            Screenshots.Save(game.Host.Capture(), "DBTip");
        }
        using (var again = new ProgramGame(server, data.FullName))
        {
            // No AtHome here: the second run has to reach the home screen on its own from the
            // saved folder.
            again.Until(() => again.Scene == Okey.Client.Foundation.Scenes.SceneManager.MainScene, gameSeconds: 30);
            again.Host.Wait(1);
            Assert.DoesNotContain(again.On(() => again.Stage.Canvas.Descendants().OfType<HintsPanel>().ToList()),
                tip => again.On(() => tip.Descendants().OfType<Label>().Any(label => label.Text == "GÜNLÜK GÖREVLER")));
        }
    }

    /// <summary>Three steps, the last numbered beyond the chests, and seven, more than the five that fill the row: each has its cell.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(7)]
    public void EveryStepOfTheLadderHasItsCellHoweverManyTheServerSets(int steps)
    {
        using var game = new Game();
        _ = new TestScenes(game) { MyProfile = new Profile { Id = "1" } };
        game.Stage.Canvas.Add(Backdrop.Evening());
        var popup = game.Stage.Canvas.Add(new DBPopup());
        // The last step is numbered 9 whatever the length, so three steps give 1, 2, 9 and seven
        // give 1 to 6 and then 9. The third is the one that counts matches.
        var states = string.Join(",", Enumerable.Range(1, steps).Select(step =>
            $$"""{"state":{{(step == steps ? 9 : step)}},"type":"{{(step == 3 ? "match_count" : "bonus")}}","limit":3}"""));
        // Three dollar signs make three braces mark the inserted text, so the pair of braces that
        // ends the JSON stays plain text.
        popup.SetData(new DailyBonusData(JsonToken.Parse(
            $$$"""{"db_states":[{{{states}}}],"user_db_info":{"db_state":2,"db_complete":1,"db_claimed_until":1}}""")));
        popup.Show();
        game.Host.Wait(0.6);

        var cells = popup.Cells.Where(cell => cell.IsShowing).ToList();
        Assert.Equal(steps, cells.Count);
        var panel = popup.Descendants().OfType<Okey.Client.Look.Widgets.Panel>().Single().ScreenRect;
        Assert.All(cells, cell => Assert.True(cell.ScreenRect.Left > panel.Left && cell.ScreenRect.Right < panel.Right));
        // Neighbours are compared in pairs, six for seven cells, and strictly: cells that only
        // touch fail as well.
        Assert.All(cells.Zip(cells.Skip(1)), pair => Assert.True(pair.First.ScreenRect.Right < pair.Second.ScreenRect.Left));
        Assert.Equal(["Ödülün hazır", "Ödülün hazır", "Oyna kazan"], cells.Take(3).Select(cell => cell.Mission));
        // The limit of three less the one already complete leaves two games.
        Assert.Equal("2 oyun", cells[2].Counter);
        if (steps == 7)
            Screenshots.Save(game.Host.Capture(), "DBPopup-seven");

        // The answer to a claim is posted by hand in the server's place, with rewards for the
        // first two steps, so that the reveal goes through both cells.
        NotificationCenter.Instance!.PostNotification(null, NotificationType.DailyBonusClaimed, new ClaimData(JsonToken.Parse(
            """{"gem":60,"coin":51500,"rewards":[{"state":1,"reward":1000,"currency":"coin"},{"state":2,"reward":2,"currency":"gem"}]}""")));
        game.Host.Wait(1.2);
        Assert.True(cells[0].ShowsClaimed);
        // The second reward is looked for only after this further press; the first needed none.
        popup.ClaimClicked();
        game.Host.Wait(1.6);
        Assert.True(cells[1].ShowsClaimed);
        Assert.Equal("KAPAT", popup.ButtonLabel);
    }
}
