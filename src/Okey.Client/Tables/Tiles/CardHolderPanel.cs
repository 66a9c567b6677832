using Okey.Client.Tables.Game;
using Okey.Client.Tables.Rack;

namespace Okey.Client.Tables.Tiles;

/// <summary>One slot of the player's rack. It holds at most one tile, and takes a dropped tile by shifting its neighbours towards a free slot.</summary>
public sealed class CardHolderPanel : Node, IDropTarget, IDropRuleValidator
{
    public CardHolderPanel() => Size = (Look.Sprites.TileFace.Width, Look.Sprites.TileFace.Height);

    public Deck? Deck { get; private set; }

    /// <summary>0 to 12, left to right within its row.</summary>
    public int Index { get; init; }

    public bool IsTop { get; init; }

    public DropZone DropZone { get; private set; } = DropZone.Deck;

    public CardOrigin cardDragOrigin => CardOrigin.Deck;

    public Action<CardPanel, IDropRuleValidator>? OnCardDropped { private get; set; }

    public Node Zone => this;

    /// <summary>The slot's tile, or none.</summary>
    public CardPanel? CardPanel => Children.OfType<CardPanel>().FirstOrDefault();

    /// <summary>0 to 25: the top row, then the bottom one.</summary>
    public int Number => IsTop ? Index : Index + 13;

    public void Initialize(CardPanel? card, Deck deck) => (Deck, DropZone) = (deck, DropZone.Deck);

    public void ClearData() => CardPanel?.Destroy();

    /// <summary>A draggable face-up tile of the player's own skin, placed in this slot.</summary>
    public CardPanel AddCard(Card card)
    {
        var tile = Add(new CardPanel().Centred());
        tile.Initialize(card, true, CardOrigin.Deck, false, false, -1);
        return tile;
    }

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is CardPanel dragged)
            GameInputManager.Instance?.CardDropped?.Invoke(dragged, this);
    }

    /// <summary>A tile of the rack may move wherever there is room; one from a pile or the middle only on the player's turn.</summary>
    public bool Validate(Player? me, int turn, TurnState state, CardOrigin dragOrigin, Deck? myDeck)
    {
        var hasRoom = CardPanel is null || FindEmptyHolderDistance() != int.MinValue;
        return dragOrigin == CardOrigin.Deck ? hasRoom : hasRoom && me is not null && turn == me.Seat;
    }

    /// <summary>The way to the free slot that a drop here shifts towards: to the right first, whatever lies nearer on the left.</summary>
    public int FindEmptyHolderDistance()
    {
        var row = Row;
        for (var i = Index + 1; i < row.Count; i++)
        {
            if (row[i].CardPanel is null)
                return i - Index;
        }
        for (var i = Index - 1; i >= 0; i--)
        {
            if (row[i].CardPanel is null)
                return i - Index;
        }
        return int.MinValue;
    }

    public void HandleCardDrop(CardPanel card, CardOrigin origin, Action? OnAnimComplete)
    {
        List<CardDestination> moves = [];
        if (CardPanel is not null && FindEmptyHolderDistance() is var distance and not int.MinValue)
        {
            var (row, step) = (Row, Math.Sign(distance));
            for (var i = Index + distance - step; i != Index - step; i -= step)
                moves.Add(new(row[i].CardPanel!, row[i + step]));
        }
        if (origin != CardOrigin.Deck)
            AudioManager.Instance?.PlaySound(AudioType.AudioCardToDeck, moves.Count);

        var record = card.GetCard();
        var laid = Screen.Canvas.Add(new CardPanel());
        laid.ScreenPosition = card.ScreenPosition;
        laid.Initialize(record, false, CardOrigin.Deck, true, card.IsReversed, -1);
        if (Deck is { } deck && (origin != CardOrigin.Deck || card == deck.LastCardTaken))
            deck.LastCardTaken = laid;
        card.Destroy();

        foreach (var move in moves)
            move.Card.MoveToCardHolder(move.Destination, null);
        laid.MoveToCardHolderLastSibling(this, () =>
        {
            laid.IsDraggable = true;
            OnAnimComplete?.Invoke();
        });
    }

    IReadOnlyList<CardHolderPanel> Row => Deck is null ? [this] : IsTop ? Deck.TopCells : Deck.BottomCells;

    /// <summary>A tile's planned move while a drop shifts the row.</summary>
    public sealed record CardDestination(CardPanel Card, CardHolderPanel Destination);
}
