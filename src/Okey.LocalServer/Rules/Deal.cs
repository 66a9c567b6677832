/*
 * Shuffles the full set into one stock list and deals from it, by chance or around a rigged hand.
 * Each step removes what it takes from that list, so the middle is whatever the earlier steps
 * left. The starter gets fifteen tiles and the others fourteen.
 */
namespace Okey.LocalServer.Rules;

/// <summary>The tiles as they lie before the first move: a hand for each occupied seat, and the middle pile with its top first.</summary>
public sealed record Deal(Tile Indicator, int Starter, IReadOnlyDictionary<int, List<Tile>> Hands, IReadOnlyList<Tile> Middle)
{
    public static Deal Shuffled(Random random, IReadOnlyList<int> seats, int starter)
    {
        var stock = Stock(random);
        var indicator = stock.Find(tile => !tile.IsFalseJoker);
        stock.Remove(indicator);
        return new(indicator, starter, Fill(seats.ToDictionary(seat => seat, _ => new List<Tile>()), starter, stock), stock);
    }

    public static Deal Rigged(Random random, IReadOnlyList<int> seats, int seat, RiggedDeal rig)
    {
        var stock = Stock(random);
        var indicator = Pick(rig.Indicator).Single();
        var holder = rig.ForOpponent ? Before(seat) : seat;
        var hands = seats.ToDictionary(each => each, each => Pick(each == holder ? rig.Hand : ""));
        // A holder of fifteen tiles can't draw, so it starts; otherwise the seat before it does,
        // whose throw passes the turn to the holder.
        var starter = hands[holder].Count > Judge.HandSize ? holder : Before(holder);
        hands[starter].AddRange(Pick(starter == holder ? "" : rig.LeftTile));
        var draws = Pick(rig.Draws);
        // Arguments are evaluated left to right, so Fill has shortened the stock before the middle
        // is copied from it.
        return new(indicator, starter, Fill(hands, starter, stock), [.. draws.Concat(stock).Take(rig.MiddleCount ?? int.MaxValue)]);

        // Needs ascending seats: with 0, 2 and 3, the seat before 2 is 0, and before 0 it wraps to
        // 3.
        int Before(int other) => seats.LastOrDefault(each => each < other, seats[^1]);

        List<Tile> Pick(string tiles) =>
            [.. Tile.ParseAll(tiles).Select(tile => stock.Remove(tile) ? tile : throw new ArgumentException($"No {tile} is left.", nameof(rig)))];
    }

    static List<Tile> Stock(Random random)
    {
        Tile[] tiles = [.. Tile.FullSet()];
        random.Shuffle(tiles);
        return [.. tiles];
    }

    static Dictionary<int, List<Tile>> Fill(Dictionary<int, List<Tile>> hands, int starter, List<Tile> stock)
    {
        foreach (var (seat, hand) in hands)
        {
            var count = Judge.HandSize + (seat == starter ? 1 : 0) - hand.Count;
            hand.AddRange(stock[..count]);
            stock.RemoveRange(0, count);
        }

        return hands;
    }
}
