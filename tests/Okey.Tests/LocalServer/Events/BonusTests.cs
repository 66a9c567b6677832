/*
 * Checks the two daily rewards: the ladder of steps filled by logging in, time online and games,
 * and the bonus that pays one day at a time over seven days. Replies are read into the client's
 * own records, and time moves through the server's clock or Wire.NextDay, so a test can cross
 * midnight at once. The ladder test carries its progress from step to step, which makes the order
 * of its advances, hands and claims part of what it checks. A separate test plays a real hand,
 * since the others count hands through a shortcut.
 */
using System.Text.Json.Nodes;
using Okey.Client.Model.Bonuses;
using Okey.LocalServer.Events;
using Okey.LocalServer.Rules;
using Okey.LocalServer.Tables;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.LocalServer.Events;

public sealed class BonusTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    static async Task<DailyBonusData> Ladder(RawClient client) => Wire.Read(await client.Ask("get_db_states"), token => new DailyBonusData(token));

    static async Task<ClaimData> Claim(RawClient client) => Wire.Read(await client.Ask("claim"), token => new ClaimData(token));

    [Fact]
    public async Task TheLadderCountsLoginsTimeOnlineAndGamesAndPaysEachStepOnceADay()
    {
        var client = await server.Join();
        var ladder = await Ladder(client);
        Assert.Equal(
            [(1, DBStateType.Bonus, 1), (2, DBStateType.Time, 600), (3, DBStateType.MatchCount, 1), (4, DBStateType.Time, 1_800), (5, DBStateType.MatchCount, 3)],
            ladder.States.Select(step => (step.State, step.Type, step.Limit)));
        // Logging in is the first step done, and nothing is claimed yet.
        Assert.Equal((1, 0, 1), (ladder.CurrentState, ladder.NextStateCompleted, ladder.ClaimedUntil));

        var first = await Claim(client);
        Assert.Equal([(1, 1_000, Currency.Coin)], first.Rewards.Select(reward => (reward.State, reward.Reward, reward.Currency)));
        // The first step pays 1,000 gold on top of the starting 50,000.
        Assert.Equal((60, 51_000L), (first.Gem, first.Coin));
        var again = await Claim(client);
        // A claim with nothing to collect succeeds with zeros, which are not the player's
        // balances.
        Assert.Equal((0, 0L, 0), (again.Gem, again.Coin, again.Rewards.Count));

        // Only the time spent online counts towards the online step.
        server.Clock.Advance(TimeSpan.FromSeconds(250));
        var credentials = client.Credentials!;
        await client.Close();
        server.Clock.Advance(TimeSpan.FromHours(1));
        client = await server.LogIn(credentials);
        server.Clock.Advance(TimeSpan.FromSeconds(100));
        // 250 seconds before the break and 100 after it make 350 of the 600 needed; the hour
        // offline adds nothing.
        Assert.Equal((1, 350), ((await Ladder(client)).CurrentState, (await Ladder(client)).NextStateCompleted));

        server.Clock.Advance(TimeSpan.FromSeconds(250));
        // The last 250 seconds bring the total to 600. That completes step 2, and the progress
        // shown now belongs to the games step.
        Assert.Equal((2, 0), ((await Ladder(client)).CurrentState, (await Ladder(client)).NextStateCompleted));
        PlayHand(client);
        server.Clock.Advance(TimeSpan.FromSeconds(1_800));
        PlayHand(client);
        PlayHand(client);
        ladder = await Ladder(client);
        // Progress begins afresh with a new step. The first hand completed step 3, the 1,800
        // seconds completed step 4, and the two later hands count as 2 of the 3 for step 5,
        // although three were played that day.
        Assert.Equal((4, 2), (ladder.CurrentState, ladder.NextStateCompleted));
        Assert.Equal([true, true, true, true, false], ladder.States.Select(step => step.IsActive));
        Assert.Equal([true, false, false, false, false], ladder.States.Select(step => step.IsClaimed));

        var three = await Claim(client);
        // One claim collects all the finished steps not yet paid. Step 3 pays 2 gems, from 60 to
        // 62, and steps 2 and 4 pay 4,500 gold, from 51,000 to 55,500.
        Assert.Equal([(2, 1_500), (3, 2), (4, 3_000)], three.Rewards.Select(reward => (reward.State, reward.Reward)));
        Assert.Equal((62, 55_500L), (three.Gem, three.Coin));
        var profile = await client.Ask("my_profile");
        Assert.Equal(server.World.Now, (long)profile["extra"]!["daily_login_bonus_claimed_at"]!);

        // The new day counts the time online from midnight, a minute ago.
        Wire.NextDay(server);
        ladder = await Ladder(client);
        // The player never logged out, yet the login step of the new day is done, with 60 of the
        // 600 seconds for the next.
        Assert.Equal((1, 60, 1), (ladder.CurrentState, ladder.NextStateCompleted, ladder.ClaimedUntil));
        Assert.Single((await Claim(client)).Rewards);
    }

    [Fact]
    public async Task AHandPlayedToItsEndAtATableCountsForTheGamesStep()
    {
        var client = await server.Join();
        // Fills the online step first, because a hand played before it would not count towards the
        // games step.
        server.Clock.Advance(TimeSpan.FromSeconds(600));
        Assert.Equal((2, 0), ((await Ladder(client)).CurrentState, (await Ladder(client)).NextStateCompleted));

        await client.Ask("quick_play");
        // The deal has to be rigged after the player is seated and before the countdown ends and
        // the tiles are dealt, and within the world's Run.
        server.World.Run(() => server.World.Tables.Rig(client.Id, RiggedDeal.Win));
        server.Pass(1.5 + Table.CountDown / 1000.0);
        await client.Event("start_game");
        // The four groups hold 4 + 3 + 4 + 3 = 14 tiles, and K13 is the fifteenth, thrown to
        // finish.
        var groups = "R1 R2 R3 R4 | B5 B6 B7 | K9 B9 R9 Y9 | Y11 Y12 Y13".Split('|').Select(group => (JsonNode)Table.TilesOf(Tile.ParseAll(group)));
        var finish = new { name = "finish", data = new { card = Table.TileOf(Tile.Parse("K13")), paired_hand = new JsonArray([.. groups]) } };
        Assert.Null((await client.Call("play", new { cmd = finish })).Error);
        // Finishing at a real table moves the ladder with no call to PlayHand, which shows that
        // the table reports the hand itself.
        Assert.Equal(3, (await Ladder(client)).CurrentState);
    }

    [Fact]
    public async Task TheSevenDayBonusPaysOneDayAtATimeDrawsTheSeventhAndStartsOverAfterAGap()
    {
        var client = await server.Join();
        // A newcomer's week begins on the day after joining.
        Assert.Equal((false, 0), await Run(client));
        Assert.Equal("not_started", await client.ErrorOf("claim_dlb"));
        Wire.NextDay(server);
        var shown = Wire.Read(await client.Ask("get_dlb_state"), token => new SevenDayData(token));
        Assert.Equal((true, 0, 7, 7), (shown.can_claim, shown.dlb_state, shown.states_data.max_day, shown.states_data.state_rewards.Count));
        var mystery = shown.states_data.state_rewards[6].item_possibilities;
        // The chances of the seventh day's rewards are percentages, so together they must make
        // 100.
        Assert.Equal(100, mystery.Sum(possibility => possibility.possibility));

        for (var day = 0; day < SevenDayBonus.Days; day++)
        {
            // Balances are taken before the claim so that the gain can be measured; items 5, 6 and
            // 42 are the pots counted.
            var (coin, gem, pots) = (client.Account.Coin, client.Account.Gem, client.Account.CountOf(5) + client.Account.CountOf(6) + client.Account.CountOf(42));
            var result = Wire.Read(await client.Ask("claim_dlb"), token => new SevenDayRewardResult(token));
            var reward = result.reward!;
            Assert.Equal(day + 1, result.dlb_state);
            if (day < 6)
                Assert.Equal(shown.states_data.state_rewards[day].type, reward.type);
            else
            {
                // The seventh reward is drawn, and mystic_index says which of the shown
                // possibilities it was, so the payment must agree with that entry in full.
                var drawn = mystery[reward.mystic_index];
                Assert.Equal((drawn.type, drawn.amount, drawn.count, drawn.item?.Id), (reward.type, reward.amount, reward.count, reward.item?.Id));
            }
            var account = client.Account;
            var gained = (account.Coin - coin, account.Gem - gem, account.CountOf(5) + account.CountOf(6) + account.CountOf(42) - pots);
            // Exactly one of gold, gems and pots may change: gold and gems by the reward's amount,
            // and anything else by its count.
            Assert.Equal(reward.type switch { "coin" => (reward.amount, 0, 0), "gem" => (0L, reward.amount, 0), _ => (0L, 0, reward.count) }, gained);

            Assert.Equal("already_claimed", await client.ErrorOf("claim_dlb"));
            var after = Wire.Read(await client.Ask("get_dlb_state"), token => new SevenDayData(token));
            // On the day of the claim the state has already moved on, but nothing can be claimed
            // until the next midnight.
            Assert.Equal((false, day + 1), (after.can_claim, after.dlb_state));
            Wire.NextDay(server);
        }

        // After the seventh day a new week begins; a missed day begins it again too.
        Assert.Equal((true, 0), await Run(client));
        await client.Ask("claim_dlb");
        Wire.NextDay(server);
        // The claim of the day before counts, so the week goes on at its second reward.
        Assert.Equal((true, 1), await Run(client));
        Wire.NextDay(server);
        // That second reward was left unclaimed for a day, which sets the week back to its start
        // while leaving today's claim open.
        Assert.Equal((true, 0), await Run(client));
    }

    /// <summary>Ends a hand for the player as a table does.</summary>
    void PlayHand(RawClient client) => server.World.Run(() => server.World.Tables.Played(server.World.Accounts.Get(client.Id)));

    /// <summary>
    /// Reads whether a reward can be claimed today and how many days of the week have been claimed.
    /// </summary>
    static async Task<(bool, int)> Run(RawClient client)
    {
        var state = Wire.Read(await client.Ask("get_dlb_state"), token => new SevenDayData(token));
        return (state.can_claim, state.dlb_state);
    }
}
