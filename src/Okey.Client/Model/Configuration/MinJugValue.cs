namespace Okey.Client.Model.Configuration;

/// <summary>The least that a room's jug holds.</summary>
public sealed class MinJugValue(JsonToken token)
{
    public int RoomId { get; set; } = token["room_id"].Int();
    public int MinValue { get; set; } = token["min_value"].Int();
}
