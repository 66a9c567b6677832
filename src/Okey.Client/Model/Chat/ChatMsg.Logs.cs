/*
 * Builds the log lines for system messages, emojis, joining, leaving and gifts. Each factory words
 * its text and passes it to Log, which makes the message with the settings they share; the emoji
 * and gift factories then add their own fields.
 */
namespace Okey.Client.Model.Chat;

// The lines that the client itself writes into the table chat. "now" is the server's clock, in Unix seconds.
public sealed partial class ChatMsg
{
    const string NoSender = "-1";

    public static ChatMsg CreateSystemLog(string body, Profile? me, long now) => Log(ChatLogType.SystemMessage, me, body, now);

    public static ChatMsg CreateEmojiLog(Profile sender, EmojiType type, long now)
    {
        var line = Log(ChatLogType.Emoji, sender, "", now);
        // Replaces the NoSender that Log has set, so an emoji line carries its real sender's id.
        line.FromId = sender.Id;
        line.EmojiType = type;
        return line;
    }

    public static ChatMsg CreateJoinTableLog(Profile profile, long now) =>
        Log(ChatLogType.UserJoin, profile, profile.Name.ToUpperTR() + " masaya katıldı", now);

    public static ChatMsg CreateLeftTableLog(Profile profile, long now) =>
        Log(ChatLogType.UserLeft, profile, profile.Name.ToUpperTR() + " masadan ayrıldı", now);

    public static ChatMsg CreateGiftLog(Profile sender, Profile receiver, Item item, Profile? me, long now)
    {
        var (from, to, gift) = (sender.Name.ToUpperTR(), receiver.Name.ToUpperTR(), $"<color=#ffff77ff>{item.Title}</color>");
        // Worded for whoever is reading: the sender sees "you gave", the receiver "gave you", and
        // others both names. The sender is tested first, so that wording wins if both are me.
        var text = sender.Equals(me) ? $"{to} isimli oyuncuya {gift} hediye ettin"
            : receiver.Equals(me) ? $"{from} sana {gift} hediye etti"
            : $"{from}, {to} isimli oyuncuya {gift} hediye etti";
        var line = Log(ChatLogType.Gift, sender, text, now);
        line.Receiver = receiver;
        line.Item = item;
        return line;
    }

    /// <summary>
    /// The text goes only into FilteredBody, past the bad-word filter; Body stays null, so show a
    /// log line from FilteredBody.
    /// </summary>
    static ChatMsg Log(ChatLogType type, Profile? profile, string text, long now) => new()
    {
        FromId = NoSender,
        CreatedAt = now,
        Profile = profile,
        FilteredBody = text,
        NameColor = "#ffff11ff",
        isLog = true,
        LogType = type,
    };
}
