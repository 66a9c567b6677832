namespace Okey.Client.Model.GameEvents;

/// <summary>What the events about one seated player carry.</summary>
public abstract class SeatEventData(JsonToken token)
{
    public Player Player { get; set; } = new(token["player_data"]);
    public int RoomId { get; set; } = token["room_id"].Int();
    public int TableId { get; set; } = token["table_id"].Int();
}
