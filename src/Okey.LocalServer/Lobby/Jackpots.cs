using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Rules;
using Okey.LocalServer.Tables;

namespace Okey.LocalServer.Lobby;

/// <summary>The jug of each room and the cruse of all: how bets fill them, who breaks them, and how they are told.</summary>
public sealed partial class Jackpots
{
    /// <summary>A hand's bets add a tenth of themselves to the room's jug and a twentieth to the cruse; the house pays that, not the table.</summary>
    const int JugShare = 10, CruseShare = 20;

    public const int CruseMinimum = 250_000;

    /// <summary>One finish with the okey in so many breaks a full cruse.</summary>
    const int CruseOdds = 5;

    /// <summary>One hand in so many that the residents play by themselves breaks a full jug, and one in so many ends with the okey.</summary>
    const int ResidentJugOdds = 12, ResidentOkeyOdds = 8;

    readonly World world;
    readonly Dictionary<Room, Jug> jugs;
    readonly Dictionary<Room, BrokenJug> lastJugs = [];

    internal Jackpots(World world)
    {
        this.world = world;
        jugs = world.Options.Rooms.ToDictionary(room => room, room => new Jug(room, RandomTile()));
        world.Routes.Command("get_cruse_jug_data", command =>
        {
            var room = world.Hall.RoomOf(command.Account) ?? world.Tables.TableOf(command.Account)?.Room;
            var data = new JsonObject { ["cruse"] = Describe(Cruse) };
            if (room is not null)
                data["jug"] = JugOf(room);
            if (room is not null && LastJugOf(room) is { } last)
                data["last_jug"] = last;
            command.Reply(data);
        });
    }

    public Cruse Cruse { get; } = new(CruseMinimum);

    public int CruseValue => Cruse.Value;

    public Jug this[Room room] => jugs[room];

    /// <summary>Sets what a jug holds, as the developer's console and tests do.</summary>
    public void SetJug(Room room, int value) => jugs[room].Value = Math.Max(value, 0);

    public void SetCruse(int value) => Cruse.Value = Math.Max(value, 0);

    /// <summary>Breaks a room's jug for someone at once, whatever it holds, as if that one had finished with its tile.</summary>
    public void BreakJug(Room room, Account winner) => BreakJug(room, winner, [winner]);

    /// <summary>Breaks the cruse for someone at once, whatever it holds.</summary>
    public void BreakCruse(Account winner)
    {
        Cruse.Tries++;
        PayOutCruse(winner);
    }

    internal void Bet(Room room, int bet, int players)
    {
        var stake = (long)bet * players;
        jugs[room].Fill(stake / JugShare);
        Cruse.Fill(stake / CruseShare);
    }

    /// <summary>A rigged hand that is to break a jackpot finds it ready to break.</summary>
    internal void Arrange(Room room, RiggedDeal rig)
    {
        if (rig.BreaksJug)
        {
            var jug = jugs[room];
            jug.Value = Math.Max(jug.Value, room.JugMinimum);
            // The rigged hands that finish at once do so with the first tile of the hand.
            jug.Card = Tile.ParseAll(rig.Hand)[0];
        }
        if (rig.BreaksCruse)
            Cruse.Value = Math.Max(Cruse.Value, Cruse.Minimum);
    }

    /// <summary>A person or a resident has finished a hand that was played tile by tile.</summary>
    internal void Finished(Table table, Account winner, Tile tile, bool withOkey, RiggedDeal? rig)
    {
        var jug = jugs[table.Room];
        if (rig?.BreaksJug ?? (jug.IsFull && tile == jug.Card))
            BreakJug(table.Room, winner, table.Present.Where(account => !account.IsResident));
        if (!withOkey)
            return;
        Cruse.Tries++;
        if (rig?.BreaksCruse ?? (Cruse.IsFull && world.Random.Next(CruseOdds) == 0))
            PayOutCruse(winner);
    }

    /// <summary>A hand that only its table's card showed has ended; now and then a resident won a jackpot with it.</summary>
    internal void PlayedAlone(Room room, Account winner)
    {
        if (jugs[room].IsFull && world.Random.Next(ResidentJugOdds) == 0)
            BreakJug(room, winner, []);
        if (world.Random.Next(ResidentOkeyOdds) != 0)
            return;
        Cruse.Tries++;
        if (Cruse.IsFull && world.Random.Next(CruseOdds) == 0)
            PayOutCruse(winner);
    }

    /// <param name="alsoTold">Those at the breaker's table, who may have come without going through the room.</param>
    void BreakJug(Room room, Account winner, IEnumerable<Account> alsoTold)
    {
        var jug = jugs[room];
        var broken = new BrokenJug(room, winner, jug.Value, jug.Card);
        winner.Earn(broken.Value);
        lastJugs[room] = broken;
        (jug.Value, jug.Card) = (0, RandomTile());

        var news = Describe(broken);
        foreach (var account in world.Hall.InRoom(room).Union(alsoTold))
            account.Push("jug_broken", news);
    }

    void PayOutCruse(Account winner)
    {
        var won = Cruse.Value;
        winner.Earn(won);
        Cruse.Breaks++;
        Cruse.Last = (winner, Cruse.Tries, won);
        (Cruse.Value, Cruse.Tries) = (0, 0);

        // The event carries what was won where the cruse's value stands; the next poll brings the fresh value.
        var news = Describe(Cruse);
        news["value"] = won;
        foreach (var connection in world.Connections.Where(connection => connection.IsOpen))
            connection.Account?.Push("cruse_broken", news);
    }

    Tile RandomTile() => Tile.OfKind(world.Random.Next(Tile.Kinds));
}
