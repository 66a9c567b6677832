using Okey.Client.Model.Game;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Client.Tables.Arranging;

/// <summary>What a tile shows. While a hand is arranged, a false joker's face has the okey's value.</summary>
readonly record struct Face(CardType Type, int Value)
{
    public const int HighestValue = 13;

    /// <summary>The same colour one higher; 13 is followed by 1.</summary>
    public Face Next => this with { Value = Value % HighestValue + 1 };

    public static implicit operator Face(Card card) => new(card.CardType, card.CardValue);

    public static Face OkeyOf(Card sign) => ((Face)sign).Next;

    /// <summary>The face of a tile as the rack holds it: a false joker laid without a value stands for the okey.</summary>
    public static Face OnRack(Card card, Card sign) =>
        card is { CardType: CardType.Joker, CardValue: 0 } ? new(CardType.Joker, OkeyOf(sign).Value) : card;
}
