/*
 * Reads the final move of a game together with its outcome: the new status, the finisher's seat,
 * the vault and the pot. The player and the pot are required objects, so the payload is refused
 * without them, while the card, deck and paired hand may be absent.
 */
namespace Okey.Client.Model.GameEvents;

/// <summary>The end of a game.</summary>
public sealed class GameOverData(JsonToken token)
{
    public int Seat { get; set; } = token["seat"].Int();
    public Player Player { get; set; } = new(token["player"]);
    public PlayCommandType CommandType { get; set; } = token["type"].Text().TransformCommandType();
    public int Turn { get; set; } = token["turn"].Int();
    public Card? Card { get; set; } = token["card"].TransformUndefinedToBaseModel<Card>();
    public Card[] Deck { get; set; } = token["deck"].ArrayIfPresent(tile => new Card(tile)) ?? [];
    public GameStatus Status { get; set; } = token["status"].Text().TransformStatus();

    /// <summary>The seat of the player who finished, or -1 when nobody did.</summary>
    public int Result { get; set; } = token["result"].Int();

    public int Vault { get; set; } = token["vault"].Int();
    /// <summary>
    /// The table and room ids go through the reader that forgives "undefined"; the seat and turn
    /// above must be proper numbers if present.
    /// </summary>
    public int TableId { get; set; } = token["table_id"].TransformInt();
    public int RoomId { get; set; } = token["room_id"].TransformInt();
    public Pot Pot { get; set; } = new(token["pot"]);
    public bool PotTaken { get; set; } = token["pot_taken"].Flag();
    /// <summary>
    /// An array of groups, each an array of tiles: [[a, b], [c, d, e]] gives two rows, of two and
    /// three tiles.
    /// </summary>
    public Card[][]? PairedHand { get; set; } = token["paired_hand"].TransformUndefined(group => group.Array(tile => new Card(tile)));
    public long CruseValue { get; set; } = token["cruse_value"].TransformLong();
}
