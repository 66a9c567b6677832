namespace Okey.Client.Model.Profiles;

/// <summary>The seat that the server keeps for a player to return to.</summary>
public sealed class LastSeat : BaseModel
{
    public LastSeat() { }

    public LastSeat(JsonToken token) => Map(token);

    public int TableId { get; set; }
    public int RoomId { get; set; }
    public int Seat { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        TableId = token["table_id"].Int();
        RoomId = token["room_id"].Int();
        Seat = token["seat"].Int();
    }
}
