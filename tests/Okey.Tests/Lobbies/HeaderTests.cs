/*
 * Checks the lobby's gold, gem, cruse, pot and level widgets, and the short form of large amounts,
 * frame by frame and with no server running. The constructor hands one shared profile to the
 * recording scenes and gives the stage a network. A test then places a widget, changes that
 * profile or builds a snapshot, posts a notification and runs the game, which delivers it. Frames
 * are counted one by one where the step of a count matters, and waited out in seconds where a
 * picture has to come to rest.
 */
using Okey.Client.Foundation.Bus;
using Okey.Client.Lobbies.Header;
using Okey.Client.Model.Account;
using Okey.Client.Model.Jackpots;
using Okey.Client.Model.Profiles;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Lobbies;

/// <summary>The header's counters and level panel, following the player's state and the jackpots on their own.</summary>
public sealed class HeaderTests : IDisposable
{
    readonly Game game = new();
    readonly TestScenes scenes;
    readonly Okey.Client.Server.Network network = new();
    /// <summary>
    /// The tests change this one object in place and the widgets see it through the scenes'
    /// MyProfile, so a changed field needs no second hand-over. Its experience starts the level bar
    /// at 120 / 400 = 0.3.
    /// </summary>
    readonly Profile me = new() { Id = "me", Name = "Zeynep", Coin = 1000, Gem = 10, Level = 3, LevelCompXP = 120, LevelTargetXP = 400 };

    public HeaderTests()
    {
        scenes = new TestScenes(game) { MyProfile = me };
        game.Stage.Provide<Okey.Client.Server.INetwork>(network);
    }

    public void Dispose()
    {
        // The game goes first, because its stage still holds the network that was provided to it.
        game.Dispose();
        network.Dispose();
    }

