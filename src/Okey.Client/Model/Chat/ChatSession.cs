namespace Okey.Client.Model.Chat;

/// <summary>One private conversation.</summary>
/// <remarks>One that the client opens with a player has no last message yet, and is not read.</remarks>
public sealed class ChatSession
{
    public ChatSession() { }

    public ChatSession(JsonToken token, string? myId)
    {
        Participant = new(token["participant_info"]);
        LastMessage = new(token["last_msg"]);
        FirstMessageId = token["first_msg_id"].Text();
        LastReadMessageId = token["last_read_msg_id"].Text().TransformString();
        IsRead = LastMessage.Id == LastReadMessageId || LastMessage.FromId == myId;
    }

    public Profile? Participant { get; set; }
    public ChatMsg? LastMessage { get; set; }
    public string? FirstMessageId { get; set; }
    public string? LastReadMessageId { get; set; }
    public bool IsRead { get; set; }
}
