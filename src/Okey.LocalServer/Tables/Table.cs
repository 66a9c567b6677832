using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Rules;

namespace Okey.LocalServer.Tables;

/// <summary>The state a table's game goes through, named as on the wire.</summary>
public enum TableStatus { NotStarted, InPlay, Ended }

/// <summary>One table: who sits and watches there, its owner, its pot, and the hand being played.</summary>
public sealed partial class Table
{
    public const int Seats = 4;

    readonly World world;
    readonly TableBook book;
    readonly Account?[] seats = new Account?[Seats];
    readonly List<Account> present = [];

    /// <summary>Residents who came to a private table because they were invited, and so stay from hand to hand.</summary>
    readonly HashSet<Account> guests = [];

    internal Table(World world, TableBook book, int id, Room room, bool withComputers, bool isPrivate, bool isStanding)
    {
        (this.world, this.book, Id, Room, WithComputers, IsPrivate, IsStanding) = (world, book, id, room, withComputers, isPrivate, isStanding);
        pot = FreshPot();
    }

    public int Id { get; }
    public Room Room { get; }
    public int Bet => Room.MinBet;

    /// <summary>Quick play's tables, where residents fill the empty seats.</summary>
    public bool WithComputers { get; }

    public bool IsPrivate { get; }

    /// <summary>One of the residents' tables of a room, which stays when everyone has gone.</summary>
    public bool IsStanding { get; }
    public Account? Owner { get; private set; }
    public TableStatus Status { get; private set; }

    /// <summary>The hand being played, or the one that has just ended.</summary>
    public Round? Round { get; private set; }

    /// <summary>Everyone at the table, seated or watching, in the order they came.</summary>
    public IReadOnlyList<Account> Present => present;

    public Account? At(int seat) => seats[seat];

    public int SeatOf(Account account) => Array.IndexOf(seats, account);

    public int Seated => seats.Count(account => account is not null);

    IEnumerable<int> Occupied => Enumerable.Range(0, Seats).Where(seat => seats[seat] is not null);

    bool HasPeople => present.Any(account => !account.IsResident);

    bool HasSeatedPeople => seats.Any(account => account is { IsResident: false });

    internal void Admit(Account account)
    {
        if (present.Contains(account))
            return;
        Tell("user_joined_table", _ => With(new JsonObject { ["user_info"] = world.Profiles.Of(account) }));
        present.Add(account);
        book.Place(account, this);
        if (!account.IsResident)
            Wake();
    }

    /// <summary>Takes a seat for someone already at the table, and makes the first person to sit its owner.</summary>
    internal void Sit(Account account, int seat)
    {
        seats[seat] = account;
        Tell("player_sit", viewer => With(new JsonObject { ["player_data"] = PlayerOf(seat, viewer) }), except: account);
        world.Hall.Tell(this, "room_player_sit_table", With(new JsonObject { ["player_data"] = PlayerOf(seat, viewer: null) }));
        if (Owner is null && !account.IsResident)
            ChangeOwner(account);
        Plan(sat: true);
    }

    /// <summary>Frees a seat. A hand in play goes on, with a resident holding the tiles.</summary>
    internal void Stand(Account account)
    {
        var seat = SeatOf(account);
        if (seat < 0)
            return;
        var data = With(new JsonObject { ["player_data"] = PlayerOf(seat, viewer: null) });
        seats[seat] = null;
        Tell("player_stand", _ => data, except: account);
        world.Hall.Tell(this, "room_player_stand_table", data);
        if (Owner == account)
            ChangeOwner(seats.FirstOrDefault(other => other is { IsResident: false }));
        if (Status == TableStatus.InPlay)
            TakeOver(seat);
        else
            Plan();
    }

    /// <summary>Sends someone away from the table altogether; the last person to go closes it.</summary>
    internal void Remove(Account account)
    {
        Stand(account);
        if (!present.Remove(account))
            return;
        away.Remove(account);
        guests.Remove(account);
        book.Forget(account);
        Tell("user_left_table", _ => With(new JsonObject { ["user_id"] = account.Id }));
        if (HasPeople)
            return;
        if (IsStanding)
            Sleep();
        else
            Close();
    }

    /// <summary>Seats a resident who came because the table invited it, and who stays for the hands that follow.</summary>
    internal void Welcome(Account resident, int seat)
    {
        guests.Add(resident);
        TableBook.TopUp(resident, Bet);
        Admit(resident);
        Sit(resident, seat);
    }

    internal void Kick(Account account, string reason)
    {
        account.Push("kicked_from_table", With(new JsonObject { ["reason"] = reason }));
        Remove(account);
    }

    void ChangeOwner(Account? owner)
    {
        if (Owner == owner)
            return;
        Owner = owner;
        Tell("owner_changed", _ => With(new JsonObject { ["player_id"] = owner?.Id ?? "undefined" }));
    }

    void Close()
    {
        CancelTimers();
        foreach (var account in present.ToList())
            book.Forget(account);
        present.Clear();
        Array.Clear(seats);
        book.Drop(this);
    }

    /// <summary>Sends an event to everyone at the table who is connected, each with what that person may see.</summary>
    void Tell(string name, Func<Account, JsonNode?> data, Account? except = null)
    {
        foreach (var account in present.Where(account => account != except && account.Connection is not null))
            account.Push(name, data(account));
    }

    /// <summary>Adds the table's and the room's ids, which every table event carries.</summary>
    JsonObject With(JsonObject data)
    {
        data["table_id"] = Id;
        data["room_id"] = Room.Id;
        return data;
    }
}
