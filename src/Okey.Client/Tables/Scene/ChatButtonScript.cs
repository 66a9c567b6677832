using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Chat;
using Okey.Client.Tables.Emojis;
using Okey.Client.Tables.GameEnd;

namespace Okey.Client.Tables.Scene;

/// <summary>The table chat's round button at the top right: it opens the chat, marks what was said meanwhile, and shows watchers' emojis.</summary>
public sealed class ChatButtonScript : ZLVBaseBehaviour
{
    readonly UIChat chat;

    public ChatButtonScript(UIChat chat)
    {
        this.chat = chat;
        Size = (88, 88);
        Add(new RoundButton(ArtFiles.Glyph("chat"), Hue.Plum, ShowChatPanel).Fill());
        Notification = Add(new Image(new BoxArt(new Gradient(Color.Hex(0xFF8466), Color.Hex(0xD8402A)), BoxArt.Round, Theme.Ivory, 3)).Sized(30).Spot(76, 12));
    }

    /// <summary>The unread dot.</summary>
    public Image Notification { get; }

    public void ShowChatPanel()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        HideNotificationIcon();
        chat.ShowChatPanel();
    }

    public void HideNotificationIcon() => Notification.Active = false;

    /// <summary>A watcher's emoji, shown at the button since he has no seat.</summary>
    public Node ShowEmote(EmojiType type, bool isGe)
    {
        var (x, y) = ScreenPosition;
        if (isGe)
        {
            var flying = Stage.Canvas.Add(new GameEndEmoji());
            (flying.ScreenPosition, flying.Scale) = ((x, y), (1.2, 1.2));
            flying.Show(type);
            flying.MoveToPosition(x, y - 180);
            return flying;
        }
        var emoji = Stage.Canvas.Add(new EmojiPanel(type));
        (emoji.ScreenPosition, emoji.Scale) = ((x, y), (1.2, 1.2));
        emoji.Show(4);
        emoji.MoveToPosition((x - 180, y - 280));
        return emoji;
    }

    protected override void OnStart()
    {
        base.OnStart();
        HideNotificationIcon();
        subscribeToNotificationWithSelector(NotificationType.TableChatMsgReceived, _ =>
        {
            if (Stage.Get<IKeyValueStore>().GetInt(UIChat.ChatStatusKey, 1) != 0 && !chat.Active)
                Notification.Active = true;
        });
        // A private message waiting to be read is marked here too, whether it came before the table or while at it.
        subscribeToNotificationWithSelector(NotificationType.ChatSessionsChanged, _ => MarkPrivateUnread());
        MarkPrivateUnread();
    }

    void MarkPrivateUnread()
    {
        if (Social.Chat.PrivateChatManager.Instance?.HasUnreadMessages() == true)
            Notification.Active = true;
    }
}
