/*
 * Reads a draw: who drew, how, which tile if it is told, and what is left of the middle pile.
 */
namespace Okey.Client.Model.GameEvents;

/// <summary>A player drew a tile.</summary>
public sealed class NextMoveData(JsonToken token)
{
    public int Seat { get; set; } = token["seat"].Int();
    public PlayCommandType CommandType { get; set; } = token["type"].Text().TransformCommandType();
    public Card? Card { get; set; } = token["card"].TransformUndefinedToBaseModel<Card>();
    /// <summary>
    /// A missing or null deck becomes an empty array, so use DeckCardCount, not this length, for
    /// the pile's size.
    /// </summary>
    public Card[] Deck { get; set; } = token["deck"].ArrayIfPresent(tile => new Card(tile)) ?? [];
    public int DeckCardCount { get; set; } = token["deck_card_count"].Int();
    public int TableId { get; set; } = token["table_id"].TransformInt();
    public int RoomId { get; set; } = token["room_id"].TransformInt();
}
