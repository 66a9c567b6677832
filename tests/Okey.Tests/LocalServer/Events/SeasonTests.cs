/*
 * Checks the seasonal mini-games: which one the parameters switch on, and how much gold they may
 * pay in a day. The season is a server option, so these tests build a server for each setting
 * instead of sharing a field. The last test needs no server and only does arithmetic on the daily
 * limit.
 */
using Okey.Client.Model.Configuration;
using Okey.Client.Model.LiveEvents;
using Okey.LocalServer.Events;
using Okey.LocalServer.Hosting;

namespace Okey.Tests.LocalServer.Events;

public sealed class SeasonTests
{
    [Fact]
    public async Task EachSeasonSwitchesItsMiniGameOnAndNoneLeavesThemOff()
    {
        // Null is added to the listed seasons to cover a server without one, which must report an
        // empty game type and refuse claims.
        foreach (var season in ServerOptions.Seasons.Append(null))
        {
            using var server = new TestServer(new ServerOptions { Seed = 1, Season = season });
            var config = Wire.Read(await server.Get("parameters"), token => new Config(token));
            Assert.Equal((season is not null, season ?? ""), (config.CanPlayMiniGame, config.MiniGameType));
            var client = await server.Join();
            if (season is null)
                Assert.Equal("mini_game_closed", await client.ErrorOf("claim_mini_game_coin", new { coin = 0 }));
        }
        Assert.Equal(["ramadan", "sacrifice", "newyear", "republic"], ServerOptions.Seasons);
    }

    [Fact]
    public async Task TheMiniGamesGoldIsCreditedUpToTheDaysBudgetWhichComesBackTheNextDay()
    {
        using var server = new TestServer(new ServerOptions { Seed = 1, Season = "newyear" });
        Assert.Equal(MiniGameBudget.DailyLimit, Wire.Read(await server.Get("parameters"), token => new Config(token)).DailyMiniGameCoinLimit);
        var client = await server.Join();

        // Returns what was credited, the new balance and what is left of today's budget. A claim
        // of 0 credits nothing and so serves to read the budget.
        async Task<(int, long, int)> Claim(int coin)
        {
            var result = Wire.Read(await client.Ask("claim_mini_game_coin", new { coin }), token => new MiniGameCoinResult(token));
            return (result.ClaimedCoins, result.Balance, result.CanClaim);
        }

        Assert.Equal((0, 50_000L, MiniGameBudget.DailyLimit), await Claim(0));
        Assert.Equal((20_000, 70_000L, 1_000), await Claim(20_000));
        // Only 1,000 is left after the claim of 20,000, so asking for 5,000 credits 1,000; later
        // claims succeed with 0 until the day changes.
        Assert.Equal((1_000, 71_000L, 0), await Claim(5_000));
        Assert.Equal((0, 71_000L, 0), await Claim(300));
        Assert.Equal("bad_request", await client.ErrorOf("claim_mini_game_coin", new { coin = -5 }));
        Wire.NextDay(server);
        Assert.Equal((0, 71_000L, MiniGameBudget.DailyLimit), await Claim(0));
    }

    /// <summary>The New Year tree shares what is left among at most seven boxes of about a seventh of the limit each, drawn 200 either
    /// side of their share, the last taking the rest: the limit must keep every box at one gold or more.</summary>
    [Fact]
    public void TheDailyBudgetFillsAtMostSevenBoxesWithAtLeastOneGoldEach()
    {
        const int Limit = MiniGameBudget.DailyLimit;
        for (var left = 1; left <= Limit; left++)
        {
            // With a limit of 21,000 a box stands for 3,000: 20,999 left gives 6 boxes with a
            // share of 3,499.
            var boxes = Math.Max(1, left / (Limit / 7));
            var share = left / boxes;
            // The worst case for the last box is every earlier one drawing 199 above its share:
            // 20,999 - 5 * 3,698 leaves 2,509.
            var leastOfTheLast = left - (boxes - 1) * (share + 199);
            Assert.True(boxes <= 7 && (boxes == 1 || share - 200 >= 1) && leastOfTheLast >= 1, $"{left} gold left");
        }
    }
}
