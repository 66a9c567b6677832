using Okey.Client.Model.Game;
using static Okey.Client.Foundation.TZConstants;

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
            handCardDict = new CardDictionary(hand);
            bestPaths = BestHandSearch.FindBestPaths(new MeldFinder(hand, handCardDict, sign).FindCandidates(), handCardDict);
            pathIndex = 0;
        }
        return new Arrangement(TakeNextGroups(), handCardDict, rack, sign);
    }

    /// <summary>Pairs of identical tiles, with only the okeys face down. Null unless there are 14 or 15 tiles.</summary>
    public static Arrangement? OrderDouble(IReadOnlyList<Card?> rack, Card sign)
    {
        if (GetHandCards(rack, sign) is not { } hand)
            return null;

        hand.ForEach(card => card.IsReversed = card.IsOk(sign));
        var dict = new CardDictionary(hand);
        Face[][] pairs = [.. dict.Faces.Where(face => dict.CountUnused(face) >= 2).Select(face => new[] { face, face })];
        return new Arrangement(pairs, dict, rack, sign);
    }

    public void ResetOrder() => handCardDict = null;

    static List<Card>? GetHandCards(IReadOnlyList<Card?> rack, Card sign)
    {
        var hand = ReplaceJokers(rack.OfType<Card>(), sign);
        return hand.Count is 14 or 15 ? hand : null;
    }

    /// <summary>Working copies of the tiles, in which a false joker has the value of the okey that it stands for.</summary>
    static List<Card> ReplaceJokers(IEnumerable<Card> hand, Card sign) =>
    [
        .. hand.Select(card => card.CardType == CardType.Joker
            ? new Card(CardType.Joker, Face.OkeyOf(sign).Value) { IsJoker = true }
            : new Card(card.CardType, card.CardValue) { IsReversed = card.IsReversed }),
    ];

    static bool HoldsExactly(CardDictionary dict, List<Card> hand) =>
        dict.UnusedCards.Count() == hand.Count && hand.CountBy(card => (Face)card).All(face => dict.CountUnused(face.Key) == face.Value);

    Face[][] TakeNextGroups()
    {
        if (bestPaths.Length == 0)
            return [];
        var groups = bestPaths[pathIndex].Groups;
        pathIndex = (pathIndex + 1) % bestPaths.Length;
        return groups;
    }
}
