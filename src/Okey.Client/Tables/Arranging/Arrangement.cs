using Okey.Client.Model.Game;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Client.Tables.Arranging;

/// <summary>A hand laid out on the rack: groups from the top left with a gap after each, leftovers at the bottom right.</summary>
public sealed class Arrangement
{
    public const int RowLength = 13;
    public const int SlotCount = 2 * RowLength;

    readonly List<ArrangedCard> cards = [];
    readonly IReadOnlyList<Card?> rack;
    readonly Card sign;

    internal Arrangement(IEnumerable<Face[]> groups, CardDictionary dict, IReadOnlyList<Card?> rack, Card sign)
    {
        (this.rack, this.sign) = (rack, sign);
        LayGroups(groups, dict);
        LayLeftovers([.. dict.UnusedCards.OrderBy(card => card.CardValue).ThenBy(card => card.CardType)]);
        dict.FreeAllCards();
    }

    /// <summary>Every tile of the hand, in the order laid.</summary>
    public IReadOnlyList<ArrangedCard> Cards => cards;

    /// <summary>The tile that takes over the part of the one taken last: of two with its face, the later laid.</summary>
    public ArrangedCard? FindLastCard(Card? lastTaken) => cards.FindLast(laid => IsSameFace(laid.Card, lastTaken));

    /// <summary>False jokers are all alike, whatever value they carry.</summary>
    static bool IsSameFace(Card card, Card? other) =>
        card.CardType == CardType.Joker ? other?.CardType == CardType.Joker : card.Equals(other);

    void LayGroups(IEnumerable<Face[]> groups, CardDictionary dict)
    {
        var slot = 0;
        foreach (var group in groups)
        {
            // The last slot of the top row is the gap before the bottom row.
            if (slot < RowLength && slot + group.Length >= RowLength)
                slot = RowLength;
            foreach (var face in group)
                Lay(dict.UseCard(face), slot++);
            slot++;
        }
    }

    void LayLeftovers(Card[] leftovers)
    {
        var slot = leftovers.Length > RowLength ? 0 : SlotCount - leftovers.Length;
        foreach (var card in leftovers)
            Lay(card, slot++);
    }

    void Lay(Card card, int slot)
    {
        // A run through all thirteen values fills the bottom row, and what remains has to go on top.
        if (slot >= SlotCount || !IsFree(slot))
            slot = Enumerable.Range(0, SlotCount).First(IsFree);

        var shown = card.IsJoker
            ? new Card(CardType.Joker, 0)
            : new Card(card.CardType, card.CardValue) { IsReversed = card.IsReversed || card.IsOk(sign) };
        shown.Index = slot;
        var origin = Enumerable.Range(0, rack.Count).First(old => IsSameFace(card, rack[old]) && !HasLeft(old));
        cards.Add(new ArrangedCard(shown, slot, origin));
    }

    bool IsFree(int slot) => !cards.Exists(laid => laid.Slot == slot);

    bool HasLeft(int oldSlot) => cards.Exists(laid => laid.FromSlot == oldSlot);
}
