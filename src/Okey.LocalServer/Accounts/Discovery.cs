using System.Text.Json.Nodes;

namespace Okey.LocalServer.Accounts;

/// <summary>What a client asks before it logs in: where the server is, the remote parameters, and whether its version will do.</summary>
public sealed class Discovery
{
    readonly World world;

    internal Discovery(World world)
    {
        this.world = world;
        world.Routes.Get("config", _ => Config());
        world.Routes.Get("parameters", _ => Parameters());
        world.Routes.Get("v", _ => world.Control.UpdateUrl is { } url
            ? new JsonObject { ["status"] = "update", ["url"] = url }
            : new JsonObject { ["status"] = "ok" });
    }

    /// <summary>Lets each subject add the parameters it owns, or replace the ones given here.</summary>
    public event Action<JsonObject>? DescribingParameters;

    JsonObject Config() => new()
    {
        ["maintenance"] = world.Control.Maintenance,
        ["ssl_enabled"] = false,
        ["host"] = world.Address.Host,
        ["port"] = world.Address.Port,
    };

    /// <summary>The remote parameters as clients are given them, with what the subjects and the control have made of them.</summary>
    internal JsonObject Parameters()
    {
        var parameters = new JsonObject
        {
            ["play_time"] = 30_000,
            ["end_xp"] = 10,
            ["pot_xp"] = 20,
            ["win_xp"] = 30,
            ["asset_bundle_version"] = 1,
            ["privacy_url"] = "https://example.com/okey/privacy",
            ["terms_url"] = "https://example.com/okey/terms",
            ["contact_mail"] = "destek@example.com",
            ["fb_invite_reward"] = 500,
            ["pot_reward_data"] = PotRewards.Describe(),
            // The lobby puts each room's minimum here; a server without rooms has none.
            ["min_jug_values"] = new JsonArray(),
            ["inhouse_ads"] = new JsonArray(),
            ["group_gifts"] = true,
            ["banner_video_timeout"] = 1800,
            ["nickname_update_period"] = ProfileEditing.NicknamePeriod,
            ["avatar_upload_period"] = Uploads.AvatarPeriod,
            ["min_bet"] = 500,
            // Zero sets no limit; the client keeps these without acting on them.
            ["daily_active_session_limit"] = 0,
            ["daily_new_session_limit"] = 0,
            ["min_level_for_private_chat"] = 1,
            ["min_level_for_table_chat"] = 1,
            ["daily_max_mini_game_coin"] = 25_000,
            ["rate_coin"] = 5000,
            ["can_play_mini_game"] = world.Options.Season is not null,
            ["mini_game_type"] = world.Options.Season ?? "",
            ["int_day_threshold"] = 3,
        };
        DescribingParameters?.Invoke(parameters);
        return parameters;
    }
}
