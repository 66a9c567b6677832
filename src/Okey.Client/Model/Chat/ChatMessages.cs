namespace Okey.Client.Model.Chat;

/// <summary>A page of a private conversation, oldest message first.</summary>
public sealed class ChatMessages
{
    public ChatMessages() { }

    public ChatMessages(JsonToken token) => Messages = ChatMsg.ReadPage(token);

    public List<ChatMsg> Messages { get; set; } = [];
}
