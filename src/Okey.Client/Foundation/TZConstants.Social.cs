namespace Okey.Client.Foundation;

public static partial class TZConstants
{
    /// <summary>What a line of the table chat is.</summary>
    public enum ChatLogType { UserMessage, SystemMessage, UserJoin, UserLeft, Emoji, Gift }

    /// <summary>How the private chat opens: on the list of conversations, or on one conversation only.</summary>
    public enum ChatMode { Read, Write }

    /// <summary>What a chat message carries.</summary>
    public enum MessageType { Text, Emoji }

    /// <summary>The emojis of the table.</summary>
    public enum EmojiType { Laugh, Cry, Asleep, Angry, Congratulate, Satan }

    /// <summary>The emojis of the private chat.</summary>
    public enum PCEmojiType { Happy, Sad, Mock, Kiss, Cool, Angry }

    /// <summary>Why a player is reported; <c>Default</c> is nothing chosen.</summary>
    public enum ReportType { Default = -1, Chat = 1, Avatar, Nickname, Other, Cheat }

    /// <summary>The orders of the community list.</summary>
    public enum CommunityCriteriaSortType { Default = -1, Login, Coin, Level, TotalMatch, Win }

    /// <summary>The tabs of the leaderboard.</summary>
    public enum LeaderboardTab { MyLeague, Friends, Top100, NotSelected }
}
