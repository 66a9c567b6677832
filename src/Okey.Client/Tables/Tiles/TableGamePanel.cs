using System.Globalization;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Rack;

namespace Okey.Client.Tables.Tiles;

/// <summary>The middle of the table: the draw pile to drag a tile from, the indicator tile, the stakes, and the target that a finishing tile is dropped on.</summary>
public sealed partial class TableGamePanel : Node, IDraggable, IDropTarget, IDropRuleValidator
{
    /// <summary>The night tiles, whose count reads in white.</summary>
    const int NightTheme = 17;

    const string EntryFormat = "GİRİŞ: <color=#BAFE00FF>{0}</color>";
    const string VaultFormat = "KASA: <color=#BAFE00FF>{0}</color>";
    const string PotFormat = "ÇANAK: <color=#BAFE00FF>{0}</color>";
    const string PotClosed = "KAPALI";

    public DropZone DropZone => DropZone.Middle;

    public CardOrigin cardDragOrigin => CardOrigin.Middle;

    public Action<CardPanel, IDropRuleValidator>? OnCardDropped { private get; set; }

    public Node Zone => this;

    /// <summary>The indicator tile record.</summary>
    public Card? sign { get; private set; }

    /// <summary>The middle pile's top tile, the one a draw turns over.</summary>
    public Card? top { get; private set; }

    public bool isMyTurn { get; private set; }

    public TurnState TurnState { get; set; }

    /// <summary>Cleared by the table while a tile is in flight.</summary>
    public bool CanDrag { get; set; } = true;

    /// <summary>Lays the middle afresh from a table, with the player's turn state, leaving nothing of the table before.</summary>
    public void Initialize(GameViewModel gvm, TurnState turnState = TurnState.None)
    {
        var table = gvm.Table;
        (TurnState, top) = (turnState, null);
        VIPMotifs.Active = table.IsVip;
        PrivateTablePanel.Active = table.IsPrivate;
        if (gvm.Status == GameStatus.NotStarted)
        {
            DeckCardsImage.Active = SignCard.Active = DeckCardsPlate.Active = false;
            VaultText.Text = Format(EntryFormat, table.Bet.FormatTR());
            WritePot(table);
        }
        else if (gvm.Status == GameStatus.Inplay)
        {
            DeckCardsImage.Active = SignCard.Active = DeckCardsPlate.Active = true;
            DeckCardsImage.Sprite = AssetBundleManager.Instance?.GetSprite("table_bricks_" + OwnTheme());
            top = table.Deck.FirstOrDefault();
            sign = table.Sign;
            SignCard.Initialize(sign, false, CardOrigin.None, false, false, -1);
            isMyTurn = table.Turn == gvm.MySeat;
            DeckCards.Text = table.DeckCardCount.ToString(CultureInfo.InvariantCulture);
            VaultText.Text = Format(VaultFormat, table.Vault.FormatTR());
            WritePot(table);
        }
        ColourCount();
        CanDrag = true;
        Active = true;
    }

    public void ClearData(GameViewModel gvm)
    {
        SignCard.ClearData();
        (DeckCards.Text, VaultText.Text, PotText.Text) = ("", "", "");
        (isMyTurn, TurnState, sign, top) = (false, TurnState.None, null, null);
        DeckCardsImage.Active = SignCard.Active = DeckCardsPlate.Active = false;
        VaultText.Text = Format(EntryFormat, gvm.Table.Bet.FormatTR());
        WritePot(gvm.Table);
    }

    public void ClearPot() => PotText.Text = Format(PotFormat, "0");

    /// <summary>After a move: whose turn it is, the new top tile and the count.</summary>
    public void SetDeck(GameViewModel gvm)
    {
        isMyTurn = gvm.Table.Turn == gvm.MySeat;
        if (gvm.Table.Deck.FirstOrDefault() is { } first)
            top = first;
        DeckCards.Text = gvm.Table.DeckCardCount.ToString(CultureInfo.InvariantCulture);
    }

    public void UpdateUI()
    {
        DeckCardsImage.Sprite = AssetBundleManager.Instance?.GetSprite("table_bricks_" + OwnTheme());
        SignCard.Initialize(SignCard.card, false, CardOrigin.None, false, false, -1);
        ColourCount();
    }

    /// <summary>Another seat's draw: a face-down tile flies from the pile to that seat.</summary>
    public void GetCard(Node player, Action? OnAnimComplete, bool isMine = false) =>
        NewTile(true, isMine)?.MoveToPlayer(player, OnAnimComplete);

    /// <summary>The top tile flies face up onto a pile, as when the server threw it for a player whose time ran out.</summary>
    public void ThrowToSide(SidePanel side, Action? OnAnimComplete) => NewTile(false, false)?.MoveToSide(side, OnAnimComplete);

    /// <summary>Starting a drag on the draw pile, when the player must draw, turns a new face-down tile into the dragged one.</summary>
    public bool OnDragStart(Pointer pointer)
    {
        if (!isMyTurn || TurnState != TurnState.CardDraw || !CanDrag || top is null || !DeckCardsImage.Contains(pointer.PressPosition))
            return false;
        var drawn = Add(new CardPanel());
        drawn.Initialize(top, true, CardOrigin.Middle, false, true, -1);
        if (drawn.TakeDrag(pointer))
            return true;
        drawn.Destroy();
        pointer.Dragged = this;
        return false;
    }

    public void OnDrag(Pointer pointer)
    {
    }

    public void OnDragEnd(Pointer pointer)
    {
    }

    public void OnDrop(Pointer pointer)
    {
        if (pointer.Dragged is CardPanel dragged)
            GameInputManager.Instance?.CardDropped?.Invoke(dragged, this);
    }

    /// <summary>A finish is tried only on the player's turn, once drawn.</summary>
    public bool Validate(Player? me, int turn, TurnState state, CardOrigin dragOrigin, Deck? myDeck) =>
        state == TurnState.CardThrow && me is not null && turn == me.Seat;

    public void HandleCardDrop(CardPanel card, CardOrigin origin, Action? OnAnimComplete)
    {
    }

    CardPanel? NewTile(bool faceDown, bool draggable)
    {
        if (top is null)
            return null;
        var tile = Add(new CardPanel().At(DeckCardsImage.AnchorMin, DeckCardsImage.X, DeckCardsImage.Y));
        tile.Initialize(top, draggable, CardOrigin.Middle, false, faceDown, -1);
        return tile;
    }

    void WritePot(Table table) =>
        PotText.Text = Format(PotFormat, table.Pot.Type == PotType.NA ? PotClosed : table.Pot.Value.FormatTR());

    void ColourCount()
    {
        var isNight = CardPanel.ThemeOf(SignCard.CardTheme) == NightTheme;
        DeckCards.Color = isNight ? Color.White : Color.Black;
        DeckCardsPlate.Sprite = isNight ? CountPlateNight : CountPlate;
    }

    static string OwnTheme() => CardPanel.ThemeOf(-1).ToString(CultureInfo.InvariantCulture);

    static string Format(string format, string value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
