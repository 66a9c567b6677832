/*
 * Each row stacks four message widgets in the same space, one for each pairing of sender and text
 * or emoji, so a row the list reuses can take on a different kind without being rebuilt. SetData
 * chooses one by the message's sender and type, shows it alone and fills it.
 */
using Okey.Client.Tables.Chat;

namespace Okey.Client.Social.Chat;

/// <summary>A row of a private conversation: the player's own text or emoji on the right, the partner's on the left.</summary>
public sealed class PrivateChatCell : Node
{
    public PrivateChatCell()
    {
        MyRow = Add(new UIChatMessageItem(RowTemplate.OwnMessage).Fill());
        ParticipantRow = Add(new UIChatMessageItem(RowTemplate.OthersMessage).Fill());
        MyEmoji = Add(new UIChatMessageItem(RowTemplate.OwnEmoji).Fill());
        ParticipantEmoji = Add(new UIChatMessageItem(RowTemplate.OthersEmoji).Fill());
    }

    public UIChatMessageItem MyRow { get; }
    public UIChatMessageItem ParticipantRow { get; }
    public UIChatMessageItem MyEmoji { get; }
    public UIChatMessageItem ParticipantEmoji { get; }

    /// <summary>The widget on show.</summary>
    public UIChatMessageItem Shown => new[] { MyRow, ParticipantRow, MyEmoji, ParticipantEmoji }.Single(item => item.Active);

    public void SetData(ChatMsg msg, Profile participant)
    {
        msg.Profile = participant;
        // Whatever the partner did not send counts as the player's own, so no player id is needed
        // here.
        var mine = msg.FromId != participant.Id;
        var emoji = msg.Type == MessageType.Emoji;
        var shown = (mine, emoji) switch
        {
            (true, true) => MyEmoji,
            (true, false) => MyRow,
            (false, true) => ParticipantEmoji,
            _ => ParticipantRow,
        };
        // All four are switched, not just the chosen one, because a reused row may still show
        // another, and Shown throws unless one alone is active.
        foreach (var item in new[] { MyRow, ParticipantRow, MyEmoji, ParticipantEmoji })
            item.Active = item == shown;
        shown.SetPrivateMessage(msg);
    }

    public void NotifyBecameVisible()
    {
    }
}
