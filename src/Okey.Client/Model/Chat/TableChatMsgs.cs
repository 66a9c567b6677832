namespace Okey.Client.Model.Chat;

/// <summary>A page of the table chat's history, oldest message first.</summary>
public sealed class TableChatMsgs
{
    public TableChatMsgs() { }

    public TableChatMsgs(JsonToken token) => messages = ChatMsg.ReadPage(token);

    public List<ChatMsg> messages { get; set; } = [];

    public int Count => messages.Count;

    public ChatMsg? GetMessageAtIndex(int index) => messages.ElementAtOrDefault(index);
}
