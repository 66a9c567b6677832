/*
 * Checks how a hand of tiles is sorted on the rack: MeldFinder for the runs and sets it finds,
 * HandArranger.OrderSerial for laying them out and OrderDouble for pairs. Tile and Rack turn the
 * short notation into cards, and the Text methods turn results back into it, so that whole racks
 * are compared as strings. Fixed hands cover the known cases, and a random test then checks that
 * no arrangement loses, doubles or changes a tile. An arranger remembers its earlier presses, so
 * tests of a first press use a new one.
 */
using System.Globalization;
using CsCheck;
using Okey.Client.Model.Game;
using Okey.Client.Tables.Arranging;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Tables;

/// <summary>Racks are written slot by slot: K, B, R and Y are the colours, J a false joker, * face down, a dot no tile.</summary>
public sealed class HandArrangerTests
{
    /// <summary>
    /// A letter's index is the number of its CardType, from 0 for the joker to 4 for Y. Tile and
    /// both directions of Text rely on this, so the order must follow the enum.
    /// </summary>
    const string Colours = "JKBRY";

    /// <summary>
    /// Groups are expected in the order in which they are found. With sign R5 the okey is R6: a
    /// real R6 joins no run, while J takes its place, so R7 J R4 R6 R5 gives R4 R5 J R7. A 1 may
    /// end a run after 13, but the run goes no further, so K13 K1 K2 gives nothing.
    /// </summary>
    [Theory]
    [InlineData("R5", "R7 J R4 R6 R5", "R4 R5 J R7")]
    [InlineData("R5", "R4 R5 R6 R7 K6 B6", "")]
    [InlineData("B13", "B12 B13 J B2", "B12 B13 J")]
    [InlineData("B12", "B12 J B1 B2", "B12 J B1")]
    [InlineData("R5", "J R7 R8", "")]
    [InlineData("R5", "K1 K11 K12 K13", "K11 K12 K13 K1")]
    [InlineData("R5", "K13 K1 K2", "")]
    [InlineData("R5", "K7 B7 R7 Y7", "R7 B7 K7")]
    [InlineData("R5", "Y6 R6 K6 J", "Y6 K6 J")]
    [InlineData("R5", "K2 K3 B2 B3 R4 R5 J", "R4 R5 J")]
    [InlineData("R8", "R2 R3 R3 R4 R5", "R2 R3 R4 R5")]
    [InlineData("R8", "Y3 Y4 Y5 Y6 Y7 B3 K3", "Y3 Y4 Y5 Y6 Y7, Y4 Y5 Y6 Y7, Y3 B3 K3")]
    [InlineData("R8", "Y1 Y2 Y3 Y4 Y5 Y6 Y7 B4 K4", "Y1 Y2 Y3 Y4 Y5 Y6 Y7, Y1 Y2 Y3, Y5 Y6 Y7, Y4 B4 K4")]
    [InlineData("R8", "Y10 Y11 Y12 Y13 Y1 B10 K10", "Y10 Y11 Y12 Y13 Y1, Y10 B10 K10")]
    [InlineData("R8", "Y5 Y6 Y7 K1 K2 K3", "Y5 Y6 Y7, K1 K2 K3")]
    public void FindsTheCandidateGroups(string sign, string tiles, string expected)
    {
        var indicator = Tile(sign);
        // Gives a false joker the okey's value, 6 for sign R5. Being a lambda, it makes a separate
        // card for each joker in the hand.
        var substitute = () => new Card(CardType.Joker, Face.OkeyOf(indicator).Value) { IsJoker = true };
        List<Card> hand = [.. Rack(tiles).Select(card => card.CardType == CardType.Joker ? substitute() : card)];

        var candidates = new MeldFinder(new CardDictionary(hand), indicator).FindCandidates();

        Assert.Equal(expected, string.Join(", ", candidates.Select(group => string.Join(' ', group.Select(Text)))));
    }

