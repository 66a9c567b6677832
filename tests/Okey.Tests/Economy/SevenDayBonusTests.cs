/*
 * Drives the seven-day bonus pop-up on a test stage, with the server's part played by the tests.
 * Open builds the week from JSON and shows the pop-up, Tap presses its one button, and Claimed
 * posts the server's answer through the NotificationCenter. The results are read from the labels,
 * the button and the reel in the pop-up's tree, and from sounds, toasts and afterClaim, which
 * callbacks fill along the way. A test waits 0.6 seconds after Open, so that the entrance is over
 * before it taps.
 */
using Okey.Client.Economy.Bonuses;
using Okey.Client.Economy.Pots;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Foundation.Services;
using Okey.Client.Look.Widgets;
using Okey.Client.Model;
using Okey.Client.Model.Bonuses;
using Okey.Client.Model.Profiles;
using Okey.Client.Wiring;
using Okey.Engine.Text;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Economy;

/// <summary>The seven-day bonus: the week's cells, the claim and its reward, and the seventh day's reel.</summary>
public sealed class SevenDayBonusTests : IDisposable
{
    const string Pot6 = """{"id":6,"title":"ORTA ÇANAK","category_type":"pot"}""";

    readonly Game game = new();
    readonly TestScenes scenes;
    readonly Toasts toasts = new();
    readonly List<string> sounds = [];
    /// <summary>
    /// Counts the runs of the callback given to Open, by which the pop-up hands control back to the
    /// home screen.
    /// </summary>
    int afterClaim;

    public SevenDayBonusTests()
    {
        // The claim writes its new state into this profile, where the first test reads it back.
        scenes = new TestScenes(game) { MyProfile = new Profile { Id = "1" } };
        game.Stage.Provide<IToasts>(toasts);
        game.Host.Played += clip => sounds.Add(SoundOf(clip));
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looked up anew at each use, so a test that opens the bonus several times always sees the
    /// manager's present pop-up.
    /// </summary>
    SevenDayPupop Popup => SevenDayManager.Instance!.Popup!;

    [Fact]
    public void OnTheThirdDayThePastDaysAreClaimedAndTodaysGoldComesInPlainDigits()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        // The state counts the days already claimed, so 2 makes the third day today: two past
        // cells, today's, and four future ones.
        Open(day: 2);
        game.Host.Wait(0.6);
        var looks = Popup.Descendants().OfType<SDStatePanel>().Select(cell => cell.Look).ToArray();
        Assert.Equal([SDStatePanel.DayLook.Past, SDStatePanel.DayLook.Past, SDStatePanel.DayLook.Today, .. Enumerable.Repeat(SDStatePanel.DayLook.Future, 4)], looks);
        Assert.Contains("DailyBonusPopup", sounds);
        Assert.Contains(Texts(), text => text == "2000 ALTIN");
        Assert.Contains(Texts(), text => text == "1 KÜÇÜK ÇANAK");
        Screens.Save("SevenDayPupop-third-day", game.Host.Capture());

        Tap("ÖDÜLÜ AL");
        // The button turns to closing at the tap itself, before any answer has come.
        Assert.Equal("KAPAT", Button().Text);
        Claimed(3, """{"type":"coin","amount":5000}""");
        game.Host.Wait(0.8);
        // The fourth day's cell may read 5000 ALTIN as well, so the text alone proves nothing; it
        // has to stand in the reward card. The amount is the answer's, not the week's third entry,
        // which is 5 gems.
        Assert.Contains(Texts(), text => text == "5000 ALTIN" && IsInRewardCard(text));
        Assert.Contains("CoinIncrease", sounds);
        Assert.Equal(3, scenes.MyProfile!.SevenDayData!.dlb_state);
        Screens.Save("SevenDayPupop-reward", game.Host.Capture());

        Tap("KAPAT");
        Assert.True(game.Host.WaitUntil(() => !Popup.Active, 0.35));
        Assert.Equal(1, afterClaim);
    }

    [Fact]
    public void OnTheSeventhDayTheReelSlowsToACreepAndStopsOnTheChosenRewardBeforeItIsShown()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        Open(day: 6);
        game.Host.Wait(0.6);
        Tap("ÖDÜLÜ AL");
        // Index 1 is the second of the four possibilities that Open lists, the 25 gems, and the
        // reel has to stop there.
        Claimed(7, """{"type":"gem","amount":25,"mystic_index":1}""");
        game.Host.Step();
        var reel = Popup.Descendants().OfType<PotSlotPanel>().Single();
        Assert.Equal(4, reel.SlotItems.Count);
        Assert.False(Button().IsShowing);
        Assert.Equal(10000, reel.speed, tolerance: 200);
        game.Host.Wait(0.3);
        Screens.Save("SevenDayPupop-reel", game.Host.Capture());

