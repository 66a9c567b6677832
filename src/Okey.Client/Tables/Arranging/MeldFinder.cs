using Okey.Client.Model.Game;

namespace Okey.Client.Tables.Arranging;

/// <summary>Lists the runs and sets that a hand could be laid in. They may overlap, and an okey is never part of one.</summary>
sealed class MeldFinder(CardDictionary dict, Card sign)
{
    const int ShortestMeld = 3;

    readonly Face okey = Face.OkeyOf(sign);
    readonly List<Card> hand = dict.Cards;
    readonly List<Face> attempt = [];
    readonly List<Card> starts = [];
    readonly List<ColorPair> runs = [];
    readonly List<int> longRuns = [];
    readonly List<Face[]> sets = [];

    /// <summary>The runs, then the pieces of long runs, then the sets. This order settles ties between arrangements.</summary>
    public List<Face[]> FindCandidates()
    {
        FindColorPairs();
        dict.FreeAllCards();
        FindNumberPairs();
        dict.FreeAllCards();
        SplitPairs();
        return CombinePairs();
    }

    void FindColorPairs()
    {
        for (var i = 0; i < hand.Count; i++)
        {
            var colour = hand[i].CardType;
            if (IsFirstOf(i, IsSameColour) && (CountLike(i, IsSameColour) >= ShortestMeld || colour == okey.Type))
                FindColorPairs(colour);
        }
    }

    void FindColorPairs(CardType colour)
    {
        starts.Clear();
        foreach (var card in hand)
        {
            if (card.CardType == colour)
                InsertByValue(card);
        }
        foreach (var start in starts)
        {
            if (!CanStart(start))
                continue;
            BuildRun(start);
            if (Settle())
            {
                if (attempt.Count > ShortestMeld)
                    longRuns.Add(runs.Count);
                runs.Add(new ColorPair(colour, [.. attempt]));
            }
        }
    }

    void BuildRun(Face start)
    {
        attempt.Clear();
        attempt.Add(start);
        for (var place = start.Next; ; place = place.Next)
        {
            var needed = place == okey ? okey with { Type = CardType.Joker } : place;

            // A run from 1 to 13 comes round to its own first face, and never takes the same tile twice.
            if (dict.CountUnused(needed) <= CountInAttempt(needed))
                return;
            attempt.Add(needed);
            if (needed.Value == 1)
                return;
        }
    }

    void FindNumberPairs()
    {
        for (var i = 0; i < hand.Count; i++)
        {
            if (!IsFirstOf(i, IsSameValue) || CountLike(i, IsSameValue) < ShortestMeld)
                continue;

            // A set starts at Blue, Red or Yellow, the lowest colours first; the copies of one face are alike.
            for (var colour = CardType.Blue; colour <= CardType.Yellow; colour++)
            {
                foreach (var start in hand)
                {
                    if (start.CardType == colour && IsSameValue(start, hand[i]) && CanStart(start))
                    {
                        BuildSet(start);
                        if (Settle())
                            sets.Add([.. attempt]);
                    }
                }
            }
        }
    }

    /// <summary>The lowest colour that can make a set takes its tiles before a higher one is tried, so no set has four.</summary>
    void BuildSet(Face start)
    {
        attempt.Clear();
        attempt.Add(start);
        for (var colour = start.Type - 1; colour >= CardType.Joker; colour--)
        {
            var needed = start with { Type = colour };
            if (needed != okey && dict.IsCardAvailable(needed))
                attempt.Add(needed);
        }
    }

    /// <summary>What is left of each long run once it gives a tile to a set, as further runs.</summary>
    /// <remarks>Sets never hold four tiles, so no set gives up a tile to another.</remarks>
    void SplitPairs()
    {
        foreach (var set in sets)
        {
            foreach (var position in longRuns)
            {
                var run = runs[position];
                foreach (var shared in set)
                {
                    if (run.CanSplitPair(shared))
                    {
                        run.SplitPair(shared, runs);
                        break;
                    }
                }
            }
        }
    }

    List<Face[]> CombinePairs()
    {
        List<Face[]> candidates = new(runs.Count + sets.Count);
        runs.ForEach(run => candidates.Add(run.Pair));
        candidates.AddRange(sets);
        return candidates;
    }

    bool CanStart(Face face) => face != okey && dict.IsCardAvailable(face);

    /// <summary>A meld takes its tiles. A failed attempt frees its faces instead, even where an earlier meld took a copy.</summary>
    bool Settle()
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

    void InsertByValue(Card card)
    {
        // After the equal values, so that the copies of a face start in hand order.
        var at = starts.Count;
        while (at > 0 && starts[at - 1].CardValue > card.CardValue)
            at--;
        starts.Insert(at, card);
    }

    int CountInAttempt(Face face)
    {
        var count = 0;
        foreach (var taken in attempt)
        {
            if (taken == face)
                count++;
        }
        return count;
    }

    bool IsFirstOf(int index, Func<Card, Card, bool> isAlike)
    {
        for (var i = 0; i < index; i++)
        {
            if (isAlike(hand[i], hand[index]))
                return false;
        }
        return true;
    }

    int CountLike(int index, Func<Card, Card, bool> isAlike)
    {
        var count = 0;
        foreach (var card in hand)
        {
            if (isAlike(card, hand[index]))
                count++;
        }
        return count;
    }

    static bool IsSameColour(Card card, Card other) => card.CardType == other.CardType;

    static bool IsSameValue(Card card, Card other) => card.CardValue == other.CardValue;
}
