using Okey.Client.Model.Game;

namespace Okey.Client.Tables.Arranging;

/// <summary>The tiles of a hand filed by face, with a mark on those that a group has taken.</summary>
sealed class CardDictionary
{
    readonly OrderedDictionary<Face, List<Card>> copies = [];

    public CardDictionary(IEnumerable<Card> hand)
    {
        foreach (var card in hand)
        {
            copies.TryAdd(card, []);
            copies[card].Add(card);
        }
    }

    /// <summary>The faces in the order in which they first occur in the hand.</summary>
    public IEnumerable<Face> Faces => copies.Keys;

    public IEnumerable<Card> UnusedCards => copies.Values.SelectMany(cards => cards).Where(card => !card.IsUsed);

    public int CountUnused(Face face) => copies.TryGetValue(face, out var cards) ? cards.Count(card => !card.IsUsed) : 0;

    public bool IsCardAvailable(Face face) => GetUnusedCard(face) is not null;

    /// <summary>Marks the first unmarked tile of a face, which must be available.</summary>
    public Card UseCard(Face face)
    {
        var card = GetUnusedCard(face) ?? throw new InvalidOperationException($"No {face} is left in the hand.");
        card.IsUsed = true;
        return card;
    }

    public void FreeCard(Face face) => copies[face].Find(card => card.IsUsed)?.IsUsed = false;

    public void FreeAllCards()
    {
        foreach (var cards in copies.Values)
            cards.ForEach(card => card.IsUsed = false);
    }

    Card? GetUnusedCard(Face face) => copies.TryGetValue(face, out var cards) ? cards.Find(card => !card.IsUsed) : null;
}
