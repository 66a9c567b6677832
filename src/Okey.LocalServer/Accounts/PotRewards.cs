using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>What each of the three reward pots may hold, as the remote parameters tell the client.</summary>
static class PotRewards
{
    /// <summary>Item id, then the least and most gold, tile or rack skins, and gifts it gives.</summary>
    static readonly (int Id, (int Least, int Most) Coin, (int Least, int Most) Skins, (int Least, int Most) Gifts)[] Pots =
    [
        (5, (500, 2_500), (0, 1), (0, 1)),
        (6, (2_500, 10_000), (0, 1), (1, 2)),
        (7, (10_000, 50_000), (1, 2), (1, 3)),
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
