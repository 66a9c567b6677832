namespace Okey.LocalServer.Accounts;

public sealed partial class Account
{
    /// <summary>The ids of its friends; both sides hold a friendship.</summary>
    public List<string> Friends { get; init; } = [];

    public List<string> Blocked { get; init; } = [];

    /// <summary>Whether either of the two has blocked the other.</summary>
    public bool IsEstrangedFrom(Account other) => Blocked.Contains(other.Id) || other.Blocked.Contains(Id);
}
