/*
 * Turns the commands for sitting, standing, starting and playing into calls on the caller's table.
 * The handlers check the request first and throw a Refusal, so the table is called only once those
 * checks pass. Commands within a hand go through Playing, which finds the table and seat, and
 * Judged, which turns a broken game rule into a refusal. Tiles sent by the client pass through
 * ReadTile and ReadGroups before the table sees them.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Rules;

namespace Okey.LocalServer.Tables;

public sealed partial class TableBook
{
    void RegisterPlay(Routes routes)
    {
        routes.Command("sit_table", Sit);
        routes.Command("stand_table", command =>
        {
            var table = AtTable(command);
            if (table.SeatOf(command.Account) < 0)
                throw new Refusal("not_seated");
            // The reply goes first, so that the player is a watcher before a resident is seen taking the seat.
            command.Reply();
            // Standing is allowed in any state: Stand gives a hand in play to TakeOver, and
            // otherwise lets the table plan anew.
            table.Stand(command.Account);
        });
        routes.Command("start_game", StartGame);
        routes.Command("go_double", command =>
        {
            var (table, seat) = Playing(command);
            Judged(() => table.GoDouble(seat, quiet: command.Account));
            command.Reply();
        });
        routes.Command("play", Play);
    }

    void Sit(Command command)
    {
        var (account, table, seat) = (command.Account, AtTable(command), command.Int("seat"));
        if (seat is < 0 or >= Table.Seats)
            throw new Refusal(Refusal.BadRequest);
        if (table.SeatOf(account) >= 0)
            throw new Refusal("already_seated");
        // A countdown still counts as NotStarted, so a seat can be taken while it runs, and Plan
        // then leaves it running.
        if (table.Status != TableStatus.NotStarted)
            throw new Refusal("game_in_progress");
        if (table.At(seat) is not null)
            throw new Refusal("seat_taken");
        if (table.Room.IsVip && !account.IsVip(world.Now))
            throw new Refusal("not_vip");
        if (IsBanned(account))
            throw new Refusal("banned");
        // Gold equal to the bet is enough; Start checks again, since the gold may have dropped by
        // then.
        if (account.Coin < table.Bet)
            throw new Refusal("insufficient_coin");
        table.Sit(account, seat);
        command.Reply(table.PlayerOf(seat, account));
    }

    void StartGame(Command command)
    {
        var table = AtTable(command);
        if (table.Owner != command.Account)
            throw new Refusal("not_owner");
        if (table.Status != TableStatus.NotStarted)
            throw new Refusal("game_in_progress");
        // Two players are enough here, but Start counts again after sending away those who cannot
        // pay.
        if (table.Seated < 2)
            throw new Refusal("not_enough_players");
        command.Reply();
        table.StartCountDown();
    }

    void Play(Command command)
    {
        var (table, seat) = Playing(command);
        // Round is set before the status becomes InPlay, so it is present once Playing has passed.
        if (table.Round!.Turn != seat)
            throw new Refusal("not_your_turn");
        var move = command.Data.Object("cmd");
        var data = move["data"] as JsonObject ?? [];
        // The table replies through this delegate, giving the reply's name along with its data.
        Answer answer = (name, reply) => command.Reply(reply, name);
        Judged(() =>
        {
            switch (move.Text("name"))
            {
                case "get_card_deck":
                    table.Draw(seat, fromLeft: false, answer);
                    break;
                // This guarded case must stay above the plain one, or an empty left pile would
                // reach Draw.
                case "get_card_left" when table.Round.ViewOf(seat).Left is null:
                    throw new IllegalMoveException("cannot_draw");
                case "get_card_left":
                    table.Draw(seat, fromLeft: true, answer);
                    break;
                case "throw_card":
                    table.Throw(seat, ReadTile(data.Object("card")), answer);
                    break;
                case "finish":
                    table.Finish(seat, new Finish(ReadTile(data.Object("card")), ReadGroups(data.Array("paired_hand"))), answer);
                    break;
                default:
                    throw new Refusal(Refusal.BadRequest);
            }
        });
        // A refused move throws out of Judged, so this runs only after an accepted one.
        table.Moved(seat);
    }

    (Table Table, int Seat) Playing(Command command)
    {
        var table = AtTable(command);
        var seat = table.SeatOf(command.Account);
        // Watchers have seat -1 and are refused here, as is everyone before or after a hand.
        return seat >= 0 && table.Status == TableStatus.InPlay ? (table, seat) : throw new Refusal("not_playing");
    }

    /// <summary>The rules refuse a move before anything has changed, so their refusal is the command's.</summary>
    static void Judged(Action move)
    {
        try
        {
            move();
        }
        catch (IllegalMoveException illegal)
        {
            // The exception's message becomes the refusal's code, as with "cannot_draw"; a Refusal
            // thrown inside the move passes through unchanged.
            throw new Refusal(illegal.Message);
        }
    }

    /// <summary>A false joker is known by its colour alone: clients send it with the value 0 or with the okey's.</summary>
    static Tile ReadTile(JsonObject tile) => (tile.Int("type"), tile.Int("value")) switch
    {
        (0, _) => Tile.FalseJoker,
        ( >= 1 and <= 4 and var colour, >= 1 and <= 13 and var value) => new Tile((Colour)colour, value),
        _ => throw new Refusal(Refusal.BadRequest),
    };

    static List<IReadOnlyList<Tile>> ReadGroups(JsonArray groups)
    {
        List<IReadOnlyList<Tile>> read = [.. groups.Select(group => group is JsonArray tiles
            ? (IReadOnlyList<Tile>)[.. tiles.Select(tile => ReadTile(tile as JsonObject ?? throw new Refusal(Refusal.BadRequest)))]
            : throw new Refusal(Refusal.BadRequest))];
        // The limit is on the tiles of all groups together, so groups of 3 and 4 count as 7.
        // Smaller totals, even none, pass on to Finish.
        return read.Sum(group => group.Count) <= Judge.HandSize + 1 ? read : throw new Refusal("cannot_finish");
    }
}