    /// <summary>The last two racks run through all thirteen values, and what the bottom row cannot hold goes on top.</summary>
    [Theory]
    [InlineData("K1 K2 K3 B4 B5 B6 B7 R9 R10 R11 Y11 Y12 Y13 K8 Y6",
        "K1 K2 K3 . B4 B5 B6 B7 . R9 R10 R11 . | Y11 Y12 Y13 . . . . . . . . Y6 K8")]
    [InlineData("K1 K2 K3 B4 B5 B6 B7 R9 R10 R11 R12 J Y2 K8*",
        "K1 K2 K3 . B4 B5 B6 B7 . . . . . | R9 R10 R11 R12 . . . . . . J Y2* K8*")]
    [InlineData("R4 R5 J R7 R6 K9 B9 Y9 K1 K2* K3 B11 B12 B13",
        "R4 R5 J R7 . K1 K2* K3 . B11 B12 B13 . | Y9 B9 K9 . . . . . . . . . R6*", "R5")]
    [InlineData("K13 K11 K9 K7 K5 K3 K1 B12 B10 B8 B6 B4 B2 R3 Y13",
        "K1 B2 K3 R3 B4 K5 B6 K7 B8 K9 B10 K11 B12 | K13 Y13 . . . . . . . . . . .")]
    [InlineData("K1 K2 K3 K4 K5 K6 K7 K8 K9 K10 K11 K12 K13 R9 B4",
        "B4 R9 . . . . . . . . . . . | K1 K2 K3 K4 K5 K6 K7 K8 K9 K10 K11 K12 K13")]
    [InlineData("K1 K2 K3 K4 K5 K6 K7 K8 K9 K10 K11 K12 K13 R9 K1",
        "K1 R9 . . . . . . . . . . . | K1 K2 K3 K4 K5 K6 K7 K8 K9 K10 K11 K12 K13")]
    public void LaysRunsAndSets(string rack, string expected, string sign = "Y1") =>
        Assert.Equal(expected, Text(new HandArranger().OrderSerial(Rack(rack), Tile(sign))));

    /// <summary>
    /// Pairs come first with a gap between them, and single tiles close up at the right end of the
    /// bottom row, sorted by value. In the first hand four pairs reach slot 10; a fifth would start
    /// on slot 12 and be split, so it opens the bottom row. In the second, the two Y2, which follow
    /// the sign Y1, are laid face down, and K5* is turned up.
    /// </summary>
    [Theory]
    [InlineData("R9 K1 B4 Y7 K13 R2 B11 Y5 K1 B4 Y7 K13 R2 B11 R9",
        "R9 R9 . K1 K1 . B4 B4 . Y7 Y7 . . | K13 K13 . R2 R2 . B11 B11 . . . . Y5")]
    [InlineData("Y2 J K5* Y2 J K1 K3 B3 B7 R7 R9 R10 Y12 Y13",
        "Y2* Y2* . J J . . . . . . . . | . . . K1 K3 B3 K5 B7 R7 R9 R10 Y12 Y13")]
    public void LaysPairs(string rack, string expected) => Assert.Equal(expected, Text(HandArranger.OrderDouble(Rack(rack), Tile("Y1"))));

    /// <summary>The second row is a tie: the run is found before the set that would share its 7, so it comes first.</summary>
    [Theory]
    [InlineData("Y3 Y4 Y5 Y6 Y7 B3 K3 K9 K11 B8 B10 R1 R12 Y13", "R5",
        "Y4 Y5 Y6 Y7 . Y3 B3 K3 . . . . . | . . . . . . R1 B8 K9 B10 K11 R12 Y13",
        "Y3 Y4 Y5 Y6 Y7 . . . . . . . . | . . . . R1 K3 B3 B8 K9 B10 K11 R12 Y13")]
    [InlineData("K5 K6 K7 B7 R7 K1 B3 Y12 R10 Y5 B10 K12 R2 Y2", "Y9",
        "K5 K6 K7 . . . . . . . . . . | . . K1 R2 Y2 B3 Y5 B7 R7 B10 R10 K12 Y12",
        "R7 B7 K7 . . . . . . . . . . | . . K1 R2 Y2 B3 K5 Y5 K6 B10 R10 K12 Y12")]
    public void FurtherPressesAlternateBetweenTheTwoBest(string tiles, string sign, string best, string secondBest)
    {
        var (arranger, rack) = (new HandArranger(), Rack(tiles));

        // The same arranger gets the same rack each time, so the change comes from what it
        // remembers. In the first hand the best layout groups seven tiles, a run of four and a set
        // of three, against five in the second best.
        Assert.Equal([best, secondBest, best], [.. Enumerable.Range(0, 3).Select(_ => Text(arranger.OrderSerial(rack, Tile(sign))))]);
    }

