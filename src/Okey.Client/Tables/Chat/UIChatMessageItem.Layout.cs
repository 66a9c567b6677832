/*
 * Lays out a chat row once, when the constructor calls Build, according to the row's template.
 * Log, join and gift rows get a dark panel with the time along its bottom; messages and emojis get
 * a bubble on their sender's side with the info line on top. SetMessage and SetPrivateMessage
 * later fill the nodes placed here.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Tables.Chat;

public sealed partial class UIChatMessageItem
{
    const double BubbleShare = 0.82;
    const double Inset = 18;
    const double FaceSide = 84;
    const double GiftSide = 72;

    readonly Label _labelMessage = new(Fonts.Body.In(Theme.Ivory).Left.Top.Wrapped);
    /// <summary>
    /// Tagged because SetMessage writes size and colour tags into it; SetPrivateMessage turns that
    /// off.
    /// </summary>
    readonly Label _chatInfo = new(Fonts.Note.Left) { Tagged = true };
    readonly Node Emoji = new();
    readonly Image Gift = new Image().Sized(GiftSide);

    void Build()
    {
        var (own, log) = (Template is RowTemplate.OwnMessage or RowTemplate.OwnEmoji, Template is RowTemplate.Log or RowTemplate.JoinOrLeave or RowTemplate.OwnGift or RowTemplate.OthersGift);
        if (log)
        {
            var tint = Template == RowTemplate.JoinOrLeave ? Theme.Sky : Template == RowTemplate.Log ? Theme.GoldLight : Theme.Lilac;
            Add(new Image(new BoxArt(Theme.Night.WithAlpha(0.5), 20)) { Stretches = true }.Fill(24, 6, 24, 6));
            _labelMessage.Style = Fonts.Note.In(tint).Wrapped;
            var gifted = Template is RowTemplate.OwnGift or RowTemplate.OthersGift;
            if (gifted)
                Add(Gift.Pivoted(Anchor.Left).At(Anchor.Left, 44, 0));
            // Beside a gift the text starts at 44 + 72 + 12 = 128. The 46 kept below it clears the
            // info line, which reaches up to 10 + 32 = 42.
            Add(_labelMessage.Fill(gifted ? 44 + GiftSide + 12 : 48, 14, 48, 46));
            _chatInfo.Style = Fonts.Note;
            Add(_chatInfo.AlongBottom(32, inset: 10, margin: 48));
            return;
        }
        var bubble = Add(new Image(Surfaces.Row(own, 24)) { Stretches = true });
        // Own bubbles span 0.18 to 1 of the row's width, the others 0 to 0.82.
        bubble.Between(own ? (1 - BubbleShare, 0) : Anchor.BottomLeft, own ? Anchor.TopRight : (BubbleShare, 1));
        bubble.Add(_chatInfo.AlongTop(36, inset: 10, margin: Inset));
        if (Template is RowTemplate.OwnEmoji or RowTemplate.OthersEmoji)
            bubble.Add(Emoji.Sized(FaceSide).Pivoted(Anchor.BottomLeft).At(Anchor.BottomLeft, Inset, 8));
        else
            bubble.Add(_labelMessage.Fill(Inset, 48, Inset, 10));
    }
}
