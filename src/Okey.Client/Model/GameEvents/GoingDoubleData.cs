namespace Okey.Client.Model.GameEvents;

/// <summary>A player declared to finish with doubles.</summary>
public sealed class GoingDoubleData(JsonToken token) : SeatEventData(token);
