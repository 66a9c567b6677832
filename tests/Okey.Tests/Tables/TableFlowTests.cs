/*
 * Plays turns at a local server's table through TableBench and checks that the rack, the piles,
 * the middle and the turn state agree afterwards. Every test chooses a rigged deal, so the tiles
 * it names are known beforehand, and makes its moves by dragging between points on the screen. A
 * move that needs an answer is awaited by its word in Played, and Settle then waits for the tiles
 * to come to rest, since the word can be logged while they still move. Waits for other players or
 * for a time-out use the bench's Until, which runs the server's clock.
 */
using Okey.Client.Model.Game;
using Okey.Client.Tables.Tiles;
using Okey.Engine;
using Okey.LocalServer.Rules;
using Okey.Tests.Look;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Tables;

public sealed class TableFlowTests
{
    static Card Tile(CardType type, int value) => new(type, value);

    [Fact]
    public async Task TheTableFollowsAThrowTheOthersTurnsAndATimeOut()
    {
        using var bench = await TableBench.Seated(RiggedDeal.Hopeless);
        var deck = bench.Deck;
        // The guest opens the hand with 15 tiles and therefore throws without drawing first; the
        // tile in the first slot counts as the last one taken.
        Assert.Equal((TurnState.CardThrow, 15), (bench.Manager.TurnState, deck.GetHandCount()));
        Assert.Same(deck.TopCells[0].CardPanel, deck.LastCardTaken);
        Assert.True(deck.isTimerActive);
        Screenshots.Save(bench.Link.Game.Host.Capture(), "Rack");

        // The card is kept now because the slot is empty once the tile has been thrown.
        var thrown = deck.TopCells[5].CardPanel!.card!;
        bench.Drag(deck.TopCells[5], bench.Own.ScreenRect.Centre);
        bench.Link.Until(() => bench.Played.Contains("next_turn"));
        bench.Settle();
        Assert.True(thrown.Equals(bench.Own.stack.Single().card));
        Assert.Equal((14, TurnState.None, false), (deck.GetHandCount(), bench.Manager.TurnState, deck.isTimerActive));
        Assert.NotEqual(bench.View.MySeat, bench.Manager.Turn);

        // The other players' turns need server time, so the clock runs until the turn is back with
        // the guest.
        bench.Until(() => bench.Manager.TurnState == TurnState.CardDraw);
        Assert.Equal(bench.View.MySeat, bench.Manager.Turn);
        var left = bench.View.Sides![bench.View.FindPreviousSeat(bench.View.MySeat)];
        Assert.Equal(left.Count, bench.Left.stack.Count);
        // The stack lists its top tile first, and only that one may be dragged: a pile of three
        // gives true, false, false.
        Assert.Equal([true, .. Enumerable.Repeat(false, left.Count - 1)], bench.Left.stack.Select(tile => tile.IsDraggable));
        Assert.True(bench.Middle.isMyTurn);
        Assert.True(deck.isTimerActive);

        // The guest does nothing, so his time runs out while he still has to draw. With 14 tiles
        // in the rack, the tile thrown for him comes from the middle.
        bench.Until(() => bench.Played.Contains("timeout_turn"), serverSeconds: 45);
        bench.Settle();
        Assert.Equal(TurnState.None, bench.Manager.TurnState);
        Assert.NotEqual(bench.View.MySeat, bench.Manager.Turn);
        // One tile from the guest's own throw and one from the time-out, both in the server's view
        // and on the screen.
        Assert.Equal((2, 2), (bench.View.Sides[bench.View.MySeat].Count, bench.Own.stack.Count));
        Assert.Equal(bench.View.Table.DeckCardCount.ToString(System.Globalization.CultureInfo.InvariantCulture), bench.Middle.DeckCards.Text);
    }