    [Fact]
    public void AResetOrAnotherHandSearchesAgain()
    {
        const string Best = "Y4 Y5 Y6 Y7 . Y3 B3 K3 . . . . . | . . . . . . R1 B8 K9 B10 K11 R12 Y13";
        var arranger = new HandArranger();
        var rack = Rack("Y3 Y4 Y5 Y6 Y7 B3 K3 K9 K11 B8 B10 R1 R12 Y13");
        string Press() => Text(arranger.OrderSerial(rack, Tile("R5")));

        // Uses up the best layout; without the reset the next press would give the second best.
        Press();
        arranger.ResetOrder();
        Assert.Equal(Best, Press());

        // The table resets the order whenever the hand changes; should it miss one, the new tile is not lost.
        rack[^1] = Tile("K10");
        // K10 takes the place of Y13 and completes K9 K10 K11. Press reads the changed array, and
        // a remembered layout would still show the old tile.
        Assert.Equal("K9 K10 K11 . Y4 Y5 Y6 Y7 . Y3 B3 K3 . | . . . . . . . . . R1 B8 B10 R12", Press());
    }

    [Fact]
    public void TheTileTakenLastKeepsItsPartAndCopiesGlideInRackOrder()
    {
        var arrangement = HandArranger.OrderDouble(Rack("K5 R1 J K5 K7 K9 K11 B2 B4 B6 B8 B10 B12 Y13"), Tile("Y1"))!;

        // The two K5 lie in slots 0 and 3 of the rack. They are laid as the first pair with the
        // left one still on the left, so that they do not cross on the way.
        Assert.Equal([(0, 0), (1, 3)], arrangement.Cards.Take(2).Select(laid => (laid.Slot, laid.FromSlot)));
        // Of two equal tiles the one laid last is found, here in slot 1.
        Assert.Equal(1, arrangement.FindLastCard(Tile("K5"))?.Slot);
        // A joker is matched whatever its value: this one has 7, the one on the rack 0.
        Assert.Equal(2, arrangement.FindLastCard(new Card(CardType.Joker, 7))?.FromSlot);
        Assert.Null(arrangement.FindLastCard(null));
    }

    [Fact]
    public void AnIncompleteHandIsLeftAlone()
    {
        // Thirteen tiles are one short of the fourteen needed, even though these make up a whole
        // run.
        var rack = Rack("K1 K2 K3 K4 K5 K6 K7 K8 K9 K10 K11 K12 K13");

        Assert.Null(new HandArranger().OrderSerial(rack, Tile("Y1")));
        Assert.Null(HandArranger.OrderDouble(rack, Tile("Y1")));
    }

