using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Social.Chat;

/// <summary>The private chat: the list of conversations and one conversation at a time, with its pages, chat requests, refusals, deleting and blocking.</summary>
/// <remarks>It stands alone at the right edge, serves as the table chat's private tab, or shows a single partner's conversation.</remarks>
public sealed partial class UIPrivateChat : ZLVBaseBehaviour
{
    public const int CHAT_MESSAGE_PAGE_SIZE = 10;

    /// <param name="mode"><see cref="ChatMode.Read"/> starts from the conversations, <see cref="ChatMode.Write"/> shows one only.</param>
    /// <param name="standalone">Whether it is its own panel sliding in from the right.</param>
    public UIPrivateChat(ChatMode mode = ChatMode.Read, bool standalone = false)
    {
        PanelMode = mode;
        Build(standalone);
        if (standalone)
            Self = this;
    }

    public ChatMode PanelMode { get; }

    /// <summary>The panel's root when it stands alone; none when another screen hosts it.</summary>
    public Node? Self { get; }

    /// <summary>The chat button whose mark goes when the panel closes.</summary>
    public PrivateChatButtonScript? ChatButton { get; set; }

    public bool IsSourceTable { get; set; }

    public string source { get; private set; } = "main";

    public ChatSession? lastSelectedSession { get; private set; }

    public ChatMessages? lastSessionMessages { get; private set; }

    public bool isInitialData { get; private set; }

    public bool HasPaging { get; private set; }

    bool isReloading;
    bool firstTablePrivateChat = true, firstChatList = true, firstUserChat = true, isFirst = true;

    Profile? Participant => lastSelectedSession?.Participant;

    static List<string>? BlockedUsers => ProfileViewModel.Instance?.BlockedUsers;

    public void SetSource(string value) => source = value;

    protected override void OnStart()
    {
        base.OnStart();
        LoadingPanel.Active = false;
        MessageList.Source = this;
        // A conversation may be opened before the first list of them has come: its answers are heard from the start.
        SubscribeConversation();
        if (PanelMode == ChatMode.Write)
        {
            (SessionContainer.Active, MessageContainer.Active, BackButton.Active) = (false, false, false);
            // With no way back to a list, the partner's name takes the back button's place.
            MessageHeader.Fill(16, 0, 2 * BarHeight + 32, 0);
            return;
        }
        (SessionContainer.Active, MessageContainer.Active) = (true, false);
        subscribeToNotificationWithSelector(NotificationType.ChatSessionsChanged, ChatSessionsReceived);
        if (PrivateChatManager.Instance?.IsInitialized == true)
            ChatSessionsReceived(null);
    }

    public void OnOpened()
    {
        if (PanelMode == ChatMode.Read)
        {
            (SessionContainer.Active, MessageContainer.Active) = (true, false);
            return;
        }
        (SessionContainer.Active, MessageContainer.Active, BackButton.Active) = (false, true, false);
        if (Participant is not { } participant)
            return;
        MessageHeader.Text = Names.OneLine(participant.Name).ToUpperTR();
        ShowBlockState();
        SetInputEnabled(false, false);
        WSAPI.Instance?.GetChatSessionInfo(participant.Id ?? "");
    }

    /// <summary>Ends the open conversation; in write mode its partner stays chosen for the next opening.</summary>
    public void CleanUp()
    {
        CleanMessages();
        if (PanelMode != ChatMode.Read)
            return;
        lastSelectedSession = null;
        FirstSessionContainer.Active = false;
    }

    /// <summary>Opens the conversation with one player, as the full profile does with the player it shows.</summary>
    public void SetSelectedSession(Profile participant) => SessionSelected(new ChatSession { Participant = participant });

    void ChatSessionsReceived(Notification? heard)
    {
        SessionList.DestroyChildren();
        var sessions = PrivateChatManager.Instance?.ChatSessions?.Sessions ?? [];
        NoSessionPanel.Active = sessions.Count == 0;
        foreach (var session in sessions)
            SessionList.Add(new ChatSessionPanel().FullWidth(ChatSessionPanel.RowHeight)).SetData(session, SessionSelected);
    }

    void SubscribeConversation()
    {
        subscribeToNotificationWithSelector(NotificationType.ChatMessagesReceived, ChatMessagesReceived);
        subscribeToNotificationWithSelector(NotificationType.ChatSessionInfoReceived, ChatSessionInfoReceived);
        subscribeToNotificationWithSelector(NotificationType.ChatSessionDeleted, ChatSessionDeleted);
        subscribeToNotificationWithSelector(NotificationType.ChatMesssageSent, ChatMessageSent);
        subscribeToNotificationWithSelector(NotificationType.SendChatMessageError, heard => ChatMessageError((string)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.ChatMessageReceived, ChatMessageReceived);
        subscribeToNotificationWithSelector(NotificationType.UserBlocked, heard => BlockAnswered((string)heard.Data!, blocked: true));
        subscribeToNotificationWithSelector(NotificationType.UserUnblocked, heard => BlockAnswered((string)heard.Data!, blocked: false));
    }

    void SessionSelected(ChatSession cs)
    {
        lastSelectedSession = cs;
        EmojiChatPanel.ParticipantId = cs.Participant?.Id ?? "";
        MessageHeader.Text = Names.OneLine(cs.Participant?.Name).ToUpperTR();
        ShowBlockState();
        (SessionContainer.Active, MessageContainer.Active) = (false, true);
        // Nothing is written before the server has said whether it may be.
        SetInputEnabled(false, false);
        if (IsShowing)
            WSAPI.Instance?.GetChatSessionInfo(cs.Participant?.Id ?? "");
    }

    void ShowBlockState() => BlockIcon.Sprite = BlockedUsers?.Contains(Participant?.Id ?? "") == true ? Blocked : NotBlocked;
}
