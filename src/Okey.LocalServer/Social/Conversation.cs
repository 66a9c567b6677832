using Okey.LocalServer.Accounts;

namespace Okey.LocalServer.Social;

/// <summary>One message of a private chat: a text, or a picture emoji by its number.</summary>
sealed record PrivateMessage(string Id, Account From, Account To, long At, string Body, int? Emoji);

/// <summary>The private chat of two players. The one who wrote first waits for an answer before writing again.</summary>
sealed class Conversation(Account opener, Account other)
{
    public Account Opener { get; } = opener;
    public Account Other { get; } = other;

    /// <summary>The other has answered or accepted, so both may write freely.</summary>
    public bool IsAccepted { get; set; }

    public List<PrivateMessage> Messages { get; } = [];

    /// <summary>The latest message each participant has read, by participant.</summary>
    public Dictionary<Account, string> LastRead { get; } = [];

    /// <summary>Participants who have deleted it from their list; a new message brings it back.</summary>
    public HashSet<Account> HiddenFrom { get; } = [];

    public bool Has(Account account) => account == Opener || account == Other;

    public Account PartnerOf(Account account) => account == Opener ? Other : Opener;

    /// <summary>Messages kept; older ones are forgotten, so that no conversation grows without end.</summary>
    public const int Kept = 500;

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
