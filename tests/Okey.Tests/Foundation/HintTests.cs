/*
 * Checks when tutorial balloons, remembered tips and the rate prompt are due, using a fake clock
 * that moves as the host steps. Tip state is read through HintsManager and compared with the
 * numbers it leaves in the game's key-value store, also from a second game on the same folder.
 * Balloons are made by Balloon, queued by SetData and then observed as simulated time passes. The
 * rate cases walk through real scene changes first, because the prompt depends on where the player
 * came from.
 */
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Hints;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.Tests.Foundation;

/// <summary>The tutorial balloons' queue, the tips that the device remembers, and when the rate prompt may come.</summary>
public sealed class HintTests : IDisposable
{
    readonly Game game = new();
    /// <summary>
    /// The rate test sets through this whether the last game was won.
    /// </summary>
    readonly TestScenes features;

    public HintTests() => features = new TestScenes(game);

    /// <summary>
    /// Looked up on each use, because Instance follows the current game and one test starts a
    /// second.
    /// </summary>
    static HintsManager Hints => HintsManager.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void OneTimeTipsShowOnceAndCountedTipsUpToTheirLimitAcrossRestarts()
    {
        // The checks take the manager as an argument so that the same ones can run again on the
        // restarted game's manager.
        Func<HintsManager, bool>[] once = [h => h.ShouldSeeDailybonusTip, h => h.ShouldSeePotPanelTip, h => h.ShouldSeeVIPFeatures];
        Assert.All(once, tip => Assert.True(tip(Hints)));

        Hints.ShouldSeeDailybonusTip = false;
        Hints.ShouldSeePotPanelTip = false;
        // Setting a one-time tip to false is stored as 1 under the property's name.
        Assert.Equal(1, game.Store.GetInt("ShouldSeeDailybonusTip"));
        Assert.Equal([false, false, true], once.Select(tip => tip(Hints)));
        // A stored -1 also keeps this tip from being due.
        game.Store.SetInt("ShouldSeeGoDoubleTip", -1);
        Assert.False(Hints.ShouldSeeGoDoubleTip);

        // A tip is due as long as it was shown fewer times than its limit; every setting counts one, whatever it sets.
        (Func<HintsManager, bool> Due, Action<HintsManager> Shown, string Key, int Limit)[] counted =
        [
            (h => h.ShouldSeeCommunityTip, h => h.ShouldSeeCommunityTip = false, "ShouldSeeCommunityTip", 3),
            (h => h.ShouldSeeNextTableTip, h => h.ShouldSeeNextTableTip = true, "ShouldSeeNextTableTip", 30),
            (h => h.ShouldSeePotNATip, h => h.ShouldSeePotNATip = false, "ShouldSeePotNATip", 10),
            (h => h.ShouldSeeTableInfoTip, h => h.ShouldSeeTableInfoTip = false, "TableInfoTipKey1", 3),
        ];
        foreach (var (due, shown, key, limit) in counted)
        {
            var showings = 0;
            // With a limit of 3 the tip is due after 0, 1 and 2 showings and no longer after 3.
            // The cap of 100 ends the loop for a tip that never runs out, and the count then fails
            // the comparison.
            for (; due(Hints) && showings < 100; showings++)
                shown(Hints);
            Assert.Equal(limit, showings);
            Assert.Equal(limit, game.Store.GetInt(key));
        }

        // Given a folder, the later game does not own it and leaves it in place when disposed; the
        // first game deletes it.
        using var later = new Game(game.Store.Folder);
        var restarted = HintsManager.Instance!;
        Assert.Equal([false, false, true], once.Select(tip => tip(restarted)));
        Assert.All(counted, tip => Assert.False(tip.Due(restarted)));
        // The manager sees the emptied store at once, so the tips are due again without another
        // restart.
        later.Store.DeleteAll();
        Assert.True(restarted.ShouldSeeDailybonusTip && restarted.ShouldSeeCommunityTip);
        // HintsManager.Instance had come to mean the later game's manager, so the first game is
        // made current again before the test ends.
        game.Stage.MakeCurrent();
    }

