using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Rules;

namespace Okey.LocalServer.Tables;

public sealed partial class Table
{
    static readonly string[] StatusWords = ["not_started", "inplay", "ended"];

    public static JsonObject TileOf(Tile tile) => new() { ["type"] = (int)tile.Colour, ["value"] = tile.Value };

    public static JsonArray TilesOf(IEnumerable<Tile> tiles) => tiles.ToJsonArray(tile => TileOf(tile));

    /// <summary>The table as one person sees it: that person's own tiles, and of the others' only what lies open.</summary>
    public JsonObject Describe(Account? viewer)
    {
        var table = new JsonObject
        {
            ["id"] = Id,
            ["room_id"] = Room.Id,
            ["bet"] = Bet,
            ["pot"] = PotOf(pot),
            ["status"] = StatusWords[(int)Status],
            ["owner"] = Owner?.Id ?? "undefined",
            ["dealer"] = Math.Max(dealer, 0),
            ["turn"] = Round?.Turn ?? 0,
            ["vault"] = vault,
            ["sides"] = Sides(),
            ["seats"] = new JsonObject(Occupied.Select(seat => KeyValuePair.Create<string, JsonNode?>($"{seat}", PlayerOf(seat, viewer)))),
            ["deck"] = DeckFor(viewer),
            ["users"] = world.Profiles.Of(present, viewer),
            ["deck_card_count"] = Round?.Middle.Count ?? 0,
            ["updated_at"] = updatedAt,
            ["xp_factor"] = 1,
            ["is_vip"] = Room.IsVip,
            ["private"] = IsPrivate,
        };
        if (lastPot is { } last)
            table["last_pot"] = PotOf(last.Pot, last.Breaker);
        if (Round is { } round)
            table["sign"] = TileOf(round.Indicator);
        return table;
    }

    /// <summary>What the reply to "game_state" holds: the hand in play as the viewer sees it.</summary>
    public JsonObject GameState(Account viewer)
    {
        var seat = SeatOf(viewer);
        var state = new JsonObject
        {
            ["turn"] = Round?.Turn ?? 0,
            ["sides"] = Sides(),
            ["deck"] = DeckFor(viewer),
            ["deck_card_count"] = Round?.Middle.Count ?? 0,
            ["updated_at"] = updatedAt,
        };
        if (Status == TableStatus.InPlay && seat >= 0)
            state["hand"] = TilesOf(Round!.HandOf(seat));
        return state;
    }

    /// <summary>A seat's player; the tiles go only to the one who holds them, and only while the hand is played.</summary>
    internal JsonObject PlayerOf(int seat, Account? viewer)
    {
        var account = seats[seat]!;
        var player = new JsonObject
        {
            ["id"] = account.Id,
            ["coin"] = account.Coin,
            ["seat"] = seat,
            ["profile_info"] = world.Profiles.Of(account, viewer),
            ["is_bot"] = account.IsBot,
            ["going_double"] = Round?.IsGoingDouble(seat) ?? false,
        };
        if (viewer == account && Status == TableStatus.InPlay)
            player["hand"] = TilesOf(Round!.HandOf(seat));
        return player;
    }

    JsonObject Sides() =>
        new(Enumerable.Range(0, Seats).Select(seat => KeyValuePair.Create<string, JsonNode?>($"{seat}", TilesOf(Round?.PileOf(seat) ?? []))));

    /// <summary>The middle's top tile is known only to the one who is about to draw it, since the client turns it over itself.</summary>
    JsonArray DeckFor(Account? viewer) =>
        viewer is not null && Status == TableStatus.InPlay && Round is { MustDraw: true, Middle.Count: > 0 } round && seats[round.Turn] == viewer
            ? [TileOf(round.Middle.First())]
            : [];

    JsonObject PotOf(Pot of, Account? breaker = null)
    {
        var json = new JsonObject { ["type"] = of.Type, ["value"] = of.Value };
        if (breaker is not null)
            json["profile"] = world.Profiles.Of(breaker);
        return json;
    }
}
