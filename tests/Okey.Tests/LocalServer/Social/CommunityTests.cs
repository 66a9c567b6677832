/*
 * Exercises the player directory and the name search over HTTP. Browse and Search turn replies
 * into client profiles, and Account looks up the server's record behind a profile, so a filter is
 * judged by what the server holds rather than by what the reply shows. The expected numbers come
 * from the world the server starts with, and pages hold at most 48 players.
 */
using Okey.Client.Model.Profiles;
using Okey.LocalServer.Accounts;

namespace Okey.Tests.LocalServer.Social;

public sealed class CommunityTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    async Task<Profile[]> Browse(params (string Name, string Value)[] fields) =>
        new ProfileList(Wire.Read(await server.Post("community", fields))).Data;

    async Task<Profile[]> Search(string text, int page = 0) =>
        new ProfileList(Wire.Read(await server.Get($"search?q={Uri.EscapeDataString(text)}&page={page}"))).Data;

    /// <summary>
    /// Goes through World.Read, as the server may be working on the same accounts while the test
    /// looks.
    /// </summary>
    Account Account(Profile profile) => server.World.Read(() => server.World.Accounts.Get(profile.Id));

    [Fact]
    public async Task TheDirectoryComesInFullPagesOf48UntilItsLastPage()
    {
        List<string> seen = [];
        // Ends at the first page with fewer than 48 players. With 100 players the pages would hold
        // 48, 48 and 4; with 96 a third, empty page ends the loop.
        for (var page = 0; ; page++)
        {
            var players = await Browse(("page", $"{page}"));
            Assert.True(players.Length <= 48);
            seen.AddRange(players.Select(player => player.Id!));
            if (players.Length < 48)
                break;
        }
        var listed = server.World.Read(() => server.World.Accounts.All.Count(account => !account.IsBot));
        // The first check finds players missing from the pages, the second finds players shown
        // twice. Bots are not listed.
        Assert.Equal(listed, seen.Distinct().Count());
        Assert.Equal(seen.Count, seen.Distinct().Count());

        var first = await Browse(("page", "0"));
        // OrderByDescending is stable and true sorts above false, so the two sequences match only
        // if online players come before offline ones.
        Assert.Equal(first.OrderByDescending(player => player.isOnline).Select(player => player.Id), first.Select(player => player.Id));
    }

    [Fact]
    public async Task FiltersKeepOnlyWhatTheyNameAndSortsPutTheHighestFirst()
    {
        (string Field, string Value, Func<Account, bool> Holds)[] filters =
        [
            ("gender", "female", account => account.Gender == Gender.Female),
            ("gender", "male", account => account.Gender == Gender.Male),
            ("online", "true", account => account.IsOnline),
            ("vip", "true", account => account.IsVip(server.World.Now)),
        ];
        foreach (var (field, value, holds) in filters)
        {
            var players = await Browse(("page", "0"), (field, value));
            // Without this an empty page would pass the check below, as Assert.All accepts an
            // empty list.
            Assert.NotEmpty(players);
            Assert.All(players, player => Assert.True(holds(Account(player)), $"{field}={value} let {player.Name} in."));
        }

        (string Sort, Func<Profile, double> Key)[] sorts =
        [
            ("coin", player => player.Coin),
            ("xp", player => player.XP),
            ("total_match", player => player.TotalWon + player.TotalLost),
            ("win", player => player.TotalWon + player.TotalLost == 0 ? 0 : (double)player.TotalWon / (player.TotalWon + player.TotalLost)),
        ];
        foreach (var (sort, key) in sorts)
        {
            var players = await Browse(("page", "1"), ("sort", sort), ("online", "false"), ("vip", "false"));
            Assert.Equal(48, players.Length);
            // Compares the sorted values and not the players, so those with equal values may come
            // in any order.
            Assert.Equal(players.Select(key).OrderDescending(), players.Select(key));
        }
    }

    [Fact]
    public async Task ASearchFindsNamesByTheirTurkishLettersAndLeavesPrivatePlayersOut()
    {
        var ayse = await server.Join("Ayşe Işık");
        // The test does not choose the gender, so it is read from the account to build a filter
        // that must let her in.
        var gender = ayse.Account.Gender == Gender.Male ? "male" : "female";
        Assert.Contains(ayse.Id, (await Browse(("page", "0"), ("gender", gender), ("online", "true"), ("sort", "login"))).Select(player => player.Id));
        var hidden = await server.Join("Ayşe Gizli");
        await hidden.Ask("set_private_status", new { status = true });

        var found = await Search("ayşe IŞIK");
        Assert.Equal(ayse.Id, Assert.Single(found).Id);
        Assert.Empty(await Search("gizli"));
        // The quote and operators are matched as plain letters of a name, and nobody has such a
        // name.
        Assert.Empty(await Search("' OR 1=1 --"));
        Assert.Empty(await Search(""));

        var many = await Search("e");
        Assert.Equal(48, many.Length);
        Assert.All(many, player => Assert.Contains("e", player.Name!.ToLower(new System.Globalization.CultureInfo("tr-TR")), StringComparison.Ordinal));
        Assert.Empty((await Search("e", page: 1)).Select(player => player.Id).Intersect(many.Select(player => player.Id)));
    }
}
