using Okey.Client.Server;
using Okey.Client.Server.Launch;
using Okey.Client.Tables.Game;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Client.Tables.Chat;

/// <summary>The table's chat panel, sliding in from the right: the table chat with its history and log lines, and the watchers.</summary>
public sealed partial class UIChat : ZLVBaseBehaviour
{
    public const string ChatStatusKey = "ChatStatus";
    public const string TouchToWrite = "Yazmak için dokun";
    public const int PageSize = 20;

    public bool IsLoadingInProgress { get; private set; }
    public int page { get; private set; }
    public TableChatMsgs _messages { get; private set; } = new();
    public bool HasPaging { get; private set; }
    public bool isInitialized { get; private set; }

    /// <summary>Set by the table scene once the player is at the table, so that the history can be asked for.</summary>
    public bool HasJoinedTable { get; set; }

    public GameViewModel? gvm { get; private set; }

    bool isReloading;

    // The first send, the first table-chat tab and the first watchers' tab are counted once a panel.
    bool firstMessage = true, firstChatClick = true, firstGuestChat = true;

    /// <summary>Whether the table chat is switched on for this device.</summary>
    public bool IsChatOn => ChatCloseSlider.IsOn;

    Profile? Me => Stage.TryGet<IPlayerState>()?.MyProfile;

    static double ServerNow => SettingsManager.Instance?.ServerNow ?? 0;

    public void SetViewModel(GameViewModel model)
    {
        gvm = model;
        UpdateSpectatorList();
    }

    public void CreateSystemLog(string text, bool isFirst)
    {
        var line = ChatMsg.CreateSystemLog(text, Me, (long)ServerNow);
        if (isFirst)
            _messages.messages.Insert(0, line);
        else
            _messages.messages.Add(line);
    }

    public void CreateJoinTableLog(Profile profile) => Append(ChatMsg.CreateJoinTableLog(profile, (long)ServerNow));

    public void CreateLeftTableLog(Profile profile) => Append(ChatMsg.CreateLeftTableLog(profile, (long)ServerNow));

    public void CreateEmojiLog(Profile sender, EmojiType type) => Append(ChatMsg.CreateEmojiLog(sender, type, (long)ServerNow));

    public void CreateGiftLog(Profile sender, Profile receiver, Item item)
    {
        _messages.messages.Add(ChatMsg.CreateGiftLog(sender, receiver, item, Me, (long)ServerNow));
        if (Active)
            ReloadData();
    }

    public void ToggleChatSlider()
    {
        ChatCloseSlider.SetQuietly(!ChatCloseSlider.IsOn);
        ApplySwitch();
    }

    public void OnClickSendMessageButton() => SendMessage();

    /// <summary>Sends what the input holds; the row comes with the server's echo, so a refused message leaves no trace.</summary>
    public void SendMessage()
    {
        if (!IsChatOn)
            return;
        CountOnce(ref firstMessage, AnalyticsConstants.EventName.TableMsgSent);
        if (!Input.Field.Interactable)
            return;
        var body = Input.Field.Text.Trim();
        if (body.Length == 0)
            return;
        WSAPI.Instance?.SendTableChatMsg(body);
        Input.Field.Text = "";
    }

    protected override void OnStart()
    {
        IsLoadingInProgress = false;
        page = 0;
        ChatCloseSlider.SetQuietly(Stage.Get<IKeyValueStore>().GetInt(ChatStatusKey, 1) != 0);
        Tabs.Show(0);
        ShowChatTab();
        UpdateStatusText();
        CreateSystemLog("Hoşgeldin " + (Me?.Name ?? "").ToUpperTR() + "!", isFirst: true);
        subscribeToNotificationWithSelector(NotificationType.TableChatMsgs, heard => TableChatMsgsLoaded((TableChatMsgs)heard.Data!));
        // Conversations unread before the table was reached are marked at once.
        subscribeToNotificationWithSelector(NotificationType.ChatSessionsChanged, _ => MarkPrivateUnread());
        MarkPrivateUnread();
        if (HasJoinedTable)
            WSAPI.Instance?.GetTableChatMsgs(0);
        if (isShown)
            return;
        // Until the chat button opens it, the panel waits off the right edge.
        shownX ??= X;
        X = shownX.Value + Width;
        Active = false;
    }

    void MarkPrivateUnread() => PrivateNotification.Active |= !PrivatePanel.IsShowing && Social.Chat.PrivateChatManager.Instance?.HasUnreadMessages() == true;

    void ApplySwitch()
    {
        var store = Stage.Get<IKeyValueStore>();
        store.SetInt(ChatStatusKey, IsChatOn ? 1 : 0);
        store.Save();
        UpdateStatusText();
        ApplyLevelGate();
    }

    static void CountOnce(ref bool first, AnalyticsConstants.EventName name)
    {
        if (!first)
            return;
        first = false;
        GameAnalyticsManager.Instance?.TrackDesignEvent(name);
    }

    void UpdateStatusText() => ChatStatusText.Text = IsChatOn
        ? "Sohbet:  <color=#8eb0ffff>Açık </color>"
        : "Sohbet:  <color=#e6523aff>Kapalı</color>";

    /// <summary>Writing opens at the level the server names, and the placeholder names that same level.</summary>
    void ApplyLevelGate()
    {
        var least = ConfigManager.Instance?.MinLevelForTableChat ?? 3;
        var allowed = (Me?.Level ?? 0) >= least;
        Input.Field.Interactable = allowed && IsChatOn;
        Input.Field.Placeholder = allowed ? TouchToWrite : "Masa sohbeti, seviye " + least.ToString(Turkish.Format) + "'de açılır!";
        SendButton.Interactable = allowed && IsChatOn;
    }
}
