using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Rack;

namespace Okey.Client.Tables.Tiles;

/// <summary>A discard pile between two seats: the tiles thrown onto it, the top one to take when the player may, and a drop target for the player's throw.</summary>
public sealed partial class SidePanel : Node, IDropTarget, IDropRuleValidator
{
    public const double WellWidth = 136, WellHeight = 176;

    static readonly Sprite WellArt = new BoxArt(Color.Hex(0x04241F).WithAlpha(0.45), 24);
    static readonly Sprite LitRim = new BoxArt(Gradient.Clear, 24, Theme.Lime, 4);

    readonly Image lit = new Image(LitRim) { Stretches = true }.Fill().Hidden();
    readonly Image hint = new Image(new Tinted(ArtFiles.Glyph("down"), Theme.Lime)).Sized(48).Pin(Anchor.Top, 0, -56).Hidden();
    readonly Node tiles = new Node { Name = "Tiles" }.Fill(16);
    bool isInitialized;

    public SidePanel()
    {
        Size = (WellWidth, WellHeight);
        Add(new Image(WellArt) { Stretches = true }.Fill());
        Add(lit);
        Add(hint);
        Add(tiles);
        ShowCardsButton = Add(new RoundButton(ArtFiles.Glyph("eye"), Hue.Teal, ShowCards, diameter: 64) { Ringed = false }.Pin(Anchor.Bottom, 0, -72).Hidden());
    }

    /// <summary>What the pile is to the player's own seat: the one to take from, the one to throw onto, or neither.</summary>
    public SideType Type
    {
        get;
        set
        {
            field = value;
            Light();
        }
    }

    /// <summary>Opens the view of every tile thrown here; shown only to a player who goes double.</summary>
    public RoundButton ShowCardsButton { get; }

    /// <summary>The tile widgets, the one thrown last on top.</summary>
    public Stack<CardPanel> stack { get; private set; } = new();

    public DropZone DropZone => DropZone.Side;

    public CardOrigin cardDragOrigin => CardOrigin.Side;

    public Action<CardPanel, IDropRuleValidator>? OnCardDropped { private get; set; }

    public Node Zone => this;

    public TurnState turnState { get; private set; }

    public bool isMyTurn { get; private set; }

    /// <summary>Lays the pile afresh from its tiles, bottom first; only the top of the player's left pile is draggable, and only when the player must draw.</summary>
    public void Initialize(Stack<Card>? cards, TurnState state, Player? me, int turn)
    {
        ClearData();
        (turnState, isMyTurn, isInitialized) = (state, me is not null && me.Seat == turn, true);
        foreach (var card in cards?.Reverse() ?? [])
            AddCard(card);
        Light();
    }

    public void ClearData()
    {
        (turnState, isMyTurn) = (TurnState.None, false);
        tiles.DestroyChildren();
        stack = new();
        Light();
    }

    /// <summary>A tile lands on top, without touching those below; nothing before the pile was first laid.</summary>
    public void AddCard(Card card)
    {
        if (!isInitialized)
            return;
        foreach (var below in stack)
            below.IsDraggable = false;
        var tile = tiles.Add(new CardPanel().Centred());
        tile.Initialize(card, MayTake, CardOrigin.Side, false, false, -1);
        stack.Push(tile);
    }

    /// <summary>Takes the top tile off: with a seat it flies there; without one it is the tile being dragged, left to the caller.</summary>
    public void RemoveCard(Node? player, Action? OnAnimComplete)
    {
        if (!stack.TryPop(out var top))
            return;
        if (player is not null)
            top.MoveToPlayer(player, OnAnimComplete);
    }

    public void UpdateUI()
    {
        foreach (var tile in stack)
            tile.Initialize(tile.card, tile.IsDraggable, CardOrigin.Side, false, false, -1);
    }

    /// <summary>Never makes a tile draggable: only a new top tile can become one.</summary>
    public void ChangeTurnState(Player? me, int turn, TurnState state)
    {
        (turnState, isMyTurn) = (state, me is not null && me.Seat == turn);
        if (!(isMyTurn && state == TurnState.CardDraw))
        {
            foreach (var tile in stack)
                tile.IsDraggable = false;
        }
        Light();
    }

    public bool ContainsPoint(Vec screenPoint) => Contains(screenPoint);

    public void ShowViewCardsButton() => ShowCardsButton.Active = true;

    public void HideViewCardsButton() => ShowCardsButton.Active = false;

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is CardPanel dragged)
            GameInputManager.Instance?.CardDropped?.Invoke(dragged, this);
    }

    /// <summary>Only the player's own throw pile takes a tile, on the player's turn once drawn, and never one dragged straight from a pile.</summary>
    public bool Validate(Player? me, int turn, TurnState state, CardOrigin dragOrigin, Deck? myDeck) =>
        me is not null && Type == SideType.Throwable && me.Seat == turn && state == TurnState.CardThrow && dragOrigin != CardOrigin.Side;

    public void HandleCardDrop(CardPanel card, CardOrigin origin, Action? OnAnimComplete)
    {
        if (card.card is { } thrown)
            AddCard(thrown);
    }

    bool MayTake => Type == SideType.Receivable && turnState == TurnState.CardDraw && isMyTurn;

    // The pile where the player's next move goes is lit, so that whose turn it is never needs a second look.
    void Light()
    {
        var isNext = isMyTurn && (Type == SideType.Receivable ? turnState == TurnState.CardDraw && stack.Count > 0
            : Type == SideType.Throwable && turnState == TurnState.CardThrow);
        lit.Active = hint.Active = isNext;
    }
}