    [Fact]
    public void BalloonsSetTogetherComeOneAtATimeASecondApart()
    {
        string[] titles = ["GÜNLÜK GÖREVLER", "ÇANAKLARIM", "TOPLULUK"];
        var balloons = titles.Select(Balloon).ToArray();
        var shown = new List<(string, double)>();
        var start = game.Stage.Seconds;
        foreach (var balloon in balloons)
            balloon.SetData(balloon.Name, "Bir ipucu.", HintLocation.TopRight, () => shown.Add((balloon.Name, game.Stage.Seconds)));

        Assert.True(game.Host.WaitUntil(() => shown.Count == 1, 2));
        // Even the first balloon waits a second after being set.
        Assert.Equal(1, shown[0].Item2 - start, precision: 2);
        Assert.False(balloons[1].Active);

        // A press inside keeps it; one anywhere else fades it, and the next comes a second after the fade.
        game.Host.Click(balloons[0].ScreenRect.Centre);
        // Two seconds is longer than the gap between balloons, so a press that wrongly closed this
        // one would let the second appear.
        game.Host.Wait(2);
        Assert.Single(shown);
        game.Host.Click((100, 100));
        var pressed = game.Stage.Seconds;
        Assert.True(game.Host.WaitUntil(() => shown.Count == 2, 2));
        // About 0.3 seconds of fading plus the one-second gap.
        Assert.Equal(1.3, shown[1].Item2 - pressed, precision: 1);
        Assert.False(balloons[0].Active);

        // Tips wait while a pop-up has paused them, and the queue is emptied when any listening component goes.
        Hints.Pause();
        // Hiding the second balloon would normally bring on the third, but two seconds pass
        // without it because the hints are paused.
        balloons[1].Hide();
        game.Host.Wait(2);
        Assert.Equal(2, shown.Count);
        // The third balloon comes within Resume itself; no time passes before the next check.
        Hints.Resume();
        Assert.Equal(3, shown.Count);
        Assert.Equal("TOPLULUK", shown[2].Item1);

        // This component was never added to the stage, yet its destruction still empties the
        // queue.
        new ZLVBaseBehaviour().Destroy();
        balloons[2].Hide();
        var late = Balloon("SONRA");
        game.Host.Wait(3);
        Assert.Equal(3, shown.Count);
        // The emptied queue must still accept and show a balloon set afterwards.
        late.SetData("SONRA", "Bir ipucu daha.", HintLocation.LeftCenter, () => shown.Add(("SONRA", 0)));
        Assert.True(game.Host.WaitUntil(() => shown.Count == 4, 2));
    }

    [Fact]
    public void ABalloonOnScreenOutlivesTheEmptiedQueue()
    {
        var first = Balloon("BİR");
        var second = Balloon("İKİ");
        first.SetData("BİR", "Birinci.", HintLocation.BottomCenter, null);
        second.SetData("İKİ", "İkinci.", HintLocation.BottomCenter, null);
        game.Host.Wait(1.5);
        Assert.True(first.IsShowing);

        // Add returns the node it was given, so Destroy removes the new component and not the
        // scene controller.
        game.Stage.Canvas.Find<SceneController>()!.Add(new ZLVBaseBehaviour()).Destroy();
        // Hiding the first balloon would bring on the second after a second, had the queue not
        // been emptied.
        first.Hide();
        game.Host.Wait(3);
        Assert.False(first.IsShowing);
        Assert.False(second.IsShowing);
    }

    /// <summary>
    /// The test reads its set-up from these sentences by exact text, beginning or ending. A
    /// reworded one that matches nothing would run as the plain won game.
    /// </summary>
    public static TheoryData<string, bool> RateCases => new()
    {
        { "a won game, on the way back from the table", true },
        { "a lost game", false },
        { "not coming from the table", false },
        { "rated already", false },
        { "prompted five hours and 59 minutes ago", false },
        { "prompted six hours and a minute ago", true },
        { "an unreadable time of the last prompt", true },
    };

