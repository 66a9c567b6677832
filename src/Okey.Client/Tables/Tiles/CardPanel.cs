using System.Globalization;
using Okey.Client.Look.Sprites;
using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Tiles;

/// <summary>One tile on screen: shown face up or down in a tile theme, dragged by the player, tapped twice to turn, and flown from place to place.</summary>
public sealed partial class CardPanel : Node, IDraggable, IClickable
{
    /// <summary>The plain tiles that every player owns, for a player whose profile names none.</summary>
    public const int PlainTheme = 12;

    const double DoubleTapWindow = 0.25;

    readonly Image glow = new Image(new TileGlow()).Fill().Hidden();
    int _clickCount;
    double _firstClickStart;
    Sprite? _reverseCard, _frontCard;
    CardOrigin _cardOrigin;

    public CardPanel()
    {
        Size = (TileFace.Width, TileFace.Height);
        Add(glow);
        CardImage = Add(new Image { Name = "CardImage" }.Fill());
    }

    /// <summary>The picture of the face or the back; the deal moves it alone, so that the tile's own place stays true.</summary>
    public Image CardImage { get; }

    public Card? card { get; private set; }

    public bool IsDraggable { get; set; }

    /// <summary>Only a reversible tile hears a double tap.</summary>
    public bool IsReversible { get; set; }

    public bool IsReversed { get; private set; }

    /// <summary>The tile skin; -1 stands for the player's own.</summary>
    public int CardTheme { get; private set; }

    /// <summary>Whether the lime glow of the tile taken last shows.</summary>
    public bool IsGlowing
    {
        get => glow.Active;
        set => glow.Active = value;
    }

    public void Initialize(Card? card, bool isDraggable, CardOrigin cardOrig, bool isReversible, bool isReversed, int cardTheme)
    {
        (this.card, IsDraggable, _cardOrigin, IsReversible, IsReversed, CardTheme) = (card, isDraggable, cardOrig, isReversible, isReversed, cardTheme);
        Show();
    }

    /// <summary>Chooses the face and the back of the tile's theme; with no tile nothing shows.</summary>
    public void Show()
    {
        CardImage.Active = card is not null;
        if (card is null || AssetBundleManager.Instance is not { } bundle)
            return;
        var theme = ThemeOf(CardTheme).ToString(CultureInfo.InvariantCulture);
        var face = IsReversed ? "brick" : card.CardType == CardType.Joker ? "joker" : $"brick_{(int)card.CardType}_{card.CardValue.ToString(CultureInfo.InvariantCulture)}";
        _frontCard = bundle.GetSprite(face + "_" + theme);
        _reverseCard = bundle.GetSprite("reverse_brick_" + theme);
        CardImage.Sprite = IsReversed ? _reverseCard : _frontCard;
    }

    /// <summary>The tile's record, carrying whether it lies face down.</summary>
    public Card? GetCard()
    {
        card?.IsReversed = IsReversed;
        return card;
    }

    public void SetReversed(bool isReversed)
    {
        IsReversed = isReversed;
        Show();
    }

    public void ClearData()
    {
        card = null;
        Show();
    }

    /// <summary>A theme of -1 is the player's own tile skin.</summary>
    public static int ThemeOf(int cardTheme) =>
        cardTheme != -1 ? cardTheme : Stage.Current.TryGet<IPlayerState>()?.MyProfile?.Card?.Id ?? PlainTheme;

    public void OnClick(Pointer pointer)
    {
        if (_clickCount == 0)
        {
            (_clickCount, _firstClickStart) = (1, Time.Now);
        }
        else if (IsReversible)
        {
            _clickCount = 0;
            GameInputManager.Instance?.CardDoubleTapped?.Invoke(this);
        }
    }

    protected override void OnUpdate()
    {
        if (_clickCount > 0 && Time.Now - _firstClickStart > DoubleTapWindow)
            _clickCount = 0;
        StepScale();
        StepMove();
    }
}
