using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>What each reward pot and gift box may hold, as the remote parameters tell the client and as breaking one draws it.</summary>
static class PotRewards
{
    /// <summary>Item id, then the least and most gold, tile or rack skins, and gifts it gives.</summary>
    internal static readonly (int Id, (int Least, int Most) Coin, (int Least, int Most) Skins, (int Least, int Most) Gifts)[] Pots =
    [
        (5, (500, 2_500), (0, 1), (0, 1)),
        (6, (2_500, 10_000), (0, 1), (1, 2)),
        (7, (10_000, 50_000), (1, 2), (1, 3)),
        (40, (250, 1_000), (0, 0), (1, 1)),
        (41, (1_000, 5_000), (0, 0), (1, 2)),
        (42, (5_000, 20_000), (0, 1), (2, 3)),
    ];

    public static JsonArray Describe() => Pots.ToJsonArray(pot => new JsonObject
    {
        ["id"] = pot.Id,
        ["data"] = new JsonArray(Content("coin", pot.Coin), Content("cue_card", pot.Skins), Content("gift", pot.Gifts)),
    });

    static JsonObject Content(string type, (int Least, int Most) count) => new()
    {
        ["type"] = type,
        ["data"] = new JsonObject { ["min_count"] = count.Least, ["max_count"] = count.Most },
    };
}
