/*
 * Answers the two directory requests, "community" and "search", which the constructor registers.
 * Both start from Listed, a lazy query over the accounts that leaves out bots and private
 * profiles, narrow it, order it with Sorted and then by id, and let PageOf cut one page and
 * describe it. No result is kept between requests, so a player can move from one page to another
 * as coins, matches or online state change.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Social;

/// <summary>The player directory: pages of 48, filtered and sorted, or found by name. Players who keep their profile private stay out.</summary>
sealed class Community
{
    public const int Page = 48;

    /// <summary>Longer search texts are cut; no name is that long.</summary>
    const int LongestSearch = 32;

    static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");

    readonly World world;

    public Community(World world)
    {
        this.world = world;
        world.Routes.Post("community", Browse);
        world.Routes.Get("search", Search);
    }

    /// <summary>The sort keys of the form, each highest first; "login" puts those online first, then the latest seen.</summary>
    static IOrderedEnumerable<Account> Sorted(IEnumerable<Account> accounts, string? sort) => sort switch
    {
        "coin" => accounts.OrderByDescending(account => account.Coin),
        "xp" => accounts.OrderByDescending(account => account.Xp),
        "total_match" => accounts.OrderByDescending(account => account.TotalWon + account.TotalLost),
        "win" => accounts.OrderByDescending(account => account.TotalWon + account.TotalLost == 0
            ? 0 : (double)account.TotalWon / (account.TotalWon + account.TotalLost)),
        _ => accounts.OrderByDescending(account => account.IsOnline).ThenByDescending(account => account.LastSeenAt),
    };

    IEnumerable<Account> Listed => world.Accounts.All.Where(account => !account.IsBot && !account.IsPrivate);

    /// <summary>
    /// A missing or negative page is the first. The upper bound, int.MaxValue / 48 = 44739242,
    /// keeps the product within an int, which could otherwise wrap to a negative skip and show the
    /// first page again.
    /// </summary>
    JsonArray PageOf(IEnumerable<Account> accounts, int? page) =>
        world.Profiles.Of(accounts.Skip(Math.Clamp(page ?? 0, 0, int.MaxValue / Page) * Page).Take(Page));

    JsonNode Browse(HttpCall call)
    {
        var listed = Listed;
        if (call["gender"] is "female" or "male")
            listed = listed.Where(account => account.Gender == (call["gender"] == "male" ? Gender.Male : Gender.Female));
        if (call["online"] == "true")
            listed = listed.Where(account => account.IsOnline);
        if (call["vip"] == "true")
            listed = listed.Where(account => account.IsVip(world.Now));
        // The id breaks ties, so accounts with equal sort values keep one order and are not
        // repeated or skipped from page to page.
        return PageOf(Sorted(listed, call["sort"]).ThenBy(account => account.Id, StringComparer.Ordinal), call.Number("page"));
    }

    JsonNode Search(HttpCall call)
    {
        var text = (call["q"] ?? "").Trim();
        // Without this a blank search would list everyone, since every name contains the empty
        // string.
        if (text.Length == 0)
            return new JsonArray();
        // Both sides are lowered by Turkish rules, where "I" becomes "ı" and "İ" becomes "i", so
        // "IŞIK" finds "Işık".
        var wanted = (text.Length > LongestSearch ? text[..LongestSearch] : text).ToLower(Turkish);
        var found = Listed.Where(account => account.Name.ToLower(Turkish).Contains(wanted, StringComparison.Ordinal));
        return PageOf(Sorted(found, sort: null).ThenBy(account => account.Id, StringComparer.Ordinal), call.Number("page"));
    }
}
