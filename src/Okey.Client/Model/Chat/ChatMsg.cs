namespace Okey.Client.Model.Chat;

/// <summary>A message of the table chat or of a private chat, or a local line of the table's log.</summary>
public sealed partial class ChatMsg
{
    public ChatMsg() { }

    public ChatMsg(JsonToken token)
    {
        Id = token["id"].Text();
        FromId = token["from_id"].Text();
        ToId = token["to_id"].Text();
        CreatedAt = token["created_at"].Long();
        Body = token["body"].Text();
        FilteredBody = BadWordFilter.ContainsBadWord(Body) ? "***" : Body;
        TableId = token["table_id"].TransformInt();
        RoomId = token["room_id"].TransformInt();
        PCEmojiType = (PCEmojiType)token["emoji_type"].Int();
        Type = token["type"].Text().TransformMessageType();
        Profile = token["user_info"].IfPresent(value => new Profile(value));
        NameColor = "#000000ff";
    }

    public string? Id { get; set; }
    public string? FromId { get; set; }
    public string? ToId { get; set; }
    public long CreatedAt { get; set; }

    /// <summary>The sender.</summary>
    public Profile? Profile { get; set; }

    public Profile? Receiver { get; set; }
    public Item? Item;

    /// <summary>As sent; what the bad-word filter objects to is only hidden in <see cref="FilteredBody"/>.</summary>
    public string? Body { get; set; }

    public string? FilteredBody { get; set; }

    /// <summary>A rich-text colour, red, green, blue and alpha in hex, that the table chat sets by seat.</summary>
    public string? NameColor { get; set; }

    public bool isLog { get; set; }
    public ChatLogType LogType;
    public EmojiType EmojiType;
    public PCEmojiType PCEmojiType;
    public MessageType Type;
    public int TableId;
    public int RoomId;

    /// <summary>Reads a page of history, which the server sends newest first, into the order in which it is shown.</summary>
    internal static List<ChatMsg> ReadPage(JsonToken token) => [.. Enumerable.Reverse(token.List(each => new ChatMsg(each)))];
}