        // The reel reaches its creeping speed of 200 while still undecided, and the reward must
        // stay hidden until it has stopped.
        Assert.True(game.Host.WaitUntil(() => reel.speed == 200, 10));
        Assert.False(reel.IsDecided);
        Assert.DoesNotContain(Texts(), IsInRewardCard);
        Assert.True(game.Host.WaitUntil(() => reel.IsDecided, 6));
        Assert.Equal(1, reel.CurrentTurn);
        // The chosen item must also rest near the middle, within 20 units, so that what is seen
        // agrees with CurrentTurn.
        Assert.InRange(reel.SlotItems[1].Y, -20, 20);
        game.Host.Wait(0.8);
        Assert.Contains(Texts(), text => text == "25 ELMAS" && IsInRewardCard(text));
        Assert.True(Button().IsShowing);
    }

    /// <summary>
    /// The three ways to have no place to stop: an empty list, an index past the four
    /// possibilities, and a negative one. Each must skip the reel and still show the reward and the
    /// button.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 9)]
    [InlineData(false, -1)]
    public void AReelThatCouldNeverStopShowsTheRewardAtOnce(bool withoutPossibilities, int index)
    {
        Open(day: 6, possibilities: withoutPossibilities ? "[]" : null);
        game.Host.Wait(0.6);
        Tap("ÖDÜLÜ AL");
        Claimed(7, $$"""{"type":"coin","amount":20000,"mystic_index":{{index}}}""");
        game.Host.Wait(0.8);
        Assert.Contains(Texts(), text => text == "20000 ALTIN" && IsInRewardCard(text));
        Assert.True(Button().IsShowing);
    }

    [Fact]
    public void APotOpensInItsOwnPopUpAndAnUnknownRewardOpensNothing()
    {
        Open(day: 1);
        game.Host.Wait(0.6);
        Tap("ÖDÜLÜ AL");
        Claimed(2, $$"""{"type":"item","count":1,"item":{{Pot6}}}""");
        game.Host.Step();
        // Searched from the stage's root, as the pot opens in a panel of its own and the bonus's
        // reward card stays away.
        var pot = Assert.Single(game.Stage.Root.Descendants().OfType<PotOpenPanel>());
        Assert.Equal(PotType.L2, pot.Type);
        Assert.Contains("PotLevel2", sounds);
        Assert.DoesNotContain(Texts(), IsInRewardCard);

        // A second answer goes to the same pop-up without a new tap. Its type is unknown, and the
        // button must stay so that the player can leave.
        Claimed(2, """{"type":"chest","amount":3}""");
        game.Host.Wait(0.8);
        Assert.DoesNotContain(Texts(), IsInRewardCard);
        Assert.True(Button().IsShowing);

        // The back key is the pot's while it shows, and then closes the bonus as its button would.
        game.Host.Wait(1.5);
        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        Assert.True(game.Host.WaitUntil(() => pot.IsDestroyed, 1.2));
        Assert.True(Popup.Active);
        game.Host.PressKey(Okey.Engine.Interaction.Key.Back);
        Assert.True(game.Host.WaitUntil(() => !Popup.Active, 0.35));
    }

    [Fact]
    public void ARefusedClaimSaysSoAndTheNextPressClosesAndALostConnectionHidesThePopUp()
    {
        Open(day: 0);
        game.Host.Wait(0.6);
        Tap("ÖDÜLÜ AL");
        NotificationCenter.Instance!.PostNotification(null, NotificationType.SevenDaysBonusClaimResult, new SevenDayRewardResult(error: true));
        game.Host.Step();
        // The text joins the message and its type, as Toasts below records them.
        Assert.Equal(["Ödül alınamadı ! ClaimErrorMessage"], toasts.Shown);
        Tap("KAPAT");
        Assert.True(game.Host.WaitUntil(() => !Popup.Active, 0.35));
        // A refused claim still runs the callback on closing, so the home screen goes on.
        Assert.Equal(1, afterClaim);

        Open(day: 0);
        game.Host.Wait(0.6);
        NotificationCenter.Instance!.PostNotification(null, NotificationType.SocketDisconnected);
        Assert.True(game.Host.WaitUntil(() => !Popup.Active, 0.4));

        // Asked for again while it slides away, it comes back rather than vanishing.
        Open(day: 0);
        game.Host.Wait(0.6);
        NotificationCenter.Instance!.PostNotification(null, NotificationType.SocketDisconnected);
        game.Host.Step();
        // Opened one frame into the hiding. The wait that follows is longer than the hiding takes,
        // so a leftover slide would have put the pop-up away by then.
        Open(day: 0);
        game.Host.Wait(0.8);
        Assert.True(Popup.Active && Button().IsShowing && Button().Text == "ÖDÜLÜ AL");
        NotificationCenter.Instance!.PostNotification(null, NotificationType.SocketDisconnected);
        Assert.True(game.Host.WaitUntil(() => !Popup.Active, 0.4));
        // Nothing was claimed this time: the home screen's next step is not the pop-up's to run.
        Assert.Equal(1, afterClaim);
    }

    /// <summary>
    /// Shows the bonus with the given number of days claimed, 0 to 6. Without possibilities, the
    /// seventh day gets four, whose order gives mystic_index its meaning.
    /// </summary>
    void Open(int day, string? possibilities = null)
    {
        var mystery = possibilities ?? $$"""
            [{"type":"coin","amount":20000,"possibility":40},{"type":"gem","amount":25,"possibility":30},
             {"type":"item","count":1,"item":{{Pot6}},"possibility":20},
             {"type":"item","count":1,"item":{"id":42,"title":"BÜYÜK HEDİYE KUTUSU","category_type":"pot"},"possibility":10}]
            """;
        // Three dollar signs make three braces the mark of an inserted value, so the JSON's own
        // double braces stay plain text.
        var json = $$$"""
            {"can_claim":true,"claimed_at":0,"dlb_state":{{{day}}},"states_data":{"max_day":7,"state_rewards":[
              {"type":"coin","amount":1000,"item_possibilities":[]},{"type":"coin","amount":2000,"item_possibilities":[]},
              {"type":"gem","amount":5,"item_possibilities":[]},{"type":"coin","amount":5000,"item_possibilities":[]},
              {"type":"gem","amount":10,"item_possibilities":[]},
              {"type":"item","count":1,"item":{"id":5,"title":"KÜÇÜK ÇANAK","category_type":"pot"},"item_possibilities":[]},
              {"type":"mystery","item_possibilities":{{{mystery}}}}]}}
            """;
        game.Stage.MakeCurrent();
        new Features().OpenSevenDayBonus(new SevenDayData(JsonToken.Parse(json)), () => afterClaim++);
    }

    /// <summary>
    /// The last brace of the reward is cut off so that another field can be added:
    /// {"type":"coin","amount":5000} becomes {"type":"coin","amount":5000,"item_possibilities":[]}.
    /// The reward must therefore be an object with at least one field and end in its brace.
    /// </summary>
    static void Claimed(int day, string reward) => NotificationCenter.Instance!.PostNotification(null, NotificationType.SevenDaysBonusClaimResult,
        new SevenDayRewardResult(JsonToken.Parse($$$"""{"dlb_state":{{{day}}},"reward":{{{reward[..^1]}}},"item_possibilities":[]}}""")));

    IEnumerable<string> Texts() => Popup.Descendants().OfType<Label>().Where(label => label.IsShowing).Select(label => label.Text);

    /// <summary>
    /// The card is known only by the size of the label's grandparent, 760 by 480; if the card is
    /// resized, this has to follow, also for the tests that expect no card.
    /// </summary>
    bool IsInRewardCard(string text) => Popup.Descendants().OfType<Label>()
        .Any(label => label.IsShowing && label.Text == text && label.Parent?.Parent?.Size == (760, 480));

    /// <summary>
    /// Single throws unless the pop-up holds exactly one button; a hidden one is found too, which
    /// lets tests check IsShowing.
    /// </summary>
    GameButton Button() => Popup.Descendants().OfType<GameButton>().Single();

    /// <summary>
    /// Checks the button's text before clicking, so each tap also proves which state the pop-up was
    /// in.
    /// </summary>
    void Tap(string text)
    {
        Assert.Equal(text, Button().Text);
        game.Host.Click(Button().ScreenRect.Centre);
    }

    static string SoundOf(Okey.Engine.Audio.SoundClip clip)
    {
        var audio = AudioManager.Instance!;
        (string Name, IReadOnlyList<Okey.Engine.Audio.SoundClip> Clips)[] kinds =
        [
            ("DailyBonusPopup", audio.DailiyBonusPopupSounds), ("CoinIncrease", audio.CoinIncreaseSounds),
            ("GemIncrease", audio.GemIncreaseSounds), ("PotLevel2", audio.PotLevel2Sounds), ("PotBroken", audio.PotBrokenSounds),
        ];
        // A clip in none of the lists yields a default tuple with a null name, hence "other".
        return kinds.FirstOrDefault(kind => kind.Clips.Contains(clip)).Name ?? "other";
    }

    sealed class Toasts : IToasts
    {
        public List<string> Shown { get; } = [];

        public void DisplayNegativeMessage(string message, InfoMessageType messageType, Action? callback) => Shown.Add($"{message} {messageType}");
    }
}
