/*
 * Exercises the rack and the table parts around it (arrange button, side piles, middle panel, turn
 * bar) by feeding them cards or table data and reading back slots, texts and flags. The test
 * framework builds a new instance for each test, so the game, the deck and the list of sounds
 * start afresh every time. The constructor puts an empty deck on the canvas and steps the game
 * once; a test then lays a hand with SetData, acts through the host's pointer or direct calls, and
 * moves time on with Step or Wait before checking anything that takes time.
 */
using Okey.Client.Foundation;
using Okey.Client.Foundation.Services;
using Okey.Client.Model;
using Okey.Client.Model.Account;
using Okey.Client.Model.Game;
using Okey.Client.Model.Items;
using Okey.Client.Model.Profiles;
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Rack;
using Okey.Client.Tables.Tiles;
using Okey.Engine;
using Okey.Engine.Audio;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Tables;

public sealed class RackTests : IDisposable
{
    readonly Game game = new();
    readonly List<SoundClip> played = [];
    readonly Deck deck;

    public RackTests()
    {
        // Sounds are gathered from construction on, so a test's played.Single() also proves that
        // nothing else sounded before or during its action.
        game.Host.Played += played.Add;
        deck = Screen.Canvas.Add(new Deck().Box(200, 714, Deck.RackWidth, Deck.RackHeight));
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The suit changes with every card and the value rises after every four, so no two cards are
    /// alike up to 52. For i = 13 the suit is 1 + 13 % 4 = 2 and the value 1 + 13 / 4 = 4.
    /// </summary>
    static Card[] Hand(int count) => [.. Enumerable.Range(0, count).Select(i => new Card((CardType)(1 + i % 4), 1 + i / 4))];

    /// <summary>
    /// An empty slot is written as "_", so after a split on spaces each word's position is still
    /// its slot's position in the row.
    /// </summary>
    string Faces(IEnumerable<CardHolderPanel> slots) => string.Join(' ', slots.Select(slot => slot.CardPanel?.card?.Key() ?? "_"));

    [Fact]
    public void AFifteenthTileFillsTheSecondBottomSlotAndIsTheOneTakenLast()
    {
        deck.SetData(Hand(14));
        Assert.Equal(14, deck.GetHandCount());
        Assert.All(deck.TopCells, slot => Assert.NotNull(slot.CardPanel));
        Assert.Equal((true, false), (deck.BottomCells[0].CardPanel is not null, deck.BottomCells[1].CardPanel is not null));
        Assert.Null(deck.LastCardTaken);

        deck.SetData(Hand(15));
        Assert.NotNull(deck.BottomCells[1].CardPanel);
        // The tile taken last is the one in the first top slot, not the one that spilled into the
        // second bottom slot.
        Assert.Same(deck.TopCells[0].CardPanel, deck.LastCardTaken);
        Assert.True(deck.LastCardTaken!.IsGlowing);
        // Laying a hand locks the rack for a while; the wait of 2.1 seconds outlasts it, and other
        // tests wait as long before they press anything.
        Assert.True(deck.isLocked);
        game.Host.Wait(2.1);
        Assert.False(deck.isLocked);
    }

    [Fact]
    public void AnArrangeButtonSoundsLaysAndRestsHalfASecondAfterEachPress()
    {
        var pairs = Screen.Canvas.Add(new OrderPanel(OrderType.Double, deck) { SignCard = new Card(CardType.Red, 5) }.Box(16, 730, 168, 156));
        game.Step();
        // A press before any hand is laid only sounds and rests.
        game.Host.Click(pairs.ScreenRect.Centre);
        Assert.Contains(played.Single(), AudioManager.Instance!.UIButtonSounds);
        Assert.False(pairs.isEnabled);
        game.Host.Wait(OrderPanel.RestSeconds + 0.05);
        Assert.True(pairs.isEnabled);

        // Cards come as seven neighbouring pairs: i = 0 and 1 both give suit 1 value 1, i = 2 and
        // 3 both give suit 2 value 2. The press must then leave an empty slot after each pair.
        deck.SetData([.. Enumerable.Range(0, 14).Select(i => new Card((CardType)(1 + i / 2 % 4), 1 + i / 2))]);
        game.Host.Wait(2.1);
        game.Host.Click(pairs.ScreenRect.Centre);
        Assert.Equal("Black-1_False Black-1_False _ Blue-2_False Blue-2_False _", string.Join(' ', Faces(deck.TopCells).Split(' ').Take(6)));
        Assert.False(pairs.isEnabled);
    }

    [Fact]
    public void ARestoredRackKeepsEverySlotAndPutsANewTileInTheFirstFreeOne()
    {
        deck.SetData(Hand(14));
        // Two gaps are needed to prove which one is filled: top slot 4 is emptied here, and
        // kept[7], which lies in slot 8 because slot 4 is skipped, is missing from the server's
        // hand.
        deck.TopCells[4].ClearData();
        var kept = deck.GetHandData();
        var thrown = kept[7];
        var drawn = new Card(CardType.Joker, 0);
        // These are new cards carrying only suit and value, with no slot index, so the rack has to
        // match them to the kept ones by face and take the positions from the kept hand.
        Card[] server = [drawn, .. kept.Where(card => card != thrown).Select(card => new Card(card.CardType, card.CardValue))];

        deck.SetData(kept, server);
        Assert.Equal(13, deck.GetHandCount());
        Assert.Equal(drawn.Key(), deck.TopCells[4].CardPanel!.card!.Key());
        Assert.Null(deck.SlotAt(thrown.Index).CardPanel);
        Assert.All(kept.Where(card => card != thrown), card => Assert.Equal(card.Key(), deck.SlotAt(card.Index).CardPanel!.card!.Key()));
    }

    [Fact]
    public void FreeSlotsAreFoundDownTheColumnsAndGroupsEndAtGapsAndTheFinishingTile()
    {
        deck.SetData(Hand(15));
        // Slots count from 0 along the top row and on into the bottom one. Of the fifteen tiles,
        // those in 0, 1, 3, 4, 5, 13 and 14 stay, which become a to g.
        foreach (var slot in deck.Slots.Where(slot => slot.Number is 2 or (> 5 and < 13)))
            slot.ClearData();

        var keys = deck.GetHandData().Select(card => card.Key()).ToArray();
        var (a, b, c, d, e, f, g) = (keys[0], keys[1], keys[2], keys[3], keys[4], keys[5], keys[6]);
        Assert.Equal([[a, b], [c, d, e], [f, g]], deck.GetHandPairs(null).Select(group => group.Select(card => card.Key()).ToArray()));
        // The tile in slot 4 is d; named as the finishing tile it is left out, and its place
        // splits c from e just as a gap would.
        Assert.Equal([[a, b], [c], [e], [f, g]], deck.GetHandPairs(deck.TopCells[4].CardPanel).Select(group => group.Select(card => card.Key()).ToArray()));

        deck.BottomCells[0].ClearData();
        deck.BottomCells[1].ClearData();
        // Top slot 2 is empty too, but the first column is searched to its bottom before the next
        // ones, so the bottom slot under the full top slot 0 wins.
        Assert.Same(deck.BottomCells[0], deck.GetEmptyCardHolder());
    }

    [Fact]
    public void ATileFromAPileShiftsItsRowTowardsTheRightHandGapAndSlides()
    {
        deck.SetData(Hand(14));
        // With gaps at 2 and 6, a drop on slot 3 moves the tiles of 3, 4 and 5 one place right.
        // The gap at 6 is used up and the one at 2 stays.
        deck.TopCells[2].ClearData();
        deck.TopCells[6].ClearData();
        var before = Faces(deck.TopCells);
        var taken = Screen.Canvas.Add(new CardPanel().Centred());
        taken.Initialize(new Card(CardType.Red, 13), false, CardOrigin.Side, false, false, -1);
        var done = false;

        Assert.True(deck.TopCells[3].Validate(new Player { Seat = 1 }, 1, TurnState.CardDraw, CardOrigin.Side, deck));
        Assert.False(deck.TopCells[3].Validate(new Player { Seat = 1 }, 2, TurnState.CardDraw, CardOrigin.Side, deck));
        deck.TopCells[3].HandleCardDrop(taken, CardOrigin.Side, () => done = true);
        Assert.True(game.Host.WaitUntil(() => done, 1));

        var shifted = before.Split(' ');
        Assert.Equal(string.Join(' ', [.. shifted[..3], "Red-13_False", .. shifted[3..6], .. shifted[7..]]), Faces(deck.TopCells));
        Assert.Same(deck.TopCells[3].CardPanel, deck.LastCardTaken);
        Assert.True(deck.TopCells[3].CardPanel!.IsDraggable);
        Assert.Contains(played.Single(), AudioManager.Instance!.SlideCardSounds);
    }

    [Fact]
    public void TheTurnBarCountsOnTheServersClockWhateverTheDevicesZone()
    {
        var serverNow = 1_800_000_000L;
        // The expected difference is the local clock's reading less the server's timestamp;
        // logging in must store just that.
        var offset = (long)Turkish.LocalSeconds(game.Clock) - serverNow;
        SettingsManager.Instance!.LoggedInNotificationHandler(new(null, NotificationType.LoggedIn,
            new LoginInfo(JsonToken.Parse($$"""{"user_id": "me", "sk": "key", "timestamp": {{serverNow}}}"""))));
        Assert.Equal(offset, SettingsManager.Instance.timestampDelta);

        var me = new Player { Id = "me", Seat = 0 };
        var table = new Table { Status = GameStatus.Inplay, Turn = 0, UpdatedAt = serverNow - 12, TableSeats = new() { Seat0 = me } };
        var gvm = new GameViewModel { MyProfile = new Profile { Id = "me" } };
        gvm.Initialize(table);
        deck.UpdateTimer(gvm);
        // The turn began 12 seconds before the server's now, which leaves about 18 of 30; the
        // narrow range allows for the clock running during the test.
        Assert.InRange(deck.currentTime, 17.95, 18.05);
        Assert.True(deck.timerImage.Active);

        table.Turn = 1;
        deck.UpdateTimer(gvm);
        game.Step();
        Assert.False(deck.timerImage.Active);
    }

    [Fact]
    public void OnlyAReversibleTileHearsASecondTapWithinAQuarterSecond()
    {
        var taps = 0;
        GameInputManager.Instance!.WakeUp(_ => { }, (_, _) => { }, (_, _, _) => false, _ => taps++, () => { });
        deck.SetData(Hand(14));
        var (rack, fixedTile) = (deck.TopCells[0].CardPanel!, deck.TopCells[1].CardPanel!);
        fixedTile.IsReversible = false;
        game.Step();

        game.Host.Click(rack.ScreenRect.Centre);
        game.Host.Click(rack.ScreenRect.Centre);
        game.Host.Click(fixedTile.ScreenRect.Centre);
        game.Host.Click(fixedTile.ScreenRect.Centre);
        Assert.Equal(1, taps);

        // The earlier double tap is spent, so this click starts a new one. After 0.3 seconds the
        // next click comes too late and counts as a first tap itself, which the click after it
        // completes.
        game.Host.Click(rack.ScreenRect.Centre);
        game.Host.Wait(0.3);
        game.Host.Click(rack.ScreenRect.Centre);
        Assert.Equal(1, taps);
        game.Host.Click(rack.ScreenRect.Centre);
        Assert.Equal(2, taps);
    }

    [Theory]
    [InlineData(5, 5)]
    [InlineData(6, 5)]
    [InlineData(10, 5)]
    [InlineData(11, 10)]
    public void ThrownTilesAreViewedInAGridThatStaysOnScreen(int thrown, int columns)
    {
        var pile = Screen.Canvas.Add(new SidePanel().Box(1380, 148, SidePanel.WellWidth, SidePanel.WellHeight));
        pile.Initialize(new Stack<Card>(Hand(thrown)), TurnState.None, null, 0);
        pile.ShowCards();
        game.Step();
        var grid = pile.viewPanel!;
        Assert.Equal((columns, thrown), (grid.Columns, grid.Children.Count));
        // The pile stands near the right edge, so a grid simply opened from its corner could run
        // off the screen; the 0.01 forgives rounding.
        Assert.True(grid.ScreenRect.Right <= Screen.Width + 0.01 && grid.ScreenRect.Top <= Screen.Height + 0.01, grid.ScreenRect.ToString());
        game.Host.Click((100, 100));
        Assert.True(grid.IsDestroyed);
    }

    [Theory]
    [InlineData(12, false)]
    [InlineData(17, true)]
    public void TheMiddleReadsTheStakesAndItsCountInTheTilesColour(int tileSkin, bool isWhite)
    {
        game.Stage.Provide<IPlayerState>(new Skinned(tileSkin));
        var middle = Screen.Canvas.Add(new TableGamePanel());
        var table = new Table { Bet = 1500, Vault = 25000, Pot = new Pot { Type = PotType.NA }, Status = GameStatus.NotStarted };
        var gvm = new GameViewModel();
        gvm.Initialize(table);
        middle.Initialize(gvm);
        // Before the game the middle shows the bet, and a pot of type NA reads as closed; once in
        // play it shows the vault and the pot's value instead.
        Assert.Equal(("GİRİŞ: <color=#BAFE00FF>1.500</color>", "ÇANAK: <color=#BAFE00FF>KAPALI</color>"), (middle.VaultText.Text, middle.PotText.Text));
        Assert.False(middle.SignCard.Active);

        (table.Status, table.Sign, table.DeckCardCount, table.Pot) = (GameStatus.Inplay, new Card(CardType.Red, 4), 48, new Pot { Type = PotType.L1, Value = 7000 });
        gvm.Initialize(table);
        middle.Initialize(gvm);
        Assert.Equal(("KASA: <color=#BAFE00FF>25.000</color>", "ÇANAK: <color=#BAFE00FF>7.000</color>", "48"), (middle.VaultText.Text, middle.PotText.Text, middle.DeckCards.Text));
        Assert.Equal(isWhite ? Color.White : Color.Black, middle.DeckCards.Color);
        middle.ClearPot();
        Assert.Equal("ÇANAK: <color=#BAFE00FF>0</color>", middle.PotText.Text);
    }

    [Fact]
    public void OnlyTheTopOfTheLeftPileIsDraggableAndOnlyWhileThePlayerMustDraw()
    {
        var me = new Player { Id = "me", Seat = 1 };
        var pile = Screen.Canvas.Add(new SidePanel { Type = SideType.Receivable });
        pile.Initialize(new Stack<Card>(Hand(3)), TurnState.CardDraw, me, 1);
        // A stack lists its top first, so the first flag belongs to the tile thrown last. A tile
        // added later takes that place and the one beneath stops being draggable.
        Assert.Equal([true, false, false], pile.stack.Select(tile => tile.IsDraggable));
        pile.AddCard(new Card(CardType.Blue, 9));
        Assert.Equal([true, false, false, false], pile.stack.Select(tile => tile.IsDraggable));
        pile.ChangeTurnState(me, 2, TurnState.None);
        Assert.All(pile.stack, tile => Assert.False(tile.IsDraggable));
        pile.ChangeTurnState(me, 1, TurnState.CardDraw);
        // Getting the turn back through ChangeTurnState does not by itself make the top tile
        // draggable again.
        Assert.All(pile.stack, tile => Assert.False(tile.IsDraggable));
    }

    /// <summary>
    /// Supplies a fixed profile whose card item carries the skin's number, from which the middle
    /// picks white or black for its count.
    /// </summary>
    sealed class Skinned(int tileSkin) : IPlayerState
    {
        public Profile? MyProfile { get; } = new() { Id = "me", Card = new Item { Id = tileSkin } };
        public bool HasWonLastGame => false;
    }
}
