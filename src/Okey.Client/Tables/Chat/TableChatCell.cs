namespace Okey.Client.Tables.Chat;

/// <summary>A reusable cell of the table chat's list, holding one row made afresh from the template its message asks for.</summary>
public sealed class TableChatCell : Node
{
    public UIChatMessageItem? Item { get; private set; }

    public void SetData(ChatMsg msg, RowTemplate msgCell)
    {
        DestroyChildren();
        Item = Add(new UIChatMessageItem(msgCell).Fill());
        Item.SetMessage(msg);
    }
}
