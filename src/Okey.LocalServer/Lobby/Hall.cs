using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Tables;

namespace Okey.LocalServer.Lobby;

/// <summary>The rooms of the lobby, who is in which, and the news of the tables that those in a room hear.</summary>
public sealed partial class Hall
{
    readonly World world;
    readonly Dictionary<Account, Room> whereIs = [];

    internal Hall(World world)
    {
        this.world = world;
        world.Routes.Command("lobby", command => command.Reply(Rooms.ToJsonArray(room => Describe(room, withTables: false))));
        world.Routes.Command("join_room", Join);
        world.Routes.Command("leave_room", command =>
        {
            whereIs.Remove(command.Account);
            command.Reply();
        });
        world.Sessions.LoggedOut += account => whereIs.Remove(account);
        world.Accounts.Deleted += account => whereIs.Remove(account);
        world.Discovery.DescribingParameters += parameters => parameters["min_jug_values"] =
            Rooms.ToJsonArray(room => new JsonObject { ["room_id"] = room.Id, ["min_value"] = room.JugMinimum });
    }

    public IReadOnlyList<Room> Rooms => world.Options.Rooms;

    public Room? RoomOf(Account account) => whereIs.GetValueOrDefault(account);

    /// <summary>The people in the room who are connected.</summary>
    public IEnumerable<Account> InRoom(Room room) =>
        whereIs.Where(entry => entry.Value == room && entry.Key.Connection is not null).Select(entry => entry.Key);

    /// <summary>Those in the room and the residents at its tables, who make it look as busy as it is.</summary>
    public int UserCount(Room room) =>
        whereIs.Count(entry => entry.Value == room) + world.Tables.In(room).Sum(table => table.Present.Count(account => account.IsResident));

    /// <summary>Opens the residents' tables of every room, some of them busy, so that the lobby is alive from the start.</summary>
    internal void Furnish()
    {
        foreach (var room in Rooms)
        {
            for (var count = 0; count < room.StandingTables; count++)
                world.Tables.Open(room, withComputers: true, isPrivate: false, isStanding: true).Furnish(world.Random.Next(Table.Seats + 1));
        }
    }

    /// <summary>Tells those in the room of a change at one of its tables; the private ones are nobody else's business.</summary>
    internal void Tell(Table table, string name, JsonObject data)
    {
        if (table.IsPrivate)
            return;
        foreach (var account in InRoom(table.Room))
            account.Push(name, data);
    }

    void Join(Command command)
    {
        var account = command.Account;
        var room = command.Data.OptionalInt("room_id") is { } id
            ? Rooms.FirstOrDefault(room => room.Id == id) ?? throw new Refusal(Refusal.NotFound)
            : Choose(account);
        if (account.PlayBanEndsAt > world.Now)
            throw world.Sessions.Banned(account.PlayBanEndsAt);
        room.Admit(account, world.Now);
        if (RoomOf(account) != room && IsFull(room))
            throw new Refusal("room_full");
        whereIs[account] = room;
        command.Reply(Describe(room, withTables: true));
    }

    /// <summary>The room the server picks for someone who names none: where quick play would go, among those with room to spare.</summary>
    Room Choose(Account account)
    {
        var open = Rooms.Where(room => RoomOf(account) == room || !IsFull(room)).ToList();
        if (Room.ForQuickPlay(open, account.Coin) is { } room)
            return room;
        if (Rooms.Count == 0)
            throw new Refusal(Refusal.NotFound);
        if (Rooms.All(room => account.Coin < room.MinBet))
            throw new Refusal("insufficient_coin");
        throw new Refusal(Rooms.Any(room => room.Admits(account.Coin) && !room.IsVip) ? "room_full" : "coin_cap_reached");
    }

    bool IsFull(Room room) => UserCount(room) >= room.MaxUserCount;
}
