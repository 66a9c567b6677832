/*
 * Fills itself through Map, used by both the constructor and SetData. Text under a key, such as
 * "undefined", gives 0 or false, so a RoomId of 0 need not be a number the server sent.
 */
namespace Okey.Client.Model.Profiles;

/// <summary>Where a player is playing.</summary>
public sealed class GameState : BaseModel
{
    public GameState() { }

    public GameState(JsonToken token) => Map(token);

    public int RoomId { get; set; }
    public int TableId { get; set; }
    public bool IsPlaying { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        RoomId = token["room_id"].TransformUndefined<int>();
        TableId = token["table_id"].TransformUndefined<int>();
        IsPlaying = token["is_playing"].TransformUndefined<bool>();
    }
}
