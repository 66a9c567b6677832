using Okey.Client.Look;
using Okey.Client.Tables.Emojis;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Client.Tables.Chat;

/// <summary>One row of the table chat: a message, an emoji, a gift or a line of the table's log, with its sender and time.</summary>
public sealed partial class UIChatMessageItem : Node
{
    const int Day = 24 * 60 * 60;

    public UIChatMessageItem(RowTemplate template)
    {
        Template = template;
        Build();
    }

    public RowTemplate Template { get; }

    public Label Message => _labelMessage;

    /// <summary>The sender's name and the time.</summary>
    public Label Info => _chatInfo;

    /// <summary>The face that an emoji row plays.</summary>
    public AnimatedEmoji? Face { get; private set; }

    /// <summary>What players wrote is shown as written: only the game's own log lines may carry colour tags.</summary>
    public void SetMessage(ChatMsg message)
    {
        _labelMessage.Tagged = message.isLog && message.LogType == ChatLogType.Gift;
        _labelMessage.Text = message.FilteredBody;
        if (message.isLog && message.LogType == ChatLogType.Gift && message.Item is { } item)
            Gift.Sprite = AssetBundleManager.Instance?.GetSprite("item_" + item.Id.ToString(Turkish.Format));
        if (message.isLog && message.LogType == ChatLogType.Emoji)
        {
            Face?.Destroy();
            Face = Emoji.Add(new AnimatedEmoji(EmojiPanel.Emojis[(int)message.EmojiType], AnimatedEmoji.States.ANIMATED).Fill());
            Face.Animate(true);
        }
        var time = GetSentTime(message.CreatedAt);
        var sender = message.Profile;
        if (sender is not null && !IsMine(sender) && message.LogType is ChatLogType.UserMessage or ChatLogType.Emoji)
        {
            var watching = message.NameColor == UIChat.SpectatorColor;
            var name = RichText.Escape(sender.Name.Truncate(watching ? 6 : 12));
            _chatInfo.Text = $"<size=28><color={message.NameColor}>{name}{(watching ? "(seyirci)" : "")}</color></size> <size=27><color='#ffffffff'>{time}</color></size>";
        }
        else
        {
            _chatInfo.Text = $"<size=27><color='#ffffffff'>{time}</color></size>";
        }
    }

    /// <summary>A message of a private chat: the face of an emoji, or the text exactly as its writer typed it, never read as tags.</summary>
    public void SetPrivateMessage(ChatMsg message)
    {
        if (message.Type == MessageType.Emoji)
        {
            Face?.Destroy();
            var face = Faces.Private[Math.Clamp((int)message.PCEmojiType, 0, Faces.Private.Count - 1)];
            Face = Emoji.Add(new AnimatedEmoji(face, AnimatedEmoji.States.ANIMATED).Fill());
            Face.Animate(true);
        }
        else
        {
            _labelMessage.Tagged = false;
            _labelMessage.Text = message.Body;
        }
        _chatInfo.Tagged = false;
        _chatInfo.Style = Fonts.Note.Left.In(Color.Hex(0x808080));
        _chatInfo.Text = message.CreatedAt.ShortElapsedTime();
    }

    /// <summary>The time of a message on the local clock, or how many days ago it was.</summary>
    public static string GetSentTime(long unixTime, double localNow, long clockOffset)
    {
        var local = unixTime + clockOffset;
        var days = (long)Math.Floor((localNow - local) / Day);
        var clock = local.FormatDateTR("HH:mm");
        return days switch
        {
            <= 0 => clock,
            1 => "Dün " + clock,
            < 7 => days.ToString(Turkish.Format) + " gün önce ",
            7 => "1 hafta önce ",
            _ => "1 haftadan daha önce",
        };
    }

    public string GetSentTime(long unixTime) =>
        GetSentTime(unixTime, Turkish.LocalSeconds(Time.Clock), SettingsManager.Instance?.timestampDelta ?? 0);

    bool IsMine(Profile sender) => sender.Id is { } id && id == Stage.TryGet<IPlayerState>()?.MyProfile?.Id;
}
