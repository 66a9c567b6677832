using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Tables.Rack;

/// <summary>One of the rack's two arrange buttons, runs and sets or pairs of a kind; it rests for half a second after each press.</summary>
public sealed class OrderPanel : GameButton
{
    public const double RestSeconds = 0.5;

    public OrderPanel(OrderType type, Deck deck) : base("", type == OrderType.Double ? Hue.Plum : Hue.Teal)
    {
        (Type, Deck) = (type, deck);
        Clicked += Press;
        Add(new Image(ArtFiles.Glyph(type == OrderType.Double ? "sort-pairs" : "sort-runs")).Box(34, 14, 100, 80));
        Add(new Label(type == OrderType.Double ? "ÇİFT DİZ" : "SERİ DİZ", Fonts.Rounded(30).In(Theme.Ivory)).Box(4, 98, 160, 44));
    }

    public OrderType Type { get; }

    public Deck Deck { get; }

    /// <summary>The table's indicator tile, handed over as the table is laid.</summary>
    public Card? SignCard { get; set; }

    public bool isEnabled { get; private set; } = true;

    void Press()
    {
        if (!isEnabled)
            return;
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (Deck.IsInitialized)
        {
            if (Type == OrderType.Double)
                Deck.OrderDouble(SignCard);
            else
                Deck.OrderSerial(SignCard);
        }
        isEnabled = false;
        After(RestSeconds, () => isEnabled = true);
    }
}
