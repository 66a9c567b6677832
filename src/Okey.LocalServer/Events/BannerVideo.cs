using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Events;

/// <summary>The event centre's rewarded video ("claim_banner_reward"): gold for one video in each cool-down.</summary>
/// <remarks>The claim carries nothing to check, so the cool-down is the entitlement: the client offers the video only once it has
/// run out, and a claim within it is the same video claimed again, after a lost reply or a new login, which is answered as a
/// success that gives nothing.</remarks>
public sealed class BannerVideo
{
    /// <summary>Enough for a hand at the cheapest table.</summary>
    public const int Coin = 500;

    public const int Timeout = 1_800;

    readonly World world;

    internal BannerVideo(World world)
    {
        this.world = world;
        world.Routes.Command("claim_banner_reward", Claim);
        world.Profiles.DescribingOwn += (account, profile, _) => profile["last_banner_video_seen_at"] = account.BannerVideoAt;
    }

    void Claim(Command command)
    {
        var account = command.Account;
        var reward = world.Now - account.BannerVideoAt >= Timeout ? Coin : 0;
        if (reward > 0)
        {
            account.Earn(reward);
            account.BannerVideoAt = world.Now;
        }
        command.Reply(new JsonObject
        {
            ["gem"] = account.Gem,
            ["coin"] = account.Coin,
            ["reward_data"] = new JsonObject { ["state"] = 0, ["reward"] = reward, ["banner_reward"] = reward, ["currency"] = "coin" },
        });
    }
}
