/*
 * Checks the jackpot widgets by building them directly, handing them data and reading back their
 * texts, fill and visibility. The constructor makes the link's stage current, and most widgets are
 * then put on its canvas, where Shown finds them by type and Tap clicks their centre. The
 * celebration test steps and waits through the game's time, since a celebration takes taps only
 * after it has come in and needs time to leave. The remaining tests mostly set data and compare at
 * once, waiting just where a picture or the finished layout is needed.
 */
using Okey.Client.Foundation;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Model.Jackpots;
using Okey.Client.Model.Profiles;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;
using Okey.Tests.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Lobbies;

/// <summary>The table's queue of break celebrations, the jug badge's fill, the banner and the details without a breaker.</summary>
public sealed class JackpotWidgetTests : IDisposable
{
    readonly Link link = new();
    /// <summary>
    /// Belongs to the link, so disposing the link is all the clean-up a test does.
    /// </summary>
    readonly Game game;

    public JackpotWidgetTests()
    {
        game = link.Game;
        // Runs before each test's body, so the stage is already current when widgets are
        // constructed, including the details panel that is never added to a canvas.
        game.Stage.MakeCurrent();
    }

    public void Dispose() => link.Dispose();

    T? Shown<T>() where T : class => game.Stage.Canvas.Find<T>();

    /// <summary>
    /// The widget must be on the canvas already: a missing one fails the test here instead of
    /// passing as a tap on nothing.
    /// </summary>
    void Tap<T>() where T : Node => game.Host.Click(Shown<T>()!.ScreenRect.Centre);

    [Fact]
    public void CelebrationsWaitForTheGameEndAndComeOneAtATimeTheJugFirstWithItsFirstAmount()
    {
        var queue = new GameOverAnimationManager { Parent = game.Stage.Canvas };
        // The cruse is queued first on purpose: the order shown must be jug 100, then cruse 300.
        // The second jug's 200 never gets a celebration of its own.
        queue.PlayCruseBrokenAnimation(300);
        queue.PlayJugBrokenAnimation(100);
        queue.PlayJugBrokenAnimation(200);
        game.Step();
        Assert.Null(Shown<BreakAnimation>());

        queue.SetCanAnimate();
        game.Step();
        Assert.Equal("100", Shown<JugBreakAnimation>()!.CoinText.Text);
        // Not before it has come in, and once only.
        Tap<JugBreakAnimation>();
        game.Host.Wait(0.1);
        Assert.NotNull(Shown<JugBreakAnimation>());
        game.Host.Wait(1.5);
        Tap<JugBreakAnimation>();
        // This tap finds the celebration still on the canvas, as the first one merely starts its
        // leaving. It must not carry over to the cruse, which has to be showing half a second
        // later.
        Tap<JugBreakAnimation>();
        game.Host.Wait(0.5);
        Assert.Null(Shown<JugBreakAnimation>());
        Assert.Equal("300", Shown<CruseBreakAnimation>()!.CoinText.Text);

        game.Host.Wait(1.5);
        Tap<CruseBreakAnimation>();
        game.Host.Wait(0.5);
        Assert.Null(Shown<BreakAnimation>());
        // Shows that the second jug's 200 was dropped and is not still waiting behind the cruse.
        Assert.Empty(queue.AnimationQueue);
        // With nothing waiting, the next break shows at once, until the next game end holds them again.
        queue.PlayJugBrokenAnimation(5);
        game.Step();
        Assert.NotNull(Shown<JugBreakAnimation>());
    }

    /// <summary>
    /// The fill is value divided by minimum, held at 1: 1500 / 1000 stops at 1.0, and 250 / 1000
    /// gives 0.25 with the grey picture. A minimum of 0 counts as reached, so it gives a full badge
    /// and no division by zero.
    /// </summary>
    [Theory]
    [InlineData(1000, 1500, 1.0, false)]
    [InlineData(1000, 250, 0.25, true)]
    [InlineData(0, 250, 1.0, false)]
    public void TheJugBadgeFillsTowardsTheRoomsMinimum(int minimum, int value, double filled, bool greyShows)
    {
        var badge = game.Stage.Canvas.Add(new JugCruseInfoPanel());
        badge.SetData(new CruseJugData(Okey.Client.Model.JsonToken.Parse("""{"cruse": {}}""")) { Jug = new Jug { Value = value } }, true);
        badge.SetFillAmount(minimum, value);
        // Compared without a tolerance, which works because 0.25 and 1.0 are exact in binary; a
        // new case such as 0.1 might need one. The grey picture and the light must be opposites.
        Assert.Equal((filled, greyShows, !greyShows), (badge.InfoImage.FillAmount, badge.InfoImageDisabled.Active, badge.lightImage.Active));
    }

