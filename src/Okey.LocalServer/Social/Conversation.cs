using Okey.LocalServer.Accounts;

namespace Okey.LocalServer.Social;

/// <summary>One message of a private chat: a text, or a picture emoji by its number.</summary>
public sealed record PrivateMessage(string Id, string FromId, string ToId, long At, string Body, int? Emoji);

/// <summary>The private chat of two players. The one who wrote first waits for an answer before writing again.</summary>
/// <remarks>Stored in the document of one of the two, the opener unless a resident opened it, whose own are made afresh.</remarks>
public sealed class Conversation
{
    /// <summary>Messages kept; older ones are forgotten, so that no conversation grows without end.</summary>
    public const int Kept = 500;

    public required string OpenerId { get; init; }
    public required string OtherId { get; init; }

    /// <summary>The other has answered or accepted, so both may write freely.</summary>
    public bool IsAccepted { get; set; }

    public List<PrivateMessage> Messages { get; init; } = [];

    /// <summary>The latest message each participant has read, by participant.</summary>
    public Dictionary<string, string> LastRead { get; init; } = [];

    /// <summary>Participants who have deleted it from their list; a new message brings it back.</summary>
    public HashSet<string> HiddenFrom { get; init; } = [];

    public bool Has(Account account) => account.Id == OpenerId || account.Id == OtherId;

    public bool IsOpenedBy(Account account) => account.Id == OpenerId;

    public string PartnerOf(Account account) => account.Id == OpenerId ? OtherId : OpenerId;

    /// <summary>The page of messages before the given one, or the latest without one, newest first, as the client turns them over.
    /// A message that is no longer kept has nothing before it.</summary>
    public IEnumerable<PrivateMessage> Before(string? messageId, int count)
    {
        var end = messageId is null ? Messages.Count : Math.Max(Messages.FindIndex(message => message.Id == messageId), 0);
        return Enumerable.Reverse(Messages.Take(end)).Take(count);
    }

    public void Add(PrivateMessage message)
    {
        Messages.Add(message);
        if (Messages.Count > Kept)
            Messages.RemoveAt(0);
    }
}
