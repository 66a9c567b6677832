/*
 * Checks what a client learns over HTTP before it plays: where the server is, its remote
 * parameters, whether it must update and whether maintenance is on. Answers are fetched from a
 * server started for the test, and the parameters are also read through the client's own Config,
 * so a key that is present but unreadable would show. The later tests change server.Control while
 * the server runs and ask again, which shows that the switches take effect without a restart.
 */
using System.Text.Json.Nodes;
using Okey.Client.Model;
using Okey.Client.Model.Configuration;

namespace Okey.Tests.LocalServer;

public sealed class DiscoveryTests : IDisposable
{
    /// <summary>Every key of the remote parameters that the client reads.</summary>
    static readonly string[] ParameterKeys =
    [
        "play_time", "end_xp", "pot_xp", "win_xp", "asset_bundle_version", "privacy_url", "terms_url", "contact_mail", "fb_invite_reward",
        "pot_reward_data", "min_jug_values", "inhouse_ads", "group_gifts", "banner_video_timeout", "nickname_update_period",
        "avatar_upload_period", "min_bet", "daily_active_session_limit", "daily_new_session_limit", "min_level_for_private_chat",
        "min_level_for_table_chat", "daily_max_mini_game_coin", "rate_coin", "can_play_mini_game", "mini_game_type", "int_day_threshold",
    ];

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ConfigPointsBothChannelsAtTheServer()
    {
        // The same answer is expected with and without a player id in the query.
        foreach (var path in (string[])["config", "config?id=10000001"])
        {
            var config = await server.Get(path);
            Assert.False((bool)config["maintenance"]!);
            Assert.False((bool)config["ssl_enabled"]!);
            Assert.Equal(server.Server.Address.Host, (string?)config["host"]);
            Assert.Equal(server.Server.Address.Port, (int)config["port"]!);
        }
    }

    [Fact]
    public async Task ParametersHaveEveryKeyTheClientReadsAndReadWhole()
    {
        var answer = (await server.Get("parameters")).AsObject();
        // Passes when no listed key is missing. Keys beyond the list are allowed, so a new server
        // parameter does not break the test.
        Assert.DoesNotContain(ParameterKeys, key => !answer.ContainsKey(key));

        // The answer goes back to text because the test holds a JsonNode while the client's model
        // is built from its own JsonToken.
        var config = new Config(JsonToken.Parse(answer.ToJsonString()));
        Assert.Equal(1, config.MinLevelForTableChat);
        // The field holds milliseconds in spite of its name: 30,000 / 1000 gives a turn of 30
        // seconds.
        Assert.Equal(30, config.turnTimeInSec / 1000);
        // The order is compared as well as the ids.
        Assert.Equal([5, 6, 7, 40, 41, 42], config.PotRewards!.Select(pot => pot.Id));
        var contents = config.PotRewards!.SelectMany(pot => pot.PotRewardContentDetails!);
        Assert.All(contents, detail => Assert.True(detail.MinCount <= detail.MaxCount));
        Assert.False(config.CanPlayMiniGame);
    }

    [Fact]
    public async Task TheVersionCheckAsksForAnUpdateOnlyWhenTold()
    {
        Assert.Equal("ok", (string?)(await server.Get("v?p=android&v=1.0.0"))["status"]);
        server.Control.UpdateUrl = "https://example.com/okey";
        // This is the same request as before, so the changed answer comes from UpdateUrl alone.
        var answer = await server.Get("v?p=android&v=1.0.0");
        Assert.Equal(("update", "https://example.com/okey"), ((string?)answer["status"], (string?)answer["url"]));
    }

    [Fact]
    public async Task MaintenanceIsToldToDiscoveryToOpenSocketsAndToEveryCommand()
    {
        // The client has to be connected before the switch is turned, because the first assertion
        // waits for a frame the server sends unasked.
        var client = await server.Join();
        server.Control.Maintenance = true;

        Assert.Equal("maintenance", (await client.Next(frame => frame.Name == "maintenance")).Error);
        Assert.Equal("maintenance", await client.ErrorOf("my_profile"));
        Assert.True((bool)(await server.Get("config"))["maintenance"]!);

        server.Control.Maintenance = false;
        // The same socket is used again, so maintenance refuses commands without closing the
        // connection, and turning it off is enough to have them answered.
        Assert.Null(await client.ErrorOf("my_profile"));
    }
}