    [Fact]
    public async Task ATileDroppedOnTheMiddleFinishesOnlyOnceTheRackIsInGroups()
    {
        using var bench = await TableBench.Seated(RiggedDeal.WinWithPairs);
        var deck = bench.Deck;
        var finisher = deck.FindCard(Tile(CardType.Black, 13))!;
        // The slot is remembered because the refused tile must come back to this very place, not
        // just to some free one.
        var slot = finisher.Parent!;

        // The tiles would win, but they do not yet stand in groups on the rack, so the first
        // attempt is refused.
        bench.Drag(finisher, bench.Middle.ScreenRect.Centre);
        bench.Link.Until(() => bench.Played.Contains("cannot_finish"));
        bench.Settle();
        Assert.Same(slot, deck.FindCard(Tile(CardType.Black, 13))!.Parent);
        Assert.Equal(15, deck.GetHandCount());

        deck.OrderDouble(bench.View.Table.Sign);
        bench.Settle();
        // Leaving out the finisher, the other 14 tiles make seven pairs, which is what the second
        // attempt sends.
        Assert.Equal(7, deck.GetHandPairs(deck.FindCard(Tile(CardType.Black, 13))).Length);
        bench.Drag(deck.FindCard(Tile(CardType.Black, 13))!, bench.Middle.ScreenRect.Centre);
        bench.Link.Until(() => bench.Played.Contains("game_over"));
        Assert.Equal((GameStatus.Ended, GameStatus.Ended), (bench.View.Status, bench.View.Table.Status));
        Assert.Null(bench.View.LastHand);
    }

    [Fact]
    public async Task OnlyADrawnHandThrowsAndNeverTheTileJustTakenFromTheLeft()
    {
        using var bench = await TableBench.Seated(RiggedDeal.WinAfterDraw);
        // Waits for the moment with a choice: the guest has 14 tiles, has not drawn yet, and one
        // tile lies on the left.
        bench.Until(() => bench.Manager.TurnState == TurnState.CardDraw && bench.Left.stack.Count == 1);
        var deck = bench.Deck;
        // Neither of the next two drags may add to Played, which shows that they are turned down
        // at the table without an answer being needed.
        var heard = bench.Played.Count;

        var early = deck.TopCells[2].CardPanel!.card!;
        bench.Drag(deck.TopCells[2], bench.Own.ScreenRect.Centre);
        bench.Settle();
        Assert.Same(early, deck.TopCells[2].CardPanel!.card);
        Assert.Empty(bench.Own.stack);

        // A tile on offer cannot go straight from the left pile to the own one; it must return to
        // the pile it came from, as the same object.
        var offered = bench.Left.stack.Peek();
        bench.Drag(offered, bench.Own.ScreenRect.Centre);
        bench.Settle();
        Assert.Same(offered, bench.Left.stack.Single());
        Assert.True(offered.IsWithin(bench.Left));
        Assert.Empty(bench.Own.stack);
        Assert.Equal(heard, bench.Played.Count);

        // The same tile dropped on the rack is a proper draw: 14 and 1 make 15, the left pile is
        // empty, and the turn moves on to throwing.
        bench.Drag(offered, deck.BottomCells[5].ScreenRect.Centre);
        bench.Link.Until(() => bench.Played.Contains("next_move"));
        bench.Settle();
        var taken = deck.BottomCells[5].CardPanel!;
        Assert.True(Tile(CardType.Yellow, 13).Equals(taken.card));
        Assert.Same(taken, deck.LastCardTaken);
        Assert.Equal((TurnState.CardThrow, 15, 0), (bench.Manager.TurnState, deck.GetHandCount(), bench.Left.stack.Count));

        // Now the turn state allows a throw, so the drop is sent on, and the refusal comes back as
        // "cannot_throw" because this tile was just taken from the left.
        bench.Drag(taken, bench.Own.ScreenRect.Centre);
        bench.Link.Until(() => bench.Played.Contains("cannot_throw"));
        bench.Settle();
        Assert.True(Tile(CardType.Yellow, 13).Equals(deck.BottomCells[5].CardPanel!.card));
        Assert.Empty(bench.Own.stack);
        // A refusal must leave the table playable: the rack unlocked, dragging allowed and the
        // throw still to be made.
        Assert.Equal((false, true, TurnState.CardThrow), (deck.isLocked, bench.CanDrag, bench.Manager.TurnState));
    }

