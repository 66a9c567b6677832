/*
 * Shows one conversation as a tappable row. The constructor lays out the widgets once; SetData
 * fills them from a session and keeps that session with the caller's callback, which OnClick
 * invokes when the row is tapped. A row can be filled again, since SetData sets the visibility of
 * text, emoji and dot each time.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Social.Chat;

/// <summary>A row of the conversations list: the partner, the last message in the read or unread colour, and when it came.</summary>
public sealed class ChatSessionPanel : Button
{
    public const double RowHeight = 120;

    public static readonly Color ReadColor = Theme.Lilac, UnreadColor = Theme.GoldLight;

    public ChatSessionPanel()
    {
        Clicked += OnClick;
        Height = RowHeight;
        Add(new Image(Surfaces.Row(false, 24)) { Stretches = true }.Fill());
        // The anchor point is 66 from the left: a margin of 20 plus half of the avatar's width of
        // 92.
        Add(Avatar.Sized(92).At(Anchor.Left, 20 + 46));
        Avatar.OpensProfile = false;
        Add(UserName.Box(128, 14, 360, 44));
        Add(MessageDate.Pin(Anchor.TopRight, 24, 18).Sized(180, 36));
        Add(LastMessage.Box(128, 62, 460, 40));
        Add(LastEmoji.Sized(48).Pin(Anchor.BottomLeft, 128, 12));
        Add(UnreadDot.Pin(Anchor.BottomRight, 28, 24));
    }

    public ZLVAvatarLoader Avatar { get; } = new();
    public Label UserName { get; } = new(Fonts.Name.Left.Cut);
    public Label LastMessage { get; } = new(Fonts.Note.Left.Cut);
    public Label MessageDate { get; } = new(Fonts.Note.In(Theme.Muted).Right);
    public Image LastEmoji { get; } = new();
    public Badge UnreadDot { get; } = new();
    public ChatSession? session { get; private set; }
    public Action<ChatSession>? OnSelect { get; set; }

    public void SetData(ChatSession cs, Action<ChatSession> onSelect)
    {
        (session, OnSelect) = (cs, onSelect);
        Avatar.SetAvatar(cs.Participant);
        UserName.Text = Names.OneLine(cs.Participant?.Name).ToUpperTR();
        // True only when there is a last message, which is why it is read below without a null
        // check. The emoji's number is clamped to the catalogue: with 10 sprites, 12 would show
        // the last one, index 9, and -1 the first.
        var emoji = cs.LastMessage?.Type == MessageType.Emoji;
        LastEmoji.Active = emoji;
        LastMessage.Active = !emoji;
        if (emoji)
            LastEmoji.Sprite = SpriteCatalogue.Emojis[Math.Clamp((int)cs.LastMessage!.PCEmojiType, 0, SpriteCatalogue.Emojis.Count - 1)];
        else
            LastMessage.Text = Names.OneLine(cs.LastMessage?.Body);
        LastMessage.Color = cs.IsRead ? ReadColor : UnreadColor;
        UnreadDot.Active = !cs.IsRead;
        // A conversation without any message shows an empty date.
        MessageDate.Text = cs.LastMessage is { } last ? last.CreatedAt.ShortElapsedTime() : "";
    }

    /// <summary>
    /// Does nothing until SetData has supplied a session, or when no callback was given.
    /// </summary>
    public void OnClick()
    {
        if (session is not null)
            OnSelect?.Invoke(session);
    }
}
