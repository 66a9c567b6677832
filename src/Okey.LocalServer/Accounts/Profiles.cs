using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>Writes profiles, letting each subject add the fields it owns.</summary>
public sealed class Profiles
{
    readonly World world;

    internal Profiles(World world)
    {
        this.world = world;
        world.Routes.Command("my_profile", command => command.Reply(Own(command.Account)));
        world.Routes.Get("me", call => Full(world.Accounts.Get(call.Rest)));
        world.Routes.Get("players", call => Full(viewer: world.Sessions.Authenticate(call), account: world.Accounts.Get(call.Rest)));
    }

    /// <summary>Adds to every profile.</summary>
    public event Action<Account, JsonObject>? Describing;

    /// <summary>Adds what depends on who is looking: the account, the viewer, the profile.</summary>
    public event Action<Account, Account, JsonObject>? DescribingTo;

    /// <summary>Adds what only a whole profile has, such as the inventory; lists and seats go without.</summary>
    public event Action<Account, JsonObject>? DescribingInFull;

    /// <summary>Adds to the reply to "my_profile": the account, the reply's "profile", its "extra".</summary>
    public event Action<Account, JsonObject, JsonObject>? DescribingOwn;

    /// <summary>The profile as lists, seats and events carry it.</summary>
    public JsonObject Of(Account account, Account? viewer = null)
    {
        var profile = new JsonObject
        {
            ["id"] = account.Id,
            ["username"] = account.Name,
            ["avatar_url"] = world.Url(account.Avatar),
            ["country"] = "TR",
            ["coin"] = account.Coin,
            ["gem"] = account.Gem,
            ["xp"] = account.Xp,
            ["level"] = account.Level,
            ["level_completed_xp"] = account.LevelCompletedXp,
            ["level_target_xp"] = account.LevelTargetXp,
            ["total_won"] = account.TotalWon,
            ["total_lost"] = account.TotalLost,
            ["pot_count"] = account.PotCount,
            ["double_finish_count"] = account.DoubleFinishes,
            ["friend_count"] = account.Friends.Count,
            ["last_seen_at"] = account.IsOnline ? world.Now : account.LastSeenAt,
            ["online"] = account.IsOnline,
            ["is_vip"] = account.IsVip(world.Now),
        };
        if (account.Identity.Method == Identity.Facebook)
            profile["fb_id"] = account.Identity.Id;
        Describing?.Invoke(account, profile);
        if (viewer is not null)
            DescribingTo?.Invoke(account, viewer, profile);
        return profile;
    }

    public JsonArray Of(IEnumerable<Account> accounts, Account? viewer = null) => accounts.ToJsonArray(account => Of(account, viewer));

    JsonObject Full(Account account, Account? viewer = null)
    {
        var profile = Of(account, viewer);
        // An absent list is not an empty one to the client; the subject that hands out items fills it.
        profile["inventory"] = new JsonArray();
        DescribingInFull?.Invoke(account, profile);
        return profile;
    }

    JsonObject Own(Account account)
    {
        var profile = Full(account);
        var extra = new JsonObject
        {
            ["vip_ends_at"] = account.VipEndsAt,
            ["chat_ban_ends_at"] = account.ChatBanEndsAt,
            ["ban_ends_at"] = account.PlayBanEndsAt,
            ["days_after_install"] = (world.Now - account.CreatedAt) / TimeSpan.SecondsPerDay,
        };
        DescribingOwn?.Invoke(account, profile, extra);
        return new JsonObject
        {
            ["profile"] = profile,
            ["settings"] = new JsonObject
            {
                ["test_group"] = "a",
                ["chat_config"] = "all",
                ["is_private"] = account.IsPrivate,
                ["nickname_updated_at"] = account.NicknameUpdatedAt,
                ["avatar_uploaded_at"] = account.AvatarUploadedAt,
            },
            ["extra"] = extra,
            ["blocked"] = account.Blocked.ToJsonArray(id => id),
        };
    }
}
