using Okey.Client.Server;

namespace Okey.Client.Social.Chat;

// The conversation's messages: pages from the newest back, what is sent and what comes, merged by id, and the list they fill.
public sealed partial class UIPrivateChat : IListSource
{
    const int LettersToALine = 23;

    // The older page asked for and not answered yet, so that showing the top row again asks for nothing more.
    string? pendingBefore;
    bool hasFirstPage;

    void LoadLatestMessages() => LoadChatSessionMessages("");

    /// <param name="beforeMessageId">The empty text asks for the latest page.</param>
    void LoadChatSessionMessages(string beforeMessageId)
    {
        if (Participant?.Id is not { } id)
            return;
        LoadingPanel.Active = true;
        pendingBefore = beforeMessageId == "" ? null : beforeMessageId;
        WSAPI.Instance?.GetChatSessionMessages(id, beforeMessageId);
    }

    void ChatMessagesReceived(Notification heard)
    {
        if (Participant?.Id is not { } id)
            return;
        var page = ((ChatMessages)heard.Data!).Messages;
        var own = page.FindAll(message => IsOfConversation(message, id));
        // A late page of the conversation left before is not this one's.
        if (page.Count > 0 && own.Count == 0)
            return;
        LoadingPanel.Active = false;
        pendingBefore = null;
        HasPaging = page.Count >= CHAT_MESSAGE_PAGE_SIZE;
        (SessionContainer.Active, MessageContainer.Active) = (false, true);
        var wasShowing = hasFirstPage;
        isInitialData = !wasShowing;
        hasFirstPage = true;
        var oldHeight = MessageList.Content.Height;
        var added = Merge(own, older: true);
        if (!wasShowing)
            ReloadData(0, 0);
        else if (added)
            ReloadData(-1, oldHeight);
    }

    /// <summary>Puts messages among those loaded, each once by its id, in the order they were written.</summary>
    /// <param name="older">A page, which goes before what is loaded where the times are the same; else what was just written.</param>
    /// <returns>Whether a message was new.</returns>
    bool Merge(IEnumerable<ChatMsg> messages, bool older)
    {
        var loaded = lastSessionMessages?.Messages ?? [];
        var known = loaded.Select(message => message.Id).ToHashSet();
        var fresh = messages.Where(message => message.Id is null || known.Add(message.Id)).ToList();
        // A stable sort by time keeps the order of arrival within one second.
        var merged = older ? fresh.Concat(loaded) : loaded.Concat(fresh);
        lastSessionMessages = new ChatMessages { Messages = [.. merged.OrderBy(message => message.CreatedAt)] };
        return fresh.Count > 0;
    }

    void ChatMessageSent(Notification heard)
    {
        var message = (ChatMsg)heard.Data!;
        if (Participant?.Id is { } id && message.ToId == id)
            Arrived(message);
    }

    void ChatMessageReceived(Notification heard)
    {
        var message = (ChatMsg)heard.Data!;
        if (Participant?.Id is { } id && message.FromId == id)
            Arrived(message);
    }

    /// <summary>A message that comes before the first page starts the list; the page then joins it.</summary>
    void Arrived(ChatMsg message)
    {
        if (Merge([message], older: false))
            ReloadData(0, 0);
    }

    public void SendMessage()
    {
        var body = InputField.Field.Text;
        if (body.Trim().Length == 0 || Participant?.Id is not { } id || !InputField.Field.Interactable)
            return;
        WSAPI.Instance?.SendChatMessage(id, body, "");
        if (isFirst)
        {
            isFirst = false;
            GameAnalyticsManager.Instance?.TrackDesignEvent(IsSourceTable ? EventName.TablePrivateMsgSent : EventName.PrivateMsgSent);
        }
        InputField.Field.Text = "";
    }

    static bool IsOfConversation(ChatMsg message, string participantId) => message.FromId == participantId || message.ToId == participantId;

    List<ChatMsg> Loaded => lastSessionMessages?.Messages ?? [];

    public int GetNumberOfRowsForTableView(ListView listView) => Participant is null ? 0 : Loaded.Count;

    public double GetHeightForRowInTableView(ListView listView, int row) =>
        Participant is null || row >= Loaded.Count ? 0 : HeightOf(Loaded[row]);

    public Node GetCellForRowInTableView(ListView listView, int row)
    {
        var cell = listView.Reuse(() => new PrivateChatCell());
        if (Participant is not { } participant || row >= Loaded.Count)
            return cell;
        if (row == 0 && HasPaging && !isReloading && Loaded[0].Id is { } oldest && pendingBefore != oldest)
            LoadChatSessionMessages(oldest);
        cell.SetData(Loaded[row], participant);
        cell.NotifyBecameVisible();
        return cell;
    }

    public static double HeightOf(ChatMsg message)
    {
        if (message.Type == MessageType.Emoji)
            return 150;
        var lines = (message.Body ?? "").Split('\n').Sum(line => (int)Math.Ceiling(line.Length / (double)LettersToALine));
        return lines <= 1 ? 100 : 100 + (lines - 1) * 58.5;
    }

    /// <param name="scrollPos">0 shows the newest message at the bottom.</param>
    /// <param name="oldHeight">The list's height before older messages were put on top, to keep the reading place; 0 for none.</param>
    void ReloadData(double scrollPos, double oldHeight)
    {
        isReloading = true;
        MessageList.ReloadData();
        isReloading = false;
        if (oldHeight > 0)
        {
            MessageList.Offset = Math.Min(MessageList.MaxOffset, MessageList.Content.Height - oldHeight);
            return;
        }
        // The engine's list counts its offset from the top: the newest message is at the end.
        if (scrollPos == 0)
            MessageList.Offset = MessageList.MaxOffset;
    }
}
