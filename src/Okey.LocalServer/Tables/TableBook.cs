using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Rules;

namespace Okey.LocalServer.Tables;

/// <summary>Every table, who is at which, and the table commands. Someone is at one table at most.</summary>
public sealed partial class TableBook
{
    /// <summary>A resident keeps this many bets in hand, so that it never has to leave for want of gold.</summary>
    const int ResidentReserve = 20;

    readonly World world;
    readonly Dictionary<int, Table> tables = [];
    readonly Dictionary<Account, Table> whereIs = [];
    readonly Dictionary<Account, RiggedDeal> rigs = [];
    int lastId = 100;

    internal TableBook(World world)
    {
        this.world = world;
        RegisterEntry(world.Routes);
        RegisterPlay(world.Routes);
        RegisterChat(world.Routes);
        world.Sessions.LoggedOut += Disconnected;
        world.Sessions.LoggedIn += account => whereIs.GetValueOrDefault(account)?.Returned(account);
        world.Accounts.Deleted += account => whereIs.GetValueOrDefault(account)?.Remove(account);
        world.Profiles.DescribingOwn += (account, profile, _) =>
        {
            if (whereIs.GetValueOrDefault(account) is { Status: TableStatus.InPlay } table && table.SeatOf(account) is var seat and >= 0)
                profile["last_seat"] = new JsonObject { ["table_id"] = table.Id, ["room_id"] = table.Room.Id, ["seat"] = seat };
        };
    }

    /// <summary>A player sat through a hand to its end.</summary>
    public event Action<Account>? HandPlayed;

    public IEnumerable<Table> All => tables.Values;

    public IEnumerable<Table> In(Room room) => All.Where(table => table.Room == room);

    public Table? Find(int id) => tables.GetValueOrDefault(id);

    internal void Played(Account account) => HandPlayed?.Invoke(account);

    public Table? TableOf(Account account) => whereIs.GetValueOrDefault(account);

    /// <summary>Deals the next hand at the player's table around the player as the test wants it.</summary>
    public void Rig(string userId, RiggedDeal rig) => rigs[world.Accounts.Get(userId)] = rig;

    internal Table Open(Room room, bool withComputers, bool isPrivate, bool isStanding = false)
    {
        var table = new Table(world, this, ++lastId, room, withComputers, isPrivate, isStanding);
        tables.Add(table.Id, table);
        return table;
    }

    internal void Place(Account account, Table table)
    {
        if (whereIs.GetValueOrDefault(account) is { } earlier && earlier != table)
            earlier.Remove(account);
        whereIs[account] = table;
    }

    internal void Forget(Account account) => whereIs.Remove(account);

    internal void Drop(Table table) => tables.Remove(table.Id);

    internal (Account Holder, RiggedDeal? Rig) TakeRig(Account account) => (account, rigs.Remove(account, out var rig) ? rig : null);

    internal bool IsFree(Account resident) => !whereIs.ContainsKey(resident);

    internal bool HasFreeResident => world.Accounts.Residents.Any(IsFree);

    /// <summary>A resident that is at no table. The ones about in the community come first.</summary>
    internal Account FreeResident(int bet)
    {
        var free = world.Accounts.Residents.Where(IsFree).ToList();
        var about = free.Where(resident => resident.IsAround).ToList();
        var pool = about.Count > 0 ? about : free;
        var resident = pool[world.Random.Next(pool.Count)];
        TopUp(resident, bet);
        return resident;
    }

    internal static void TopUp(Account account, int bet)
    {
        if (account.IsResident && account.Coin < (long)bet * ResidentReserve)
            account.Coin += (long)bet * ResidentReserve;
    }

    /// <summary>A person who drops out of a hand in play keeps the seat, and the clock plays for them; anyone else leaves.</summary>
    void Disconnected(Account account)
    {
        if (whereIs.GetValueOrDefault(account) is not { } table)
            return;
        if (table.Status == TableStatus.InPlay && table.SeatOf(account) >= 0)
            table.Left(account);
        else
            table.Remove(account);
    }
}