    [Fact]
    public async Task ADraggedTileStaysUnderThePointerAndShiftsTheRackTowardsTheGapOnTheRight()
    {
        using var bench = await TableBench.Seated(RiggedDeal.Hopeless);
        var deck = bench.Deck;
        var host = bench.Link.Game.Host;
        var held = deck.TopCells[3].CardPanel!;
        var (faces, target) = (deck.GetHandData(), deck.BottomCells[1].ScreenRect.Centre);
        // Pressed away from the centre, so a tile that jumped to centre itself under the pointer
        // would be noticed.
        var press = held.ScreenRect.Centre + (20, -30);

        host.Press(press);
        // The distance between tile and pointer at the press, which has to stay the same for the
        // whole drag.
        var grip = held.ScreenPosition - press;
        for (var i = 1; i <= 12; i++)
        {
            var point = Vec.Lerp(press, target, i / 12.0);
            host.MoveTo(point);
            // The tile need not follow from the very first step, so it is measured only once it is
            // being dragged; the assertion after the loop makes sure that it was.
            if (held.IsDragged)
                Assert.True((point + grip - held.ScreenPosition).Length < 0.01, $"{held.ScreenPosition} is not {point + grip}");
        }
        Assert.True(held.IsDragged);
        host.Release();
        bench.Settle();

        Assert.Null(deck.TopCells[3].CardPanel);
        // The held tile takes slot 14, and the one that stood there moves right to slot 15, while
        // slot 13 is untouched. The gap left at slot 3 stays open.
        Assert.Equal([faces[13].Key(), faces[3].Key(), faces[14].Key()], deck.Slots.Skip(13).Take(3).Select(slot => slot.CardPanel!.card!.Key()));
        Assert.Equal(15, deck.GetHandCount());
        Assert.Equal(TurnState.CardThrow, bench.Manager.TurnState);
    }

    [Fact]
    public async Task ARebuiltTableKeepsTheRacksLayoutAndTakesTheTurnAfresh()
    {
        using var bench = await TableBench.Seated(RiggedDeal.Hopeless);
        var deck = bench.Deck;
        // Moves a tile so that the layout differs from the one dealt; otherwise a rack simply
        // dealt again would pass.
        bench.Drag(deck.TopCells[0], deck.BottomCells[9].ScreenRect.Centre);
        bench.Settle();
        var layout = deck.GetHandData().Select(card => (card.Key(), card.Index)).ToList();
        // Spoilt on purpose, so that the CardThrow found at the end can only have come with the
        // rebuilt table.
        bench.Manager.TurnState = TurnState.None;

        bench.Resynchronise();
        Assert.Equal(0, deck.GetHandCount());
        bench.Link.Until(() => bench.Played.Contains("get_table_data"));
        bench.Settle();
        Assert.Equal(layout, deck.GetHandData().Select(card => (card.Key(), card.Index)));
        // The tile moved from the first slot was the last one taken, and it must still count as
        // such in its new place.
        Assert.Same(deck.BottomCells[9].CardPanel, deck.LastCardTaken);
        Assert.Equal(TurnState.CardThrow, bench.Manager.TurnState);
        Assert.Equal(bench.View.Table.DeckCardCount.ToString(System.Globalization.CultureInfo.InvariantCulture), bench.Middle.DeckCards.Text);
        Assert.True(bench.View.Table.Sign!.Equals(bench.Middle.sign));
    }

    [Fact]
    public async Task ATileDrawnFromTheMiddleIsAskedForAtOnceAndReachesTheRackWhenGranted()
    {
        using var bench = await TableBench.Seated(RiggedDeal.WinAfterDraw);
        bench.Until(() => bench.Manager.TurnState == TurnState.CardDraw && bench.Left.stack.Count == 1);
        // The count is taken before the draw, to check that exactly one tile leaves the middle.
        var (deck, count) = (bench.Deck, bench.View.Table.DeckCardCount);

        bench.Drag(bench.Middle.DeckCardsImage, deck.BottomCells[1].ScreenRect.Centre);
        bench.Link.Until(() => bench.Played.Contains("next_move"));
        bench.Settle();
        var drawn = deck.BottomCells[1].CardPanel!;
        Assert.True(Tile(CardType.Yellow, 13).Equals(drawn.card));
        // The tile is dragged face down; once granted, it must be turned up and free to be moved
        // again.
        Assert.Equal((false, true), (drawn.IsReversed, drawn.IsDraggable));
        Assert.Same(drawn, deck.LastCardTaken);
        Assert.Equal((TurnState.CardThrow, 15, count - 1), (bench.Manager.TurnState, deck.GetHandCount(), bench.View.Table.DeckCardCount));
        // The left pile is untouched, so the new tile did not come from there.
        Assert.Single(bench.Left.stack);
    }
}
