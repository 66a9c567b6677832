using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Events;

/// <summary>The daily missions: a ladder of steps (log in, stay online, play games), renewed every server day, each paying a chest once.</summary>
public sealed class DailyLadder
{
    /// <summary>The steps, numbered from 1; the login step pays enough gold to sit at the cheapest table again.</summary>
    public static IReadOnlyList<LadderStep> Steps { get; } =
    [
        new(1, "bonus", 1, "coin", 1_000),
        new(2, "time", 600, "coin", 1_500),
        new(3, "match_count", 1, "gem", 2),
        new(4, "time", 1_800, "coin", 3_000),
        new(5, "match_count", 3, "gem", 5),
    ];

    readonly World world;

    internal DailyLadder(World world)
    {
        this.world = world;
        world.Routes.Command("get_db_states", command => command.Reply(Describe(Advanced(command.Account))));
        world.Routes.Command("claim", Claim);
        // Nothing sends it, but it answers as a claim does.
        world.Routes.Command("claim_next", Claim);
        // Time spent away is not time online: it is counted up to the log-out, and again from the login.
        world.Sessions.LoggedIn += account => Advance(account, counting: false);
        world.Sessions.LoggedOut += account => Advance(account, counting: true);
        world.Tables.HandPlayed += Played;
        world.Profiles.DescribingOwn += (account, profile, extra) =>
        {
            profile["daily_login_bonus_claimed_at"] = account.DailyBonusClaimedAt;
            extra["daily_login_bonus_claimed_at"] = account.DailyBonusClaimedAt;
        };
    }

    Account Advanced(Account account)
    {
        Advance(account, counting: true);
        return account;
    }

    void Advance(Account account, bool counting)
    {
        var now = world.Now;
        var today = ServerDay.Of(now);
        if (account.LadderDay != today)
        {
            (account.LadderDay, account.LadderStep, account.LadderProgress, account.LadderClaimedUntil) = (today, 0, 0, 1);
            account.LadderCountedAt = Math.Max(account.LadderCountedAt, ServerDay.StartOf(today));
        }
        var online = counting ? Math.Max(0, now - account.LadderCountedAt) : 0;
        account.LadderCountedAt = now;
        for (; account.LadderStep < Steps.Count; account.LadderStep++)
        {
            var step = Steps[account.LadderStep];
            if (step.Type == "time")
            {
                var left = step.Limit - account.LadderProgress;
                if (online < left)
                {
                    account.LadderProgress += (int)online;
                    return;
                }
                online -= left;
            }
            else if (step.Type == "match_count" && account.LadderProgress < step.Limit)
                return;
            account.LadderProgress = 0;
        }
    }

    /// <summary>A hand counts for the games step that is current when it ends.</summary>
    void Played(Account account)
    {
        if (account.IsResident)
            return;
        Advance(account, counting: account.Connection is not null);
        if (account.LadderStep < Steps.Count && Steps[account.LadderStep].Type == "match_count")
        {
            account.LadderProgress++;
            Advance(account, counting: false);
        }
    }

    static JsonObject Describe(Account account) => new()
    {
        ["db_states"] = Steps.ToJsonArray(step => new JsonObject { ["state"] = step.State, ["type"] = step.Type, ["limit"] = step.Limit }),
        ["user_db_info"] = new JsonObject
        {
            ["db_state"] = account.LadderStep,
            ["db_complete"] = account.LadderProgress,
            ["db_claimed_until"] = account.LadderClaimedUntil,
        },
    };

    /// <summary>Pays every done step not yet claimed, together; with none due the reply carries no rewards and changes nothing.</summary>
    void Claim(Command command)
    {
        var account = Advanced(command.Account);
        var due = Steps.Take(account.LadderStep).Where(step => step.State >= account.LadderClaimedUntil).ToList();
        foreach (var step in due)
        {
            if (step.Currency == "coin")
                account.Earn(step.Reward);
            else
                account.Gem += step.Reward;
        }
        if (due.Count > 0)
            (account.LadderClaimedUntil, account.DailyBonusClaimedAt) = (account.LadderStep + 1, world.Now);
        command.Reply(new JsonObject
        {
            // Zero tells the client that a balance did not change.
            ["gem"] = due.Count > 0 ? account.Gem : 0,
            ["coin"] = due.Count > 0 ? account.Coin : 0,
            ["rewards"] = due.ToJsonArray(step => new JsonObject
            {
                ["state"] = step.State,
                ["reward"] = step.Reward,
                ["banner_reward"] = 0,
                ["currency"] = step.Currency,
            }),
        });
    }
}

/// <summary>One step of the daily ladder: what it asks ("bonus", "time" in seconds, "match_count" in games) and what it pays.</summary>
public sealed record LadderStep(int State, string Type, int Limit, string Currency, int Reward);