    /// <summary>Hands are drawn from few colours or few values too, where long runs and overlapping groups are common.</summary>
    [Fact]
    public void EveryArrangementHoldsExactlyTheTilesOfTheHand()
    {
        // The first pool is the full set of 106 tiles. A pool has to hold at least fifteen, the
        // largest hand drawn from it; the last one has sixteen, fourteen from Pool and two more,
        // so nearly all of its long run is in each hand.
        string[][] pools = [Pool(4, 13, 2), Pool(2, 8, 2), Pool(1, 13, 2), Pool(4, 4, 2), [.. Pool(1, 13, 1), "K1", "R5"]];
        var hands =
            from pool in Gen.Int[0, pools.Length - 1].Select(i => pools[i])
            from count in Gen.Int[14, 15]
            from tiles in Gen.Shuffle(pool, count)
            from slots in Gen.Shuffle(Enumerable.Range(0, Arrangement.SlotCount).ToArray(), count)
            from faceDown in Gen.Bool.Array[count]
            from sign in Gen.Select(Gen.Int[1, 4], Gen.Int[1, 13], (colour, value) => Text(new Face((CardType)colour, value)))
            select (Tiles: tiles.Zip(faceDown, (tile, down) => down && tile != "J" ? tile + "*" : tile).ToArray(), Slots: slots, Sign: sign);

        hands.Sample(hand =>
        {
            // The tiles are scattered over random slots, so gaps in the rack are covered as well.
            var rack = new Card?[Arrangement.SlotCount];
            for (var i = 0; i < hand.Tiles.Length; i++)
                rack[hand.Slots[i]] = Tile(hand.Tiles[i]);
            var (before, sign, arranger) = (Text(rack), Tile(hand.Sign), new HandArranger());

            // The second press on the same arranger brings in the second-best layout. Fourteen or
            // fifteen tiles must always give an arrangement, as a null would throw below.
            Arrangement?[] arrangements =
                [arranger.OrderSerial(rack, sign), arranger.OrderSerial(rack, sign), HandArranger.OrderDouble(rack, sign)];

            foreach (var cards in arrangements.Select(arrangement => arrangement!.Cards))
            {
                Assert.Equal(hand.Tiles.Length, cards.Count);
                Assert.Distinct(cards.Select(laid => laid.Slot));
                // As many cards as tiles, each from a different slot, means that no tile is lost
                // or laid twice.
                Assert.Distinct(cards.Select(laid => laid.FromSlot));
                Assert.All(cards, laid => Assert.InRange(laid.Slot, 0, Arrangement.SlotCount - 1));
                // Only colour and value are compared, since the arranger may turn a tile over.
                Assert.All(cards, laid => Assert.Equal(Text(rack[laid.FromSlot]!), Text(laid.Card)));
            }
            // The arranger must leave the caller's cards as they were, including which way up they
            // lie.
            Assert.Equal(before, Text(rack));
        }, iter: 5000);
    }

    /// <summary>
    /// Colour 0 adds one joker to each copy, whatever the number of values: Pool(4, 13, 2) is 2 ×
    /// (1 + 4 × 13) = 106 tiles.
    /// </summary>
    static string[] Pool(int colours, int values, int copies) =>
    [
        .. from copy in Enumerable.Range(0, copies)
           from colour in Enumerable.Range(0, colours + 1)
           from value in Enumerable.Range(1, colour == 0 ? 1 : values)
           select Text(new Face((CardType)colour, value)),
    ];

    /// <summary>
    /// The tiles fill the slots from 0 without gaps; a dot cannot be read here.
    /// </summary>
    static Card[] Rack(string tiles) => [.. tiles.Split(' ').Select(Tile)];

    /// <summary>
    /// R6* becomes type 3, value 6, face down. A joker is only ever written as a plain J: with a
    /// star it would go on to the number parsing and fail, which is why the random hands never add
    /// one.
    /// </summary>
    static Card Tile(string text) => text == "J"
        ? new Card(CardType.Joker, 0)
        : new Card((CardType)Colours.IndexOf(text[0]), int.Parse(text[1..].TrimEnd('*'), CultureInfo.InvariantCulture))
        {
            IsReversed = text.EndsWith('*'),
        };

    /// <summary>
    /// A joker is written as J whatever value it carries, so a substitute for R6 still reads J.
    /// </summary>
    static string Text(Face face) => face.Type == CardType.Joker ? "J" : $"{Colours[(int)face.Type]}{face.Value}";

    /// <summary>
    /// Adds Index and IsUsed to the face and the star, so that comparing a rack before and after
    /// shows changes to these too.
    /// </summary>
    static string Text(IEnumerable<Card?> rack) =>
        string.Join(' ', rack.Select(card => card is null ? "." : $"{Text(card)}{(card.IsReversed ? "*" : "")}{card.Index}{card.IsUsed}"));

    /// <summary>
    /// Two cards on one slot would overwrite each other here without a trace, so the random test
    /// checks the slots separately.
    /// </summary>
    static string Text(Arrangement? arrangement)
    {
        var slots = Enumerable.Repeat(".", Arrangement.SlotCount).ToArray();
        foreach (var (card, slot, _) in arrangement!.Cards)
            slots[slot] = Text(card) + (card.IsReversed ? "*" : "");
        return string.Join(" | ", slots.Chunk(Arrangement.RowLength).Select(row => string.Join(' ', row)));
    }
}
