namespace Okey.Client.Model.GameEvents;

/// <summary>A tile was thrown and the turn passed on.</summary>
public sealed class NextTurnData(JsonToken token)
{
    /// <summary>The seat that threw.</summary>
    public int Seat { get; set; } = token["seat"].Int();

    public PlayCommandType CommandType { get; set; } = token["type"].Text().TransformCommandType();

    /// <summary>The seat whose turn it is now.</summary>
    public int Turn { get; set; } = token["turn"].Int();

    public Card? Card { get; set; } = token["card"].TransformUndefinedToBaseModel<Card>();
    public Card[] Deck { get; set; } = token["deck"].ArrayIfPresent(tile => new Card(tile)) ?? [];
    public int DeckCardCount { get; set; } = token["deck_card_count"].Int();
    public int TableId { get; set; } = token["table_id"].TransformInt();
    public int RoomId { get; set; } = token["room_id"].TransformInt();
    public long UpdatedAt { get; set; } = token["updated_at"].Long();
}
