using Okey.Client.Server;

namespace Okey.Client.Tables.Chat;

// The history by pages, the live messages, and keeping the rows in view as they come.
public sealed partial class UIChat
{
    void TableChatMsgsLoaded(TableChatMsgs history)
    {
        if (!IsChatOn)
            return;
        HasPaging = history.Count >= PageSize;
        var wasInitialized = isInitialized;
        var (oldHeight, oldOffset) = (MessageList.Content.Height, MessageList.Offset);
        _messages = new TableChatMsgs { messages = [.. history.messages.Select(Coloured), .. _messages.messages] };
        isInitialized = true;
        ReloadData();
        // The rows the player was reading stay where they were, the older page above them.
        MessageList.Offset = wasInitialized ? oldOffset + MessageList.Content.Height - oldHeight : MessageList.MaxOffset;
        IsLoadingInProgress = false;
        Loading.Active = false;
        if (wasInitialized)
            return;
        subscribeToNotificationWithSelector(NotificationType.TableChatMsgReceived, heard => Received((ChatMsg)heard.Data!, fromOthers: true));
        subscribeToNotificationWithSelector(NotificationType.TableChatMsgSended, heard => Received((ChatMsg)heard.Data!, fromOthers: false));
        subscribeToNotificationWithSelector(NotificationType.EmojiSent, _ => HideChatPanel());
    }

    void Received(ChatMsg message, bool fromOthers)
    {
        if (!IsChatOn)
            return;
        Append(Coloured(message));
        if (fromOthers && !(Active && Tabs.ChosenIndex == 0))
            TableNotification.Active = true;
    }

    void Append(ChatMsg line)
    {
        _messages.messages.Add(line);
        ReloadData();
    }

    /// <summary>Keeps the newest row in view unless the player scrolled up to read.</summary>
    void ReloadData()
    {
        if (!isInitialized)
            return;
        var atBottom = MessageList.Offset >= MessageList.MaxOffset - 1;
        isReloading = true;
        MessageList.ReloadData();
        isReloading = false;
        if (atBottom)
            MessageList.Offset = MessageList.MaxOffset;
    }

    /// <summary>Asks for the next older page once the oldest row shows and the last page was full.</summary>
    void LoadOlder()
    {
        if (!HasPaging || isReloading || IsLoadingInProgress)
            return;
        page++;
        IsLoadingInProgress = true;
        Loading.Active = true;
        WSAPI.Instance?.GetTableChatMsgs(page);
    }
}
