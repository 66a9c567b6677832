using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Economy;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Events;

/// <summary>
/// The seven-day login bonus: one reward for each day in a row, the seventh drawn among its possibilities; a missed day starts
/// over. A newcomer's week begins on the day after joining, so that the first visit is not one more pop-up before the first hand.
/// </summary>
public sealed class SevenDayBonus
{
    public const int Days = 7;

    /// <summary>The rewards of the first six days.</summary>
    public static IReadOnlyList<DayReward> Rewards { get; } =
    [
        new("coin", 1_000), new("coin", 2_000), new("gem", 5), new("coin", 5_000), new("gem", 10), new("item", 1, Items.SmallPot),
    ];

    /// <summary>What the seventh day may be, each with its chance in hundredths.</summary>
    public static IReadOnlyList<(DayReward Reward, int Chance)> Mystery { get; } =
    [
        (new("coin", 20_000), 40), (new("gem", 25), 30), (new("item", 1, Items.MediumPot), 20), (new("item", 1, Items.PotsByType[5]), 10),
    ];

    readonly World world;

    internal SevenDayBonus(World world)
    {
        this.world = world;
        world.Routes.Command("get_dlb_state", command => command.Reply(Describe(command.Account)));
        world.Routes.Command("claim_dlb", Claim);
    }

    /// <summary>The days of the current run already claimed, which is today's index while today is still to claim.</summary>
    int Run(Account account)
    {
        var today = ServerDay.Of(world.Now);
        if (account.SevenDayClaimedDay == today)
            return account.SevenDayStreak;
        return account.SevenDayClaimedDay == today - 1 && account.SevenDayStreak < Days ? account.SevenDayStreak : 0;
    }

    bool CanClaim(Account account) => account.SevenDayClaimedDay != ServerDay.Of(world.Now) && !ServerDay.IsNewcomer(account, world.Now);

    JsonObject Describe(Account account) => new()
    {
        ["can_claim"] = CanClaim(account),
        ["claimed_at"] = account.SevenDayClaimedAt,
        ["dlb_state"] = Run(account),
        ["states_data"] = new JsonObject
        {
            ["max_day"] = Days,
            ["state_rewards"] = new JsonArray([.. Rewards.Select(reward => Describe(account, reward)), MysteryDay(account)]),
        },
    };

    JsonObject MysteryDay(Account account)
    {
        var day = Describe(account, new DayReward("mystery", 0));
        day["item_possibilities"] = Mystery.ToJsonArray(entry =>
        {
            var possibility = Describe(account, entry.Reward);
            possibility.Remove("item_possibilities");
            possibility.Remove("mystic_index");
            possibility["possibility"] = entry.Chance;
            return possibility;
        });
        return day;
    }

    static JsonObject Describe(Account account, DayReward reward, int mysticIndex = 0)
    {
        var json = new JsonObject
        {
            ["type"] = reward.Type,
            ["amount"] = reward.Type == "item" ? 0 : reward.Amount,
            ["count"] = reward.Type == "item" ? reward.Amount : 0,
            ["mystic_index"] = mysticIndex,
            ["item_possibilities"] = new JsonArray(),
        };
        if (Items.Find(reward.ItemId) is { } item)
            json["item"] = Wardrobe.Describe(account, item);
        return json;
    }

    void Claim(Command command)
    {
        var account = command.Account;
        if (ServerDay.IsNewcomer(account, world.Now))
            throw new Refusal("not_started");
        if (!CanClaim(account))
            throw new Refusal("already_claimed");
        var day = Run(account);
        var (reward, mysticIndex) = day < Rewards.Count ? (Rewards[day], 0) : Draw();
        switch (reward.Type)
        {
            case "coin":
                account.Earn(reward.Amount);
                break;
            case "gem":
                account.Gem += reward.Amount;
                break;
            default:
                account.Give(reward.ItemId, reward.Amount);
                break;
        }
        (account.SevenDayStreak, account.SevenDayClaimedDay, account.SevenDayClaimedAt) = (day + 1, ServerDay.Of(world.Now), world.Now);
        command.Reply(new JsonObject { ["dlb_state"] = day + 1, ["reward"] = Describe(account, reward, mysticIndex) });
    }

    (DayReward Reward, int Index) Draw()
    {
        var roll = world.Random.Next(Mystery.Sum(entry => entry.Chance));
        var index = 0;
        while (roll >= Mystery[index].Chance)
            roll -= Mystery[index++].Chance;
        return (Mystery[index].Reward, index);
    }
}

/// <summary>A day's reward: gold or gems (the amount), or so many of an item.</summary>
/// <param name="Type">"coin", "gem" or "item", as the wire names it.</param>
public sealed record DayReward(string Type, int Amount, int ItemId = 0);
