/*
 * Holds the conversation list in memory and keeps it in step with the server through
 * notifications. A received profile triggers the request for the list, and the list's arrival
 * stores it and begins listening for messages and deletions. Messages update the conversation they
 * belong to in place, while one that fits none makes the whole list be asked for again. Logging
 * out drops the list, and the chat buttons and panels redraw from the change notification.
 */
using Okey.Client.Server;

namespace Okey.Client.Social.Chat;

/// <summary>Keeps the player's private conversations: their last messages, which are unread, and a toast for each message that comes.</summary>
/// <remarks>Posts <see cref="NotificationType.ChatSessionsChanged"/> after every change, for the chat buttons' unread marks.</remarks>
public sealed class PrivateChatManager : Singleton<PrivateChatManager>
{
    /// <summary>
    /// Null until the first list arrives and again after logout; its sessions are changed in place
    /// as messages come.
    /// </summary>
    public ChatSessions? ChatSessions { get; private set; }

    public bool IsInitialized { get; private set; }

    public void WakeUp()
    {
    }

    /// <summary>
    /// False before the first list is in, so a caller need not check IsInitialized first.
    /// </summary>
    public bool HasUnreadMessages() => IsInitialized && ChatSessions?.Sessions.Exists(session => !session.IsRead) == true;

    public void SetAsRead(string? participantId)
    {
        // An empty id or a partner with no conversation here is passed over without a
        // notification.
        if (string.IsNullOrEmpty(participantId) || SessionOf(participantId) is not { } session)
            return;
        session.IsRead = true;
        PostChanged();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        subscribeToNotificationWithSelector(NotificationType.ProfileReceived, _ => WSAPI.Instance?.GetChatSessions());
        subscribeToNotificationWithSelector(NotificationType.ChatSessionsReceived, ChatSessionsReceived);
        // The next account's conversations come with its own first profile.
        subscribeToNotificationWithSelector(NotificationType.LoggedOut, _ =>
        {
            (ChatSessions, IsInitialized) = (null, false);
            PostChanged();
        });
    }

    void ChatSessionsReceived(Notification heard)
    {
        ChatSessions = (ChatSessions)heard.Data!;
        subscribeToNotificationWithSelector(NotificationType.ChatMesssageSent, ChatMessageSent);
        subscribeToNotificationWithSelector(NotificationType.ChatMessageReceived, ChatMessageReceived);
        subscribeToNotificationWithSelector(NotificationType.ChatSessionDeleted, _ => WSAPI.Instance?.GetChatSessions());
        PostChanged();
        IsInitialized = true;
    }

    void ChatMessageReceived(Notification heard)
    {
        var message = (ChatMsg)heard.Data!;
        // Without a conversation to update, the message itself is not stored: the toast names no
        // sender, and the list asked for again brings the new conversation.
        if (SessionOf(message.FromId) is not { } session)
        {
            InfoMessageManager.Instance?.DisplayInfoMessage("Yeni mesajın var.", InfoMessageType.RemoteNotification);
            WSAPI.Instance?.GetChatSessions();
            return;
        }
        InfoMessageManager.Instance?.DisplayInfoMessage(
            string.Format(Turkish.Format, "{0} sana mesaj gönderdi.", session.Participant?.Name.ToUpperTR()), InfoMessageType.RemoteNotification);
        (session.IsRead, session.LastMessage) = (false, message);
        PostChanged();
    }

    void ChatMessageSent(Notification heard)
    {
        var message = (ChatMsg)heard.Data!;
        // A first message to a new partner has no conversation here yet, so the list is fetched;
        // otherwise the sent message becomes the last one and the conversation counts as read.
        if (SessionOf(message.ToId) is not { } session)
        {
            WSAPI.Instance?.GetChatSessions();
            return;
        }
        (session.LastMessage, session.IsRead) = (message, true);
        PostChanged();
    }

    /// <summary>
    /// The null check matters because a session without a participant would otherwise match a null
    /// id.
    /// </summary>
    ChatSession? SessionOf(string? participantId) =>
        participantId is null ? null : ChatSessions?.Sessions.Find(session => session.Participant?.Id == participantId);

    void PostChanged() => NotificationCenter.Instance?.PostNotification(this, NotificationType.ChatSessionsChanged);
}