    /// <summary>
    /// The step is a hundredth of the way, rounded away from zero: 250 / 100 = 2.5 becomes 3, and
    /// 83 frames reach 1249 before the 84th lands on 1250. A way of 10 still moves by 1. In the
    /// third row a hundred whole steps would pass long.MaxValue, so the last one has to be cut to
    /// the target without overflowing.
    /// </summary>
    public static TheoryData<long, long, long, int> Counts => new()
    {
        // From, to, the step of each frame, the frames to the end.
        { 1000, 1250, 3, 84 },
        { 5000, 4990, -1, 10 },
        { 50_000, long.MaxValue, 92_233_720_368_547_259, 100 },
        { long.MaxValue, 0, -92_233_720_368_547_759, 100 },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void GoldCountsToItsNewAmountInAboutAHundredFramesAndLandsOnIt(long from, long to, long step, int frames)
    {
        me.Coin = from;
        var gold = Place(new TZGoldPanel());
        Assert.Equal(from, gold.Shown);

        me.Coin = to;
        Post(NotificationType.ProfileChanged);
        var seen = new List<long>();
        // The limit of 200 frames ends the loop even if the count never lands; the frame total
        // below then fails the test. Ten frames are too few to reach the colour check at frame 40,
        // so the second row skips it.
        for (var frame = 0; frame < 200 && gold.Shown != to; frame++)
        {
            game.Step();
            seen.Add(gold.incAmount);
            // Well into a long count its colour has turned.
            if (frame == 40)
                Assert.Equal(step > 0 ? Color.Hex(0x00FF00) : Color.Hex(0xE94A49), gold.Text.Tint);
        }
        Assert.Equal(frames, seen.Count);
        // The last frame is left out because landing on the target sets the step back to zero.
        Assert.All(seen.SkipLast(1), each => Assert.Equal(step, each));
        Assert.Equal(to, gold.Shown);
        Assert.Equal(Amounts.Fit(to), gold.Text.Text);
        game.Host.Wait(0.6);
        Assert.Equal(Color.White, gold.Text.Tint);
    }

    /// <summary>
    /// From 1000 to 2000 the step is 10, so two frames show 1020. The change to 2500 first jumps to
    /// the old target and then adds the old step, 2000 + 10 = 2010, without working out a new step.
    /// </summary>
    [Fact]
    public void AGoldChangeDuringACountJumpsToTheOldTargetAndGoesOnWithTheOldStep()
    {
        var gold = Place(new TZGoldPanel());
        me.Coin = 2000;
        Post(NotificationType.ProfileChanged);
        game.Step();
        game.Step();
        Assert.Equal((10L, 1020L), (gold.incAmount, gold.Shown));

        me.Coin = 2500;
        Post(NotificationType.ProfileChanged);
        game.Step();
        Assert.Equal((10L, 2010L), (gold.incAmount, gold.Shown));
        // A new target behind the jump ends the count on it at once.
        me.Coin = 1500;
        Post(NotificationType.ProfileChanged);
        game.Step();
        Assert.Equal((0L, 1500L), (gold.incAmount, gold.Shown));
    }

    /// <summary>
    /// Nothing is posted here: the gem panel picks the new amount up from the profile by itself.
    /// The negative amount is raised to zero for display, while the profile keeps its -40.
    /// </summary>
    [Fact]
    public void GemsBelowNothingShowNothingAndLeaveTheWalletAlone()
    {
        var gems = Place(new TZGemPanel());
        me.Gem = -40;
        game.Host.Wait(1);
        Assert.Equal(0, gems.Shown);
        Assert.Equal("0", gems.Text.Text);
        Assert.Equal(-40, me.Gem);

        me.Gem = 25;
        game.Host.Wait(1);
        Assert.Equal("25", gems.Text.Text);
    }

    [Fact]
    public void TheCruseWaitsForItsFirstSnapshotAndPulsesOnlyForOneThatComesMidCount()
    {
        var cruse = Place(new TzCrusePanel());
        Assert.Equal("", cruse.Text.Text);
        // A notification without data carries no snapshot and must leave the counter waiting,
        // still unable to animate.
        Post(NotificationType.CruseJugDataReady);
        game.Step();
        Assert.False(cruse.canAnimate);

        // The first snapshot is shown in full at once, with no count up from zero, and pulses as
        // well.
        Post(NotificationType.CruseJugDataReady, Snapshot(250_000));
        game.Host.Wait(0.1);
        Assert.Equal(("250.000", true), (cruse.Text.Text, Pulses(cruse)));
        game.Host.Wait(1);

        // The second snapshot starts a count without a pulse; the third arrives 0.1 seconds into
        // it and does pulse. The second's wait has to stay shorter than the count for this to
        // hold.
        Post(NotificationType.CruseJugDataReady, Snapshot(260_000));
        game.Host.Wait(0.1);
        Assert.False(Pulses(cruse));
        Post(NotificationType.CruseJugDataReady, Snapshot(270_000));
        game.Host.Wait(0.1);
        Assert.True(Pulses(cruse));
        game.Host.Wait(4);
        Assert.Equal("270.000", cruse.Text.Text);
    }

    [Fact]
    public void PotsOfferTheShopWhileThereAreNoneAndTheProfileOnceThereAreSome()
    {
        var pots = Place(new TZPotPanel());
        Assert.Equal((true, false, "0"), (pots.BuyButton.Active, pots.OpenPotButton.Active, pots.PotText.Text));
        // Called directly, this leaves "shop at 1" in the scenes' calls, ahead of the profile that
        // the later click opens.
        pots.buyGold();

        me.PotItems = 3;
        Post(NotificationType.ProfileChanged);
        game.Step();
        Assert.Equal((false, true, "3"), (pots.BuyButton.Active, pots.OpenPotButton.Active, pots.PotText.Text));
        game.Host.Click(pots.OpenPotButton.ScreenRect.Centre);
        Assert.Equal(["shop at 1", "profile me"], scenes.Calls);
    }

    /// <summary>
    /// The bar eases to its value, so each change is given 1.1 seconds. 200 of 400 gives 0.5, and
    /// the same 200 of 800 gives 0.25. A target of zero must give an empty bar and not the result
    /// of a division by zero.
    /// </summary>
    [Fact]
    public void TheLevelPanelRedrawsItsBarForANewTargetAndSurvivesATargetOfNothing()
    {
        var level = Place(new LevelPanel());
        Assert.Equal(("ZEYNEP", "3", "120 / 400"), (level.UsernameText.Text, level.LevelText.Text, level.XPBar.Text));
        Assert.Equal(0.3, level.XPBar.Value, 6);

        me.LevelCompXP = 200;
        Post(NotificationType.ProfileChanged);
        game.Host.Wait(1.1);
        Assert.Equal(0.5, level.XPBar.Value, 6);

        // A new level that starts from the same experience against a larger target.
        (me.Level, me.LevelTargetXP) = (4, 800);
        Post(NotificationType.ProfileChanged);
        game.Host.Wait(1.1);
        Assert.Equal(("4", "200 / 800"), (level.LevelText.Text, level.XPBar.Text));
        Assert.Equal(0.25, level.XPBar.Value, 6);

        me.LevelTargetXP = 0;
        Post(NotificationType.ProfileChanged);
        game.Host.Wait(1.1);
        Assert.Equal(0, level.XPBar.Value);
    }

    [Fact]
    public void TheLevelPanelsDotAsksForAttentionWhilePotsOrNewItemsWait()
    {
        var level = Place(new LevelPanel());
        Assert.False(level.notificationIcon.Active);
        me.PotItems = 2;
        Post(NotificationType.ProfileChanged);
        game.Step();
        Assert.True(level.notificationIcon.Active);

        (me.PotItems, me.Inventory) = (0, [new Okey.Client.Model.Items.Item { IsNew = false }]);
        Post(NotificationType.ProfileChanged);
        game.Step();
        Assert.False(level.notificationIcon.Active);
        me.Inventory[0].IsNew = true;
        Post(NotificationType.ProfileChanged);
        game.Step();
        Assert.True(level.notificationIcon.Active);
    }

    [Fact]
    public void ARefusedAvatarChangeKeepsThePictureThatThePlayerHad()
    {
        me.AvatarURL = "http://127.0.0.1:1/avatars/4/ece.jpg";
        Place(new LevelPanel());
        Post(NotificationType.AvatarChanged, new SetAvatarResult(Okey.Client.Model.JsonToken.Empty, error: true));
        game.Step();
        Assert.Equal("http://127.0.0.1:1/avatars/4/ece.jpg", me.AvatarURL);

        Post(NotificationType.AvatarChanged, new SetAvatarResult(Okey.Client.Model.JsonToken.Parse("""{"url": "http://127.0.0.1:1/avatars/4/new.jpg"}"""), error: false));
        game.Step();
        Assert.Equal("http://127.0.0.1:1/avatars/4/new.jpg", me.AvatarURL);
    }

    [Theory]
    [InlineData(999_999_999, "999.999.999")]
    [InlineData(1_000_000_000, "1 Mr")]
    [InlineData(12_345_678_901, "12,3 Mr")]
    [InlineData(999_999_999_999, "999 Mr")]
    [InlineData(long.MaxValue, "9,22 Kn")]
    [InlineData(-5_000_000_000, "-5 Mr")]
    public void AnAmountTooLongForACounterIsWrittenShortNeverMoreThanItIs(long amount, string written) =>
        Assert.Equal(written, Amounts.Fit(amount));

    /// <summary>
    /// The two frames let the widget start and draw its first state before a test reads it.
    /// </summary>
    T Place<T>(T node) where T : Node
    {
        game.Stage.Canvas.Add(node.Centred());
        game.Step();
        game.Step();
        return node;
    }

    /// <summary>
    /// A profile change without data carries the shared profile. Delivery waits for the next frame,
    /// so a caller has to step the game before it looks.
    /// </summary>
    void Post(NotificationType type, object? data = null) => NotificationCenter.Instance!.PostNotification(this, type, data ?? (type == NotificationType.ProfileChanged ? me : null));

    static bool Pulses(TzCrusePanel cruse) => cruse.Picture.Scale.X != 1;

    static CruseJugData Snapshot(int value) => new(Okey.Client.Model.JsonToken.Parse("{\"cruse\": {\"value\": " + value.ToString(System.Globalization.CultureInfo.InvariantCulture) + "}}"));
}
