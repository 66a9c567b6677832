namespace Okey.Client.Model.Chat;

/// <summary>An emoji that a player sent to the table.</summary>
public sealed class Emoji(JsonToken token)
{
    public Emoji() : this(JsonToken.Empty) { }

    public string? SenderId { get; set; } = token["sender"].Text();
    public EmojiType Type { get; set; } = token["emoji_type"].Known<EmojiType>();
    public int TableId { get; set; } = token["table_id"].Int();
    public int RoomId { get; set; } = token["room_id"].Int();
}
