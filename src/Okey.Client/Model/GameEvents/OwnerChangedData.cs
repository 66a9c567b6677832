namespace Okey.Client.Model.GameEvents;

/// <summary>A table has a new owner, or none.</summary>
public sealed class OwnerChangedData(JsonToken token)
{
    public string? PlayerId { get; set; } = token["player_id"].Text().TransformString();
    public int RoomId { get; set; } = token["room_id"].Int();
    public int TableId { get; set; } = token["table_id"].Int();
}
