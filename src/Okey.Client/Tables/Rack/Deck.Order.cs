using Okey.Client.Tables.Arranging;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Rack;

public sealed partial class Deck
{
    const double GlideSeconds = 0.3, OrderLockSeconds = 0.5;

    /// <summary>Runs and sets; pressed again before the hand changes, the second best and then the best again.</summary>
    public void OrderSerial(Card? sign)
    {
        if (sign is null || isLocked)
            return;
        SetOrderedHand(arranger.OrderSerial(Rack(), sign));
    }

    /// <summary>Pairs of the same face; the okeys face down.</summary>
    public void OrderDouble(Card? sign)
    {
        if (sign is null || isLocked)
            return;
        SetOrderedHand(HandArranger.OrderDouble(Rack(), sign));
    }

    Card?[] Rack() => [.. Slots.Select(slot => slot.CardPanel?.GetCard())];

    /// <summary>Lays an arrangement, each tile gliding from its old slot to its new one.</summary>
    void SetOrderedHand(Arrangement? arrangement)
    {
        if (arrangement is null)
            return;
        Lock();
        var lastTaken = LastCardTaken?.card;
        var from = Slots.Select(slot => slot.ScreenPosition).ToArray();
        LastCardTaken = null;
        ClearDeck();
        foreach (var laid in arrangement.Cards)
        {
            var slot = SlotAt(laid.Slot);
            var tile = Lay(laid.Card, slot);
            tile.SetReversed(laid.Card.IsReversed);
            tile.ScreenPosition = from[laid.FromSlot];
            tile.SlideTo(Vec.Zero, GlideSeconds);
        }
        if (arrangement.FindLastCard(lastTaken) is { } last)
            LastCardTaken = SlotAt(last.Slot).CardPanel;
        After(OrderLockSeconds, Unlock);
    }
}
