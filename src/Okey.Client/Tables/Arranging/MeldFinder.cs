using Okey.Client.Model.Game;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Client.Tables.Arranging;

/// <summary>Lists the runs and sets that a hand could be laid in. They may overlap, and an okey is never part of one.</summary>
sealed class MeldFinder(IReadOnlyList<Card> hand, CardDictionary dict, Card sign)
{
    const int ShortestMeld = 3;

    readonly Face okey = Face.OkeyOf(sign);

    /// <summary>The runs, then the pieces of long runs, then the sets. This order settles ties between arrangements.</summary>
    public List<Face[]> FindCandidates()
    {
        var runs = FindColorPairs();
        dict.FreeAllCards();
        var sets = FindNumberPairs();
        dict.FreeAllCards();
        return [.. runs.Concat(SplitPairs(sets, runs)).Select(run => run.Pair), .. sets];
    }

    /// <summary>What is left of each long run once it gives a tile to a set.</summary>
    static IEnumerable<ColorPair> SplitPairs(List<Face[]> sets, List<ColorPair> runs) =>
        from set in sets
        from run in runs
        where run.Length > ShortestMeld
        from shared in set.Where(run.CanSplitPair).Take(1)
        from piece in run.SplitPair(shared)
        select piece;

    List<ColorPair> FindColorPairs()
    {
        List<ColorPair> runs = [];
        foreach (var colour in hand.GroupBy(card => card.CardType))
        {
            // Two tiles are enough in the okey's colour, where a false joker may be the third.
            if (colour.Count() < ShortestMeld && colour.Key != okey.Type)
                continue;
            foreach (var start in colour.OrderBy(card => card.CardValue))
            {
                if (CanStart(start) && BuildRun(start) is var attempt && Settle(attempt))
                    runs.Add(new ColorPair(colour.Key, [.. attempt]));
            }
        }
        return runs;
    }

    List<Face> BuildRun(Face start)
    {
        List<Face> attempt = [start];
        for (var place = start.Next; ; place = place.Next)
        {
            var needed = place == okey ? okey with { Type = CardType.Joker } : place;

            // A run from 1 to 13 comes round to its own first face, and needs the second copy to go on.
            if (dict.CountUnused(needed) <= (needed == start ? 1 : 0))
                return attempt;
            attempt.Add(needed);
            if (needed.Value == 1)
                return attempt;
        }
    }

    /// <summary>The lowest colour that can make a set takes its tiles before a higher one is tried, so no set has four.</summary>
    List<Face[]> FindNumberPairs()
    {
        List<Face[]> sets = [];
        foreach (var value in hand.GroupBy(card => card.CardValue).Where(cards => cards.Count() >= ShortestMeld))
        {
            foreach (var start in value.Where(card => card.CardType > CardType.Black).OrderBy(card => card.CardType))
            {
                if (CanStart(start) && BuildSet(start) is var attempt && Settle(attempt))
                    sets.Add([.. attempt]);
            }
        }
        return sets;
    }

    List<Face> BuildSet(Face start)
    {
        List<Face> attempt = [start];
        for (var colour = start.Type - 1; colour >= CardType.Joker; colour--)
        {
            var needed = start with { Type = colour };
            if (needed != okey && dict.IsCardAvailable(needed))
                attempt.Add(needed);
        }
        return attempt;
    }

    bool CanStart(Face face) => face != okey && dict.IsCardAvailable(face);

    /// <summary>A meld takes its tiles. A failed attempt frees its faces instead, even where an earlier meld took a copy.</summary>
    bool Settle(List<Face> attempt)
    {
        var isMeld = attempt.Count >= ShortestMeld;
        foreach (var face in attempt)
        {
            if (isMeld)
                dict.UseCard(face);
            else
                dict.FreeCard(face);
        }
        return isMeld;
    }
}
