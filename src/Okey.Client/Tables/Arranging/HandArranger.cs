using Okey.Client.Model.Game;

namespace Okey.Client.Tables.Arranging;

/// <summary>Arranges a rack's hand into runs and sets or into pairs, and remembers which serial arrangement is next.</summary>
/// <remarks>A rack is given slot by slot, top row first, with null for an empty slot. Its records are never changed.</remarks>
public sealed class HandArranger
{
    CardDictionary? handCardDict;
    HandPairPath[] bestPaths = [];
    int pathIndex;

    /// <summary>The best runs and sets; further calls alternate with the second best. Null unless there are 14 or 15 tiles.</summary>
    public Arrangement? OrderSerial(IReadOnlyList<Card?> rack, Card sign)
    {
        if (GetHandCards(rack, sign) is not { } hand)
            return null;

        // What was found for other tiles would put those on the rack, so a missed reset must not matter.
        if (handCardDict is null || !HoldsExactly(handCardDict, hand))
        {
            var dict = new CardDictionary(hand);
            return FindAndSetBestHand(new MeldFinder(dict, sign).FindCandidates(), dict, rack, sign);
        }
        return Arrangement.SetOrderedHand(TakeNextGroups(), handCardDict, rack, sign);
    }

    /// <summary>Pairs of identical tiles, with only the okeys face down. Null unless there are 14 or 15 tiles.</summary>
    public static Arrangement? OrderDouble(IReadOnlyList<Card?> rack, Card sign)
    {
        if (GetHandCards(rack, sign) is not { } hand)
            return null;

        foreach (var card in hand)
            card.IsReversed = card.IsOk(sign);
        var dict = new CardDictionary(hand);
        List<Face[]> pairs = [];
        foreach (var face in dict.Faces)
        {
            if (dict.CountUnused(face) >= 2)
                pairs.Add([face, face]);
        }
        return Arrangement.SetOrderedHand([.. pairs], dict, rack, sign);
    }

    public void ResetOrder() => handCardDict = null;

    static List<Card>? GetHandCards(IReadOnlyList<Card?> rack, Card sign)
    {
        List<Card> hand = new(rack.Count);
        foreach (var card in rack)
        {
            if (card is not null)
                hand.Add(card);
        }
        return hand.Count is 14 or 15 ? ReplaceJokers(hand, sign) : null;
    }

    /// <summary>Working copies of the tiles, in which a false joker has the value of the okey that it stands for.</summary>
    static List<Card> ReplaceJokers(List<Card> hand, Card sign)
    {
        for (var i = 0; i < hand.Count; i++)
        {
            var card = hand[i];
            hand[i] = card.CardType == CardType.Joker
                ? new Card(CardType.Joker, Face.OkeyOf(sign).Value) { IsJoker = true }
                : new Card(card.CardType, card.CardValue) { IsReversed = card.IsReversed };
        }
        return hand;
    }

    Arrangement FindAndSetBestHand(List<Face[]> candidates, CardDictionary dict, IReadOnlyList<Card?> rack, Card sign)
    {
        (handCardDict, bestPaths, pathIndex) = (dict, BestHandSearch.FindBestPaths(candidates, dict), 0);
        return Arrangement.SetOrderedHand(TakeNextGroups(), dict, rack, sign);
    }

    static bool HoldsExactly(CardDictionary dict, List<Card> hand)
    {
        var other = new CardDictionary(hand);
        foreach (Face face in hand)
        {
            if (dict.CountUnused(face) != other.CountUnused(face))
                return false;
        }
        return dict.Cards.Count == hand.Count;
    }

    Face[][] TakeNextGroups()
    {
        if (bestPaths.Length == 0)
            return [];
        var groups = bestPaths[pathIndex].Groups;
        pathIndex = (pathIndex + 1) % bestPaths.Length;
        return groups;
    }
}
