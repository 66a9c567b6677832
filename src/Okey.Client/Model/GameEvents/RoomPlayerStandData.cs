namespace Okey.Client.Model.GameEvents;

/// <summary>A player stood up.</summary>
public sealed class RoomPlayerStandData(JsonToken token) : SeatEventData(token);
