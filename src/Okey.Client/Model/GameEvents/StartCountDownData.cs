namespace Okey.Client.Model.GameEvents;

/// <summary>A game is about to start.</summary>
public sealed class StartCountDownData(JsonToken token)
{
    public int RoomId { get; set; } = token["room_id"].Int();
    public int TableId { get; set; } = token["table_id"].Int();

    /// <summary>In milliseconds.</summary>
    public int Countdown { get; set; } = token["count_down"].Int();
}