    [Theory]
    [MemberData(nameof(RateCases))]
    public void TheRatePromptComesAfterAWonGameFromTheTableAtMostEverySixHoursUntilRated(string situation, bool due)
    {
        var scenes = SceneManager.Instance!;
        features.HasWonLastGame = situation != "a lost game";
        scenes.GotoGameScene();
        // Leaving the table for the rooms is what makes the player come from it; otherwise the
        // game scene is still the current one.
        if (situation != "not coming from the table")
            scenes.GotoRoomsScene();
        if (situation == "rated already")
            Hints.ShouldSeeRatePopup = false;
        if (situation.StartsWith("prompted", StringComparison.Ordinal))
        {
            // Setting the property to true records the time of the prompt, while setting it to
            // false marks the app as rated.
            Hints.ShouldSeeRatePopup = true;
            // The clock starts at 07:00 UTC, which is ten in Istanbul. Only the hour is stored, so
            // starting on the full hour keeps the 359 and 361 minutes exactly on either side of
            // the 360 allowed.
            Assert.Equal("29-12-2026 10", game.Store.GetString("RatePopupLastSeen"));
            game.Clock.Advance(TimeSpan.FromMinutes(situation.EndsWith("and a minute ago", StringComparison.Ordinal) ? 361 : 359));
        }
        // A time that cannot be read counts as no earlier prompt, so the prompt is due.
        if (situation.StartsWith("an unreadable", StringComparison.Ordinal))
            game.Store.SetString("RatePopupLastSeen", "yesterday");

        Assert.Equal(due, Hints.ShouldSeeRatePopup);
    }

    [Fact]
    public void AnOldRatingIsClearedOnlyAtTheFirstStart()
    {
        game.Store.SetInt("UserRatedApp", 1);
        Assert.True(Hints.ShouldClearUserRated);
        Hints.ClearUserRateData();
        Assert.False(game.Store.HasKey("UserRatedApp"));
        Assert.False(Hints.ShouldClearUserRated);

        // This writes the rating key again, and the second clearing must leave it alone because
        // the first start is over.
        Hints.ShouldSeeRatePopup = false;
        Hints.ClearUserRateData();
        Assert.True(game.Store.HasKey("UserRatedApp"));
    }

    [Fact]
    public void ABalloonPointsAtTheDailyTasks()
    {
        var scene = game.Stage.Canvas.Find<SceneController>()!;
        scene.Add(Backdrop.Evening());
        var card = scene.Add(new Image(Surfaces.Card()).Box(1472, 160, 416, 220));
        card.Add(new Label("GÜNLÜK\nGÖREVLER", Fonts.Heading.In(Theme.GoldLight).Left with { LineHeight = 1 }).Pivoted(Anchor.TopLeft).Spot(184, 36));
        card.Add(new Image(ArtFiles.Art("objects", "chest-2")).Sized(150).Spot(92, 110));
        card.Add(new ProgressBar("3 / 5", 0.6).Box(184, 126, 204, 32));
        var balloon = scene.Add(new HintsPanel(416).Pivoted(Anchor.TopLeft).Spot(1472, 404));
        balloon.SetData("GÜNLÜK GÖREVLER", "Her gün geldiğinde görevleri tamamlayarak ödül kazanabilirsin. Görevler zorlaştıkça ödüller de büyüyor.",
            HintLocation.TopCenter, null);
        // One second in the queue and the rest for fading in, so the balloon is fully opaque in
        // the picture.
        game.Host.Wait(1.4);
        var picture = game.Host.Capture();
        Screens.Save("HintsPanel", picture);

        Assert.Equal(1, balloon.Alpha);
        // The card ends at 160 + 220 = 380, and the balloon's top must lie more than 20 above
        // that, so that the two overlap.
        Assert.True(balloon.ScreenRect.Top < card.ScreenRect.Bottom - 20, "the balloon stands under the card that it points at");
    }

    /// <summary>
    /// The name doubles as the title when the queue test calls SetData; until then the balloon is
    /// not queued.
    /// </summary>
    HintsPanel Balloon(string name) => game.Stage.Canvas.Find<SceneController>()!.Add(new HintsPanel { Name = name }.Centred());
}
