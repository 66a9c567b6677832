/*
 * Turns one typed line into a call on ServerControl and one text to print. Run feeds each line to
 * Obey, which splits it into words, picks a case by their number and values, and gives back the
 * answer. Cases that change something go through Done, while the table listing reads the world
 * itself. A line that fits no case, or has a number that does not parse, gets the help text, and
 * an unknown target or broken JSON gets a short sentence instead of ending the loop.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Okey.LocalServer.Tables;

namespace Okey.LocalServer.Hosting;

/// <summary>Hands lines such as "ban 10000001 3" from a terminal to <see cref="ServerControl"/>, for trying the client by hand.</summary>
sealed class DeveloperConsole(World world)
{
    /// <summary>
    /// Doubles as the answer to a mistyped command, so a new case in Obey needs its line here to be
    /// discoverable.
    /// </summary>
    const string Help = """
        players                      the registered players
        maintenance on|off           start or end maintenance
        update URL|off               demand an update from that address, or stop
        drop USER                    cut the player's socket
        ban USER DAYS                refuse the player's logins for so many days
        playban USER DAYS            refuse the player's rooms and tables for so many days
        disable USER                 shut the player and its device out for good
        raise USER EVENT [JSON]      send the player an event
        refuse NAME ERROR            refuse the next command or HTTP path of that name
        restore NAME                 stop refusing it
        tables ROOM                  the tables of a room, with who sits there
        jug ROOM GOLD                fill or empty a room's jug
        cruse GOLD                   fill or empty the cruse
        clear TABLE                  send everyone away from a table
        """;

    ServerControl Control => world.Control;

    /// <summary>
    /// Answers lines strictly one after another. The loop ends when the input does, as
    /// ReadLineAsync then gives null; cancelling ends it with an exception instead.
    /// </summary>
    public async Task Run(TextReader input, TextWriter output, CancellationToken stopping)
    {
        while (await input.ReadLineAsync(stopping) is { } line)
            await output.WriteLineAsync(Obey(line));
    }

    /// <summary>
    /// Cases are tried from the top, so "update off" must stand before the case that takes any word
    /// as an address. Days become seconds on top of world.Now: "ban 10000001 3" adds 3 * 86,400 =
    /// 259,200. The long factor keeps large day counts from overflowing an int.
    /// </summary>
    internal string Obey(string line)
    {
        try
        {
            // At most four parts, so that the JSON of "raise" keeps its spaces: in "raise 10000001
            // gift {"a": 1}" the fourth part is {"a": 1}. A blank line gives no parts and an empty
            // answer.
            return line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) switch
            {
                [] => "",
                ["players"] when Control.Players is { Count: > 0 } players =>
                    string.Join('\n', players.Select(player => $"{player.Id}  {player.Name}")),
                ["players"] => "Nobody has registered yet.",
                ["maintenance", "on"] => Done(() => Control.Maintenance = true),
                ["maintenance", "off"] => Done(() => Control.Maintenance = false),
                ["update", "off"] => Done(() => Control.UpdateUrl = null),
                ["update", var url] => Done(() => Control.UpdateUrl = url),
                ["drop", var user] => Done(() => Control.Drop(user)),
                ["ban", var user, var days] when int.TryParse(days, CultureInfo.InvariantCulture, out var count) =>
                    Done(() => Control.Ban(user, world.Now + count * 86_400L)),
                ["playban", var user, var days] when int.TryParse(days, CultureInfo.InvariantCulture, out var count) =>
                    Done(() => Control.BanFromPlay(user, world.Now + count * 86_400L)),
                ["disable", var user] => Done(() => Control.Disable(user)),
                ["raise", var user, var name] => Done(() => Control.Raise(user, name)),
                ["raise", var user, var name, var data] => Done(() => Control.Raise(user, name, JsonNode.Parse(data))),
                ["refuse", var name, var error] => Done(() => Control.Refuse(name, error)),
                ["restore", var name] => Done(() => Control.Restore(name)),
                ["tables", var room] when Number(room) is { } id => Tables(id),
                ["jug", var room, var gold] when Number(room) is { } id && Number(gold) is { } value => Done(() => Control.SetJug(id, value)),
                ["cruse", var gold] when Number(gold) is { } value => Done(() => Control.SetCruse(value)),
                ["clear", var table] when Number(table) is { } id => Done(() => Control.ClearTable(id)),
                _ => Help,
            };
        }
        catch (Refusal)
        {
            // Whatever the Refusal says, the answer is this one. "tables" with an unknown room
            // does not come here, since it only filters and finds nothing.
            return "No such player, room or table.";
        }
        catch (JsonException)
        {
            // The JSON is parsed before Raise is called, so nothing has been sent to the player by
            // then.
            return "That is not JSON.";
        }
    }

    /// <summary>
    /// The whole text is built inside Read, so states and seats belong to the same moment; a lazy
    /// query must not leave it.
    /// </summary>
    string Tables(int roomId) => world.Read(() =>
    {
        // Seats are listed in order and an empty one shows as "-", so a name's position tells its
        // seat.
        var lines = world.Tables.All.Where(table => table.Room.Id == roomId).OrderBy(table => table.Id).Select(table =>
            $"{table.Id}  {table.Status}{(table.IsPrivate ? " private" : "")}{(table.IsAsleep ? " unwatched" : "")}  "
            + string.Join(", ", Enumerable.Range(0, Table.Seats).Select(seat => table.At(seat)?.Name ?? "-")));
        return string.Join('\n', lines) is { Length: > 0 } text ? text : "No tables.";
    });

    /// <summary>
    /// Gives null rather than zero for bad text, so the case's guard fails and the line falls
    /// through to the help. "1,000" is bad text, while "-5" is a number.
    /// </summary>
    static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// Lets an assignment or a void call serve as a case of the switch. If the action throws,
    /// "Done." is never reached and Obey's handlers choose the answer.
    /// </summary>
    static string Done(Action action)
    {
        action();
        return "Done.";
    }
}
