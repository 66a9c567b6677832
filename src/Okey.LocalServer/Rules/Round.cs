/*
 * Holds the state of one hand and checks each move before changing it. A turn is a draw from the
 * middle or the left pile, then a throw or a finish; the size of the hand tells which step is due.
 * The starter holds fifteen tiles and so skips the draw.
 */
namespace Okey.LocalServer.Rules;

/// <summary>One hand of Okey from the deal to its end. Every move is made for the seat whose turn it is.</summary>
public sealed class Round
{
    /// <summary>
    /// Sorted by seat, because the next player and the left neighbour are found from the order of
    /// the keys.
    /// </summary>
    readonly SortedDictionary<int, List<Tile>> hands;
    readonly Stack<Tile>[] piles = [[], [], [], []];
    readonly Queue<Tile> middle;
    readonly HashSet<int> goingDouble = [];
    /// <summary>
    /// The tile taken from the left in this turn, or null; Throw clears it.
    /// </summary>
    Tile? taken;

    public Round(Deal deal)
    {
        hands = new(deal.Hands.ToDictionary(hand => hand.Key, hand => hand.Value.ToList()));
        middle = new(deal.Middle);
        Indicator = deal.Indicator;
        Turn = deal.Starter;
    }

    public Tile Indicator { get; }

    public Tile Okey => Indicator.Next;

    public int Turn { get; private set; }

    public bool IsOver { get; private set; }

    public bool MustDraw => hands[Turn].Count == Judge.HandSize;

    /// <summary>The middle pile, its top first.</summary>
    public IReadOnlyCollection<Tile> Middle => middle;

    /// <summary>
    /// The nearest occupied seat below the turn's, wrapping to the highest: with seats 0, 2 and 3,
    /// seat 2 takes from 0 and seat 0 from 3.
    /// </summary>
    Stack<Tile> LeftPile => piles[hands.Keys.LastOrDefault(seat => seat < Turn, hands.Keys.Last())];

    /// <summary>A seat's tiles, the one that it took last first.</summary>
    public IReadOnlyList<Tile> HandOf(int seat) => hands.GetValueOrDefault(seat, []);

    /// <summary>What a seat has thrown, the top first.</summary>
    public IReadOnlyCollection<Tile> PileOf(int seat) => piles[seat];

    public bool IsGoingDouble(int seat) => goingDouble.Contains(seat);

    public SeatView ViewOf(int seat) => new(
        [.. hands[seat]],
        Indicator,
        [.. piles.SelectMany(pile => pile)],
        seat == Turn && MustDraw && LeftPile.TryPeek(out var left) ? left : null,
        seat == Turn ? taken : null,
        IsGoingDouble(seat));

    /// <summary>
    /// Going double lasts for the whole hand, so a second call fails.
    /// </summary>
    public void GoDouble(int seat) => Require(!IsOver && goingDouble.Add(seat), "cannot_go_double");

    public Tile DrawFromMiddle()
    {
        // Throw ends the hand once the middle is empty, so a seat that must draw finds a tile
        // here.
        Require(!IsOver && MustDraw, "cannot_draw");
        hands[Turn].Insert(0, middle.Peek());
        return middle.Dequeue();
    }

    public Tile TakeFromLeft()
    {
        Require(!IsOver && MustDraw, "cannot_draw");
        taken = LeftPile.Peek();
        hands[Turn].Insert(0, taken.Value);
        return LeftPile.Pop();
    }

    /// <summary>Passes the turn on, or ends the hand when the middle has run out.</summary>
    public void Throw(Tile tile)
    {
        Require(!IsOver && !MustDraw, "must_draw");
        // Tiles compare by value, so the other copy of the taken tile can't be thrown this turn
        // either.
        Require(tile != taken, "cannot_throw");
        Require(hands[Turn].Remove(tile), "card_not_found");
        piles[Turn].Push(tile);
        taken = null;
        if (middle.Count == 0) IsOver = true;
        else Turn = hands.Keys.FirstOrDefault(seat => seat > Turn, hands.Keys.First());
    }

    public void Finish(Finish finish)
    {
        Require(!IsOver && !MustDraw, "must_draw");
        // Tiles are ticked off on a copy, so a refused finish leaves the hand as it was, and a
        // tile named twice must be held twice.
        var rest = hands[Turn].ToList();
        var ownsAll = finish.Groups.SelectMany(group => group).Append(finish.Tile).All(rest.Remove);
        Require(ownsAll && Judge.IsFinished(finish.Groups, Okey, IsGoingDouble(Turn)), "cannot_finish");
        hands[Turn].Remove(finish.Tile);
        IsOver = true;
    }

    static void Require(bool condition, string error)
    {
        if (!condition) throw new IllegalMoveException(error);
    }
}

public sealed class IllegalMoveException(string error) : Exception(error);