    [Fact]
    public void AFifteenLetterBreakerShowsTwelveLettersAndTheDetailsWithoutABreakerShowDashes()
    {
        var banner = game.Stage.Canvas.Add(new PotJugPanel());
        banner.SetData(new Profile { Id = "u1", Name = "abdurrahmangazi" }, JackPotType.JUG, PotJugPanel.SnapType.SNAP_TO_TOP_LEFT);
        // Fifteen letters are cut to the first twelve, "abdurrahmang", then put in capitals and
        // followed by three dots.
        Assert.Equal("ABDURRAHMANG...", banner.PlayerNameText.Text);

        var details = new JugCruiseDetailsPanel();
        // The second jug is the last one broken and has no Profile, which is what turns the three
        // lines into dashes.
        details.SetData(new Jug { Value = 10 }, new Jug { Value = 20 });
        Assert.Equal(("-", "-", "-"), (details.SubTitleText1.Text, details.SubTitleText2.Text, details.SubTitleText3.Text));
        // The same panel is filled again with a cruse, so the dashes must give way. The name also
        // checks Turkish capitals: the dotless "ı" has to become "I".
        details.SetData(new CruseData { Value = 30, LastPotCount = 12, LastPotValue = 40, Profile = new Profile { Id = "u2", Name = "ışıl" } });
        Assert.Equal(("12.", "IŞIL", "40 kazandı", "30"), (details.OrderNoText.Text, details.PlayerNameText.Text, details.SubTitleText3.Text, details.CoinText.Text));

        var cruse = game.Stage.Canvas.Add(new JugCruiseDetailsPanel());
        cruse.SetData(new CruseData { Value = 1_250_000, LastPotCount = 37, LastPotValue = 980_500, Profile = new Profile { Id = "u3", Name = "Kerem" } });
        game.Host.Wait(0.8);
        Assert.False(cruse.MinCoinPanel.Active);
        Okey.Tests.Look.Screenshots.Save(game.Host.Capture(), "JugCruiseDetailsPanel-cruse");
    }

    [Fact]
    public void TheLargestAmountsAndTheLongestNamesAreDrawnWhole()
    {
        const string longest = "abdurrahmangazi";
        var breaker = new Profile { Id = "u1", Name = longest };
        var jugs = new CruseJugData(Okey.Client.Model.JsonToken.Parse("""{"cruse": {}}""")) { Jug = new Jug { Value = int.MaxValue }, LastJug = new Jug { Value = int.MaxValue, Profile = breaker } };
        var cruse = new CruseData { Value = int.MaxValue, LastPotCount = int.MaxValue, LastPotValue = int.MaxValue, Profile = breaker };

        var celebration = game.Stage.Canvas.Add(new JugBreakAnimation());
        // The celebration takes a long, so it is tried with 19 digits, while the other amounts
        // stop at the ten digits of int.MaxValue.
        celebration.SetCoin(long.MaxValue);
        // The badge is given its card size here, so its amount is measured against the room it has
        // on a real card.
        var badge = game.Stage.Canvas.Add(new JugCruseInfoPanel().Box(0, 0, JugCruseInfoPanel.CardWidth, JugCruseInfoPanel.CardHeight));
        badge.SetData(jugs, true);
        var jugDetails = game.Stage.Canvas.Add(new JugCruiseDetailsPanel());
        jugDetails.SetData(jugs.Jug, jugs.LastJug);
        var cruseDetails = game.Stage.Canvas.Add(new JugCruiseDetailsPanel());
        cruseDetails.SetData(cruse);
        var banner = game.Stage.Canvas.Add(new PotJugPanel());
        banner.SetData(breaker, JackPotType.JUG, PotJugPanel.SnapType.SNAP_TO_TOP_LEFT);
        var side = game.Stage.Canvas.Add(new TableCruseJugPanel(JackPotType.JUG));
        side.SetData(int.MaxValue, longest);
        // Gives the widgets time to come in and lay out their text before IsCut is read.
        game.Host.Wait(2);

        // Each label is paired with a name so that a failure tells which widget cut its text.
        var labels = new (string Name, Okey.Engine.Text.Label Label)[]
        {
            ("celebration", celebration.CoinText), ("badge", badge.AmountText),
            ("jug details amount", jugDetails.CoinText), ("jug details minimum", jugDetails.MinCoinText), ("jug details name", jugDetails.PlayerNameText),
            ("jug details won", jugDetails.SubTitleText3), ("cruse details amount", cruseDetails.CoinText), ("cruse details order", cruseDetails.OrderNoText),
            ("cruse details name", cruseDetails.PlayerNameText), ("cruse details won", cruseDetails.SubTitleText3),
            ("banner", banner.PlayerNameText), ("table badge header", side.Header), ("table badge amount", side.Value),
        };
        // Collects the cut labels in one go, so one run reports them together with their texts.
        // The banner shortens a long name itself, so there it is the shortened text that must fit.
        Assert.Empty(labels.Where(each => each.Label.Block.IsCut).Select(each => each.Name + ": " + each.Label.Text));
    }
}
