using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Tables;

public sealed partial class TableBook
{
    void RegisterEntry(Routes routes)
    {
        routes.Command("quick_play", QuickPlay);
        routes.Command("join_table", command => Watch(command, Find(command.Int("table_id")), banned: new Refusal("banned")));
        routes.Command("go_to_table", command =>
        {
            var table = Find(command.Int("table_id")) is { } found && found.Room.Id == command.Int("room_id") ? found : null;
            // Going to someone's table is going to play there, so the room's limits apply as they do to sitting.
            if (table is not null && command.Account.Coin < table.Bet)
                throw new Refusal("insufficient_coin");
            if (table is not null && command.Account.Coin > table.Room.CoinCap)
                throw new Refusal("coin_cap_reached");
            Watch(command, table, banned: world.Sessions.Banned(command.Account.PlayBanEndsAt));
        });
        routes.Command("create_private_table", CreatePrivate);
        routes.Command("go_last_seat", command =>
        {
            var table = TableOf(command.Account) is { } kept && kept.SeatOf(command.Account) >= 0 ? kept : throw new Refusal(Refusal.NotFound);
            table.Returned(command.Account);
            command.Reply(table.Describe(command.Account));
        });
        routes.Command("get_table_data", command => command.Reply(AtTable(command).Describe(command.Account)));
        routes.Command("game_state", command => command.Reply(AtTable(command).GameState(command.Account)));
        routes.Command("leave_table", command =>
        {
            command.Reply();
            TableOf(command.Account)?.Remove(command.Account);
        });
    }

    Table AtTable(Command command) => TableOf(command.Account) ?? throw new Refusal(Refusal.NotFound);

    bool IsBanned(Account account) => account.PlayBanEndsAt > world.Now;

    /// <summary>Seats the player at a table of computer players in the room that suits the player's gold, and starts the game.</summary>
    void QuickPlay(Command command)
    {
        var account = command.Account;
        if (IsBanned(account))
            throw new Refusal("banned");
        var rooms = world.Options.Rooms;
        // From the rooms screen quick play means the room on show, while the player still fits it.
        var joined = world.Hall.RoomOf(account) is { } shown && shown.Admits(account.Coin) && (!shown.IsVip || account.IsVip(world.Now)) ? shown : null;
        var room = joined ?? Room.ForQuickPlay(rooms, account.Coin)
            ?? throw new Refusal(rooms.Count > 0 && rooms.All(room => account.Coin < room.MinBet) ? "insufficient_coin" : Refusal.NotFound);

        var table = In(room).FirstOrDefault(table =>
            table is { WithComputers: true, IsPrivate: false, IsStanding: false, Status: TableStatus.NotStarted, Seated: < Table.Seats }
            && TableOf(account) != table);
        if (table is null)
        {
            // The residents sit down first, so that the player hears of them only in the reply.
            table = Open(room, withComputers: true, isPrivate: false);
            table.SeatResidents(spare: 1);
        }

        table.Admit(account);
        table.Sit(account, Enumerable.Range(0, Table.Seats).First(seat => table.At(seat) is null));
        command.Reply(table.Describe(account));
    }

    /// <summary>Brings the player to a table to watch; a seat is asked for afterwards.</summary>
    void Watch(Command command, Table? table, Refusal banned)
    {
        var account = command.Account;
        if (table is null)
            throw new Refusal(Refusal.NotFound);
        if (IsBanned(account))
            throw banned;
        table.Admit(account);
        table.Returned(account);
        command.Reply(table.Describe(account));
    }

    void CreatePrivate(Command command)
    {
        var account = command.Account;
        var room = world.Options.Rooms.FirstOrDefault(room => room.Id == command.Int("room_id")) ?? throw new Refusal(Refusal.NotFound);
        if (IsBanned(account))
            throw new Refusal("banned");
        room.Admit(account, world.Now);

        var table = Open(room, withComputers: false, isPrivate: true);
        table.Admit(account);
        table.Sit(account, 0);
        command.Reply(table.Describe(account));
    }
}
