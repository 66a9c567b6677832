/*
 * Ends a conversation from several directions: the back button, closing the panel, a deletion or
 * the destruction of the node. Reading is reported while the partner is still selected, since the
 * id comes from lastSelectedSession, and only then are the messages and paging state cleared.
 * Deleting and blocking merely send requests; the screen changes when the server's answer is
 * heard.
 */
using Okey.Client.Server;

namespace Okey.Client.Social.Chat;

// Leaving a conversation, which reports what was read, and deleting it or blocking its partner.
public sealed partial class UIPrivateChat
{
    public void HideMessageList()
    {
        (MessageContainer.Active, SessionContainer.Active) = (false, true);
        // Must precede clearing the selection, or there would be no partner id to report; with the
        // selection gone, CleanMessages does not report a second time.
        ReportRead();
        MessageList.Offset = 0;
        lastSelectedSession = null;
        EmojiChatPanel.ParticipantId = "";
        CleanMessages();
    }

    void CleanMessages()
    {
        // Reached with a selection when CleanUp closes the panel without going through
        // HideMessageList.
        if (lastSelectedSession is not null)
            ReportRead();
        if (Loaded.Count > 0)
        {
            // Emptied before the reload so that the list asks for its rows and finds none.
            lastSessionMessages = null;
            ReloadData(0, 0);
        }
        (isInitialData, isReloading, HasPaging, hasFirstPage, pendingBefore) = (false, false, false, false, null);
        lastSessionMessages = null;
        FirstSessionContainer.Active = LoadingPanel.Active = false;
        MessageContainer.Active = false;
    }

    /// <summary>Tells the server the newest message loaded, and marks the conversation read, even one whose messages never came.</summary>
    void ReportRead()
    {
        if (Participant?.Id is not { } id)
            return;
        // Merge sorts by time, so the last entry is the newest; one without an id cannot be
        // reported.
        if (Loaded.Count > 0 && Loaded[^1].Id is { } last)
            WSAPI.Instance?.SetLastReadMessageId(id, last);
        PrivateChatManager.Instance?.SetAsRead(id);
    }

    void ChatSessionDeleted(Notification heard)
    {
        if (lastSelectedSession is not null)
            HideMessageList();
    }

    public void DeleteSession()
    {
        if (Participant?.Id is { } id)
            WSAPI.Instance?.DeleteChatSession(id);
    }

    public void BlockParticipant()
    {
        if (Participant?.Id is not { } id)
            return;
        // An unknown block list counts as not blocked, so the tap then sends a block request.
        if (BlockedUsers?.Contains(id) == true)
        {
            WSAPI.Instance?.UnblockUser(id);
            GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.UserUnblock);
        }
        else
        {
            WSAPI.Instance?.BlockUser(id);
            GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.UserBlock);
        }
    }

    /// <summary>Only the answer about this conversation's partner changes its button.</summary>
    void BlockAnswered(string userId, bool blocked)
    {
        if (Participant?.Id != userId || !MessageContainer.Active)
            return;
        InfoMessageManager.Instance?.DisplayPositiveMessage(blocked ? "Kullanıcı bloklandı." : "Kullanıcı bloğu kaldırıldı.", InfoMessageType.ChangePrivacySuccess);
        BlockIcon.Sprite = blocked ? Blocked : NotBlocked;
    }

    protected override void OnDestroy()
    {
        // With no messages loaded nothing is reported on destruction, unlike on leaving.
        if (lastSelectedSession is not null && Loaded.Count > 0)
            ReportRead();
        base.OnDestroy();
    }
}
