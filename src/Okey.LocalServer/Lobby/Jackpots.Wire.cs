using System.Text.Json.Nodes;
using Okey.LocalServer.Tables;

namespace Okey.LocalServer.Lobby;

public sealed partial class Jackpots
{
    /// <summary>A room's jug as the lobby and the jackpot poll carry it; nobody has broken the jug that is filling.</summary>
    public JsonObject JugOf(Room room)
    {
        var jug = jugs[room];
        return new JsonObject
        {
            ["value"] = jug.Value,
            ["min_value"] = room.JugMinimum,
            ["card"] = Table.TileOf(jug.Card),
            ["room_name"] = room.Title,
        };
    }

    /// <summary>The jug broken last in the room, or none while nobody has broken one.</summary>
    public JsonObject? LastJugOf(Room room) => lastJugs.TryGetValue(room, out var broken) ? Describe(broken) : null;

    JsonObject Describe(BrokenJug broken) => new()
    {
        ["profile"] = world.Profiles.Of(broken.Breaker),
        ["value"] = broken.Value,
        ["min_value"] = broken.Room.JugMinimum,
        ["card"] = Table.TileOf(broken.Card),
        ["room_name"] = broken.Room.Title,
    };

    JsonObject Describe(Cruse cruse)
    {
        var data = new JsonObject
        {
            ["broken_pot_count"] = cruse.Breaks,
            ["last_pot_count"] = cruse.Last?.Try ?? 0,
            ["last_pot_value"] = cruse.Last?.Value ?? 0,
            ["value"] = cruse.Value,
            ["min_value"] = cruse.Minimum,
        };
        if (cruse.Last is { } last)
            data["profile"] = world.Profiles.Of(last.Breaker);
        return data;
    }
}
