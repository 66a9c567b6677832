using Okey.Client.Model.Game;

namespace Okey.Client.Tables.Arranging;

/// <summary>The tiles of a hand filed by face, with a mark on those that a group has taken.</summary>
/// <remarks>A hand holds fifteen tiles at most, so a scan in hand order is cheaper than any index, and it lists
/// the tiles of one face in the order in which they came.</remarks>
sealed class CardDictionary(List<Card> hand)
{
    /// <summary>Every tile, marked or not, in hand order.</summary>
    public List<Card> Cards => hand;

    /// <summary>The faces in the order in which they first occur in the hand.</summary>
    public IEnumerable<Face> Faces
    {
        get
        {
            for (var i = 0; i < hand.Count; i++)
            {
                if (IndexOf(hand[i]) == i)
                    yield return hand[i];
            }
        }
    }

    public int CountUnused(Face face)
    {
        var count = 0;
        foreach (var card in hand)
        {
            if (!card.IsUsed && face == card)
                count++;
        }
        return count;
    }

    public bool IsCardAvailable(Face face) => GetUnusedCard(face) is not null;

    /// <summary>Marks the first unmarked tile of a face and gives it; null when none is left.</summary>
    public Card? UseCard(Face face) => GetUnusedCard(face) is { } card ? Mark(card, true) : null;

    Card? GetUnusedCard(Face face) => Find(face, isUsed: false);

    /// <summary>Clears the first mark on a face, whichever tile took it.</summary>
    public void FreeCard(Face face)
    {
        if (Find(face, isUsed: true) is { } card)
            Mark(card, false);
    }

    public void FreeAllCards() => hand.ForEach(card => card.IsUsed = false);

    int IndexOf(Face face)
    {
        var i = 0;
        while (face != hand[i])
            i++;
        return i;
    }

    Card? Find(Face face, bool isUsed)
    {
        foreach (var card in hand)
        {
            if (card.IsUsed == isUsed && face == card)
                return card;
        }
        return null;
    }

    static Card Mark(Card card, bool isUsed)
    {
        card.IsUsed = isUsed;
        return card;
    }
}
