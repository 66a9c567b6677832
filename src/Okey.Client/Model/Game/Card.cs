using System.Text.Json.Nodes;

namespace Okey.Client.Model.Game;

/// <summary>One tile.</summary>
public sealed class Card : BaseModel
{
    public Card() { }

    public Card(CardType type, int value) => (CardType, CardValue) = (type, value);

    public Card(JsonToken token) => Map(token);

    public CardType CardType { get; set; }
    public int CardValue { get; set; }

    /// <summary>The tile's cell in the rack; -1 for a tile that was read and is not placed yet.</summary>
    public int Index { get; set; }

    public bool IsUsed { get; set; }
    public bool IsJoker { get; set; }
    public bool IsReversed { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        CardType = (CardType)token["type"].Int();
        CardValue = token["value"].Int();
        Index = -1;
    }

    public JsonObject ToObject() => new() { ["type"] = (int)CardType, ["value"] = CardValue };

    /// <summary>Whether this tile is the okey for the indicator <paramref name="sign"/>.</summary>
    public bool IsOk(Card? sign) => sign is not null && CardType == sign.CardType && CardValue == sign.CardValue % 13 + 1;

    /// <summary>Compares faces. Every face exists twice, so collections go on telling tiles apart by identity.</summary>
    public bool Equals(Card? other) => other is not null && CardType == other.CardType && CardValue == other.CardValue;

    public Card Clone() => new(CardType, CardValue) { IsUsed = IsUsed, IsJoker = IsJoker, IsReversed = IsReversed };

    public string Key() => FormattableString.Invariant($"{CardType}-{CardValue}_{IsJoker}");

    public override string ToString() => Key();
}
