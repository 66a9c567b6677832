namespace Okey.Client.Model.GameEvents;

/// <summary>A player sat down.</summary>
public sealed class RoomPlayerSitData(JsonToken token) : SeatEventData(token);
