namespace Okey.Client.Model.GameEvents;

/// <summary>The own player was put out of a table.</summary>
public sealed class KickData(JsonToken token)
{
    public string? Reason { get; set; } = token["reason"].Text();
    public int RoomId { get; set; } = token["room_id"].Int();
    public int TableId { get; set; } = token["table_id"].Int();
}
