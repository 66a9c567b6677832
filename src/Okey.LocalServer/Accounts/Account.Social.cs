using Okey.LocalServer.Social;

namespace Okey.LocalServer.Accounts;

/// <summary>A report that a player made of another, kept so that the same one is not counted twice.</summary>
public sealed record Report(string ReportedId, int Type, long At);

/// <summary>Gold that another player passed on, waiting for its receiver to collect it.</summary>
public sealed record WaitingGift(string BatchId, string FromId, int Coins);

public sealed partial class Account
{
    /// <summary>The ids of its friends; both sides hold a friendship.</summary>
    public List<string> Friends { get; init; } = [];

    public List<string> Blocked { get; init; } = [];

    /// <summary>Who has asked to be its friend and is still waiting for an answer, oldest first.</summary>
    public List<string> FriendRequests { get; init; } = [];

    /// <summary>Who likes its profile, oldest first.</summary>
    public List<string> LikedBy { get; init; } = [];

    /// <summary>The reports it has made.</summary>
    public List<Report> Reports { get; init; } = [];

    /// <summary>The social-network ids of the friends it has invited to the game.</summary>
    public List<string> InvitedFriends { get; init; } = [];

    public List<WaitingGift> WaitingGifts { get; init; } = [];

    /// <summary>The private chats kept in its document: those it opened, and those that residents opened with it.</summary>
    public List<Conversation> Chats { get; init; } = [];

    /// <summary>The batch of gold it may pass on to its friends; none when it has none.</summary>
    public string? GiftBatch { get; set; }

    /// <summary>The day, counted from the epoch, of the latest batch it was given.</summary>
    public long GiftBatchDay { get; set; }

    /// <summary>Whether either of the two has blocked the other.</summary>
    public bool IsEstrangedFrom(Account other) => Blocked.Contains(other.Id) || other.Blocked.Contains(Id);

    public bool IsFriendOf(Account other) => Friends.Contains(other.Id);
}
