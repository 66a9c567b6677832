using Okey.Client.Model.Game;

namespace Okey.Client.Tables.Arranging;

/// <summary>A hand laid out on the rack: groups from the top left with a gap after each, leftovers at the bottom right.</summary>
public sealed class Arrangement
{
    public const int RowLength = 13;
    public const int SlotCount = 2 * RowLength;

    readonly List<ArrangedCard> cards = [];
    readonly bool[] isTaken = new bool[SlotCount];
    readonly bool[] hasLeft;
    readonly IReadOnlyList<Card?> rack;
    readonly Card sign;

    Arrangement(IReadOnlyList<Card?> rack, Card sign) => (this.rack, this.sign, hasLeft) = (rack, sign, new bool[rack.Count]);

    /// <summary>Every tile of the hand, in the order laid.</summary>
    public IReadOnlyList<ArrangedCard> Cards => cards;

    /// <summary>The tile that takes over the part of the one taken last: of two with its face, the later laid.</summary>
    public ArrangedCard? FindLastCard(Card? lastTaken) => cards.FindLast(laid => IsLastCard(laid.Card, lastTaken));

    /// <summary>Lays the groups and then every tile of <paramref name="dict"/> that they leave, and clears its marks.</summary>
    internal static Arrangement SetOrderedHand(Face[][] groups, CardDictionary dict, IReadOnlyList<Card?> rack, Card sign)
    {
        var arrangement = new Arrangement(rack, sign);
        arrangement.LayGroups(groups, dict);
        arrangement.LayLeftovers(dict);
        dict.FreeAllCards();
        return arrangement;
    }

    /// <summary>False jokers are all alike, whatever value they carry.</summary>
    static bool IsLastCard(Card card, Card? last) =>
        card.CardType == CardType.Joker ? last?.CardType == CardType.Joker : card.Equals(last);

    void LayGroups(Face[][] groups, CardDictionary dict)
    {
        var slot = 0;
        foreach (var group in groups)
        {
            // The last slot of the top row is the gap before the bottom row.
            if (slot < RowLength && slot + group.Length >= RowLength)
                slot = RowLength;
            foreach (var face in group)
                Lay(dict.UseCard(face)!, slot++);
            slot++;
        }
    }

    void LayLeftovers(CardDictionary dict)
    {
        List<Card> leftovers = new(dict.Cards.Count);
        foreach (var card in dict.Cards)
        {
            if (!card.IsUsed)
                InsertInValueOrder(leftovers, card);
        }
        var slot = leftovers.Count > RowLength ? 0 : SlotCount - leftovers.Count;
        foreach (var card in leftovers)
            Lay(card, slot++);
    }

    /// <summary>By value, then by colour; tiles alike keep their order.</summary>
    static void InsertInValueOrder(List<Card> leftovers, Card card)
    {
        var at = leftovers.Count;
        while (at > 0 && (leftovers[at - 1].CardValue, leftovers[at - 1].CardType).CompareTo((card.CardValue, card.CardType)) > 0)
            at--;
        leftovers.Insert(at, card);
    }

    void Lay(Card card, int slot)
    {
        // A run through all thirteen values fills the bottom row, and what remains goes to the free top slots.
        if (slot >= SlotCount || isTaken[slot])
            slot = Array.IndexOf(isTaken, false);
        isTaken[slot] = true;

        var shown = card.IsJoker
            ? new Card(CardType.Joker, 0)
            : new Card(card.CardType, card.CardValue) { IsReversed = card.IsReversed || card.IsOk(sign) };
        shown.Index = slot;
        cards.Add(new ArrangedCard(shown, slot, FindOldSlot(card) ?? slot));
    }

    /// <summary>Of two tiles alike, the first laid glides from the first in slot order.</summary>
    int? FindOldSlot(Face face)
    {
        for (var old = 0; old < rack.Count; old++)
        {
            if (!hasLeft[old] && rack[old] is { } card && face == Face.OnRack(card, sign))
            {
                hasLeft[old] = true;
                return old;
            }
        }
        return null;
    }
}
