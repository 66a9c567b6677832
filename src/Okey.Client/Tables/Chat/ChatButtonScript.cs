using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Tables.Emojis;
using Okey.Client.Tables.GameEnd;

namespace Okey.Client.Tables.Chat;

/// <summary>The table's chat button: it opens the chat panel, and a red dot on it tells of table messages not yet seen.</summary>
public sealed class ChatButtonScript : ZLVBaseBehaviour
{
    public const double Diameter = 88;

    public ChatButtonScript(Action open)
    {
        Size = (Diameter, Diameter);
        Button = Add(new RoundButton(ArtFiles.Glyph("chat"), Hue.Plum, () => ShowChatPanel(open), Diameter).Fill());
        Notification = Add(new Badge().Pivoted(Anchor.Centre).At(Anchor.TopRight, -10, -10).Hidden());
        // The dot is told from the first frame on, whether or not the panel has ever been opened.
        subscribeToNotificationWithSelector(NotificationType.TableChatMsgReceived, _ =>
        {
            // A chat switched off on this device shows no unread dot either.
            if (Stage.Get<IKeyValueStore>().GetInt(UIChat.ChatStatusKey, 1) != 0)
                Notification.Active = true;
        });
    }

    public RoundButton Button { get; }

    public Node Notification { get; }

    public void HideNotificationIcon() => Notification.Active = false;

    /// <summary>A watcher's emoji comes out of the button: onto the result panel while it is up, else over the table for 4 s.</summary>
    public Node ShowEmote(EmojiType type, bool isGe)
    {
        var at = ScreenRect.Centre;
        if (isGe)
        {
            var popup = Stage.Canvas.Add(new GameEndEmoji { Scale = (1.2, 1.2) });
            popup.ScreenPosition = at;
            popup.Show(type);
            popup.MoveToPosition(at.X, at.Y - 180);
            return popup;
        }
        var emote = Stage.Canvas.Add(new EmojiPanel(type) { Scale = (1.2, 1.2) });
        emote.ScreenPosition = at;
        emote.Show(4);
        emote.MoveToPosition(at + (-180, -280));
        return emote;
    }

    void ShowChatPanel(Action open)
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        HideNotificationIcon();
        open();
    }
}
