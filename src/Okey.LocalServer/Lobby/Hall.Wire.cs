using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Tables;

namespace Okey.LocalServer.Lobby;

public sealed partial class Hall
{
    /// <summary>A room as the lobby lists it; joining it also brings its tables, which the lobby's refresh leaves out.</summary>
    JsonObject Describe(Room room, bool withTables)
    {
        var data = new JsonObject
        {
            ["id"] = room.Id,
            ["title"] = room.Title,
            ["is_vip"] = room.IsVip,
            ["min_bet"] = room.MinBet,
            ["max_bet"] = room.MaxBet,
            // The client reads a 32-bit number in which 0 means no cap.
            ["coin_cap"] = room.CoinCap > int.MaxValue ? 0 : room.CoinCap,
            ["max_user_count"] = room.MaxUserCount,
            ["user_count"] = UserCount(room),
            ["jug"] = world.Jackpots.JugOf(room),
        };
        if (withTables)
            data["tables"] = world.Tables.In(room).Where(table => !table.IsPrivate).OrderBy(table => table.Id).ToJsonArray(table => table.Describe(viewer: null));
        if (world.Jackpots.LastJugOf(room) is { } last)
            data["last_jug"] = last;
        return data;
    }
}
