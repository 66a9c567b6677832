using System.Diagnostics;
using Okey.Client.Model.Game;
using Okey.Client.Tables.Arranging;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Bench;

/// <summary>
/// The cost of the rack's two arrange buttons, pressed on a fresh hand: runs and sets, then pairs.
/// Half the hands are dealt at random, half are a tile or two from winning, where groups overlap the most.
/// </summary>
static class HandArranging
{
    const int Hands = 10_000;
    const int WarmUpHands = 1_000;
    const double WarmUpSeconds = 2;
    const int Seed = 1_106;
    const int Colours = 4, Values = 13, Copies = 2;

    /// <summary>The 99th percentile of a press, in milliseconds.</summary>
    public static double P99Milliseconds()
    {
        var random = new Random(Seed);
        var warmUp = Deal(random, WarmUpHands);
        var hands = Deal(random, Hands);
        // Long enough for the runtime to have compiled the search at its best before anything counts.
        for (var started = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(started).TotalSeconds < WarmUpSeconds;)
        {
            foreach (var (rack, sign) in warmUp)
                Press(new HandArranger(), rack, sign);
        }

        GC.Collect();
        GC.WaitForPendingFinalizers();
        var times = new List<double>(2 * Hands);
        foreach (var (rack, sign) in hands)
            times.AddRange(Press(new HandArranger(), rack, sign));
        times.Sort();
        return times[(int)Math.Ceiling(0.99 * times.Count) - 1];
    }

    /// <summary>Each button as the rack calls it, on a hand that it has not arranged yet; the repeated press only picks a kept path.</summary>
    static double[] Press(HandArranger arranger, Card?[] rack, Card sign)
    {
        var started = Stopwatch.GetTimestamp();
        var serial = arranger.OrderSerial(rack, sign);
        var serialTime = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

        started = Stopwatch.GetTimestamp();
        var pairs = HandArranger.OrderDouble(rack, sign);
        var pairsTime = Stopwatch.GetElapsedTime(started).TotalMilliseconds;

        if (serial is null || pairs is null)
            throw new InvalidOperationException("A dealt hand was not arranged.");
        return [serialTime, pairsTime];
    }

    static List<(Card?[] Rack, Card Sign)> Deal(Random random, int count)
    {
        List<(Card?[], Card)> hands = new(count);
        for (var i = 0; i < count; i++)
        {
            var set = FullSet();
            var sign = TakeIndicator(random, set);
            var size = random.Next(14, 16);
            var tiles = i % 2 == 0 ? TakeAtRandom(random, set, size) : TakeNearlyWinning(random, set, size);
            hands.Add((Scatter(random, tiles), sign));
        }
        return hands;
    }

    /// <summary>Every face of every colour twice, and the two false jokers: 106 tiles.</summary>
    static List<Card> FullSet()
    {
        List<Card> set = [new Card(CardType.Joker, 0), new Card(CardType.Joker, 0)];
        for (var copy = 0; copy < Copies; copy++)
        {
            for (var colour = 1; colour <= Colours; colour++)
            {
                for (var value = 1; value <= Values; value++)
                    set.Add(new Card((CardType)colour, value));
            }
        }
        return set;
    }

    // The indicator is turned up from the set, and a false joker is never one.
    static Card TakeIndicator(Random random, List<Card> set)
    {
        int at;
        do
            at = random.Next(set.Count);
        while (set[at].CardType == CardType.Joker);
        return Take(set, at);
    }

    static List<Card> TakeAtRandom(Random random, List<Card> set, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Take(set, random.Next(set.Count)))];

    /// <summary>Runs and sets of three to five that fill the hand, of which one or two tiles are swapped for any others.</summary>
    static List<Card> TakeNearlyWinning(Random random, List<Card> set, int count)
    {
        List<Card> tiles = [];
        while (tiles.Count < count)
        {
            var room = count - tiles.Count;
            var length = room < 6 ? room : random.Next(3, Math.Min(5, room - 3) + 1);
            var group = random.Next(2) == 0 ? Run(random, length) : Set(random, Math.Min(length, Colours));
            if (group.Count != length || !group.All(face => set.Exists(face.Equals)))
            {
                // Now and then the groups taken may leave no way to close the hand: it starts over.
                if (random.Next(50) == 0)
                {
                    set.AddRange(tiles);
                    tiles.Clear();
                }
                continue;
            }
            tiles.AddRange(group.Select(face => Take(set, set.FindIndex(face.Equals))));
        }
        for (var off = random.Next(1, 3); off > 0; off--)
        {
            // The tile put back is last in the set, and is not drawn again in its place.
            set.Add(Take(tiles, random.Next(tiles.Count)));
            tiles.Add(Take(set, random.Next(set.Count - 1)));
        }
        return tiles;
    }

    // A run may end on a 1 after the 13, but goes no further.
    static List<Card> Run(Random random, int length)
    {
        var (colour, start) = ((CardType)random.Next(1, Colours + 1), random.Next(1, Values + 1));
        return start + length - 1 > Values + 1 ? [] : [.. Enumerable.Range(0, length).Select(step => new Card(colour, (start + step - 1) % Values + 1))];
    }

    static List<Card> Set(Random random, int length)
    {
        var value = random.Next(1, Values + 1);
        return [.. Enumerable.Range(1, Colours).OrderBy(_ => random.Next()).Take(length).Select(colour => new Card((CardType)colour, value))];
    }

    /// <summary>The tiles in random slots of both rows, as a player leaves them after moving some about.</summary>
    static Card?[] Scatter(Random random, List<Card> tiles)
    {
        var rack = new Card?[Arrangement.SlotCount];
        var slots = Enumerable.Range(0, rack.Length).OrderBy(_ => random.Next()).ToArray();
        for (var i = 0; i < tiles.Count; i++)
        {
            tiles[i].Index = slots[i];
            rack[slots[i]] = tiles[i];
        }
        return rack;
    }

    static Card Take(List<Card> tiles, int at)
    {
        var card = tiles[at];
        tiles.RemoveAt(at);
        return card;
    }
}
