using Okey.Client.Tables.Rack;

namespace Okey.Client.Tables.Tiles;

/// <summary>A place at the table that a dragged tile can land on: it judges a drop, and shows an accepted one.</summary>
public interface IDropRuleValidator
{
    /// <summary>Whether the tile dragged from <paramref name="dragOrigin"/> may land here now.</summary>
    bool Validate(Player? me, int turn, TurnState state, CardOrigin dragOrigin, Deck? myDeck);

    /// <summary>Shows an accepted drop; <paramref name="OnAnimComplete"/> runs once the tile is in place, where the target waits for it.</summary>
    void HandleCardDrop(CardPanel card, CardOrigin origin, Action? OnAnimComplete);

    /// <summary>Kept by each target; nothing at the table sets it to more than a record.</summary>
    Action<CardPanel, IDropRuleValidator>? OnCardDropped { set; }

    DropZone DropZone { get; }

    /// <summary>The target's own node, whose place a tile flies to.</summary>
    Node Zone { get; }
}
