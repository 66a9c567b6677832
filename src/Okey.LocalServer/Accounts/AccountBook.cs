using System.Globalization;
using System.Text.Json;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>Every account. Whatever a unit of work changes in a player is saved at its end, without anyone having to ask.</summary>
public sealed class AccountBook
{
    public const long StartingCoin = 50_000;
    public const int StartingGem = 60;

    readonly World world;
    readonly OrderedDictionary<string, Account> accounts = [];
    readonly Dictionary<Account, string> stored = [];

    internal AccountBook(World world)
    {
        this.world = world;
        foreach (var resident in ResidentMaker.Make(world.Random, world.Now))
            accounts[resident.Id] = resident;
        foreach (var document in world.Store.LoadAccounts())
        {
            var account = JsonSerializer.Deserialize(document, AccountDocuments.Default.Account)!;
            accounts[account.Id] = account;
            stored[account] = document;
        }
        Residents = [.. All.Where(account => account.IsResident)];
    }

    /// <summary>A player has registered: the moment to hand out what a newcomer starts with.</summary>
    public event Action<Account>? Created;

    /// <summary>A player has been logged out and is gone for good.</summary>
    public event Action<Account>? Deleted;

    public IEnumerable<Account> All => accounts.Values;

    public IEnumerable<Account> Players => All.Where(account => !account.IsResident);

    /// <summary>Made afresh at each start, except for those that were passed to <see cref="Keep"/>.</summary>
    public IReadOnlyList<Account> Residents { get; }

    public Account? Find(string? id) => id is not null && accounts.TryGetValue(id, out var account) ? account : null;

    public Account? Find(string method, string id) =>
        Players.FirstOrDefault(account => account.Identity.Method == method && account.Identity.Id == id);

    /// <summary>Refuses the request when there is no such account.</summary>
    public Account Get(string? id) => Find(id) ?? throw new Refusal(Refusal.NotFound);

    /// <summary>From now on a resident is saved like a player.</summary>
    public void Keep(Account account) => stored.TryAdd(account, "");

    public Account Create(string name, Identity identity)
    {
        var avatar = world.Random.Next(1, PresetAvatars.Count + 1);
        var account = new Account
        {
            Id = NewId(),
            Name = name,
            Avatar = PresetAvatars.PathOf(avatar),
            // The community's filter goes by it, as it does once the player picks an avatar.
            Gender = PresetAvatars.GenderOf(avatar),
            Identity = identity,
            CreatedAt = world.Now,
            LastSeenAt = world.Now,
            Coin = StartingCoin,
            Gem = StartingGem,
        };
        accounts.Add(account.Id, account);
        Keep(account);
        Created?.Invoke(account);
        return account;
    }

    public void Delete(Account account)
    {
        accounts.Remove(account.Id);
        stored.Remove(account);
        world.Store.DeleteAccount(account.Id, account.Orders.Keys);
        Deleted?.Invoke(account);
    }

    internal void Commit()
    {
        var changed = stored.Keys
            .Select(account => (Account: account, Document: JsonSerializer.Serialize(account, AccountDocuments.Default.Account)))
            .Where(entry => entry.Document != stored[entry.Account])
            .ToList();
        if (changed.Count == 0)
            return;
        world.Store.SaveAccounts(changed.Select(entry => (entry.Account.Id, entry.Document)));
        foreach (var (account, document) in changed)
            stored[account] = document;
    }

    string NewId()
    {
        string id;
        do
            id = world.Random.Next(10_000_000, 100_000_000).ToString(CultureInfo.InvariantCulture);
        while (accounts.ContainsKey(id));
        return id;
    }
}
