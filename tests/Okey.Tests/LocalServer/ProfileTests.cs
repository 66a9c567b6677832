/*
 * Checks profiles, nicknames, avatars, privacy and gem exchange by reading the server's replies
 * with the client's own model classes, so a renamed or missing field shows up as a wrong value.
 * Replies pass through Token on their way into those classes. Each test starts with a fresh server
 * and new players, and the expected sums rest on the starting balance of 50,000 coins and 60 gems.
 * Cooldowns are tested by moving the server's clock.
 */
using System.Net;
using System.Text.Json.Nodes;
using Okey.Client.Model;
using Okey.Client.Model.Account;
using Okey.Client.Model.Profiles;
using Okey.Client.Model.Shop;

namespace Okey.Tests.LocalServer;

public sealed class ProfileTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The test client yields JsonNode while the client's models read JsonToken, so the node is
    /// written out as text and parsed again.
    /// </summary>
    static JsonToken Token(JsonNode node) => JsonToken.Parse(node.ToJsonString());

    [Fact]
    public async Task TheOwnProfileReadsIntoTheClientsFourRecords()
    {
        var client = await server.Join("Deniz");
        var other = await server.Join("Ece");
        server.Control.Edit(client.Id, account => account.Blocked.Add(other.Id));

        var reply = await client.Ask("my_profile");
        var profile = new Profile(Token(reply["profile"]!));
        var settings = new ProfileSettings(Token(reply["settings"]!));
        var extra = new ProfileExtra(Token(reply["extra"]!));
        Assert.Equal((client.Id, "Deniz", 1, true), (profile.Id, profile.Name, profile.Level, profile.isOnline));
        Assert.Equal(50_000, profile.Coin);
        Assert.NotNull(profile.Inventory);
        Assert.Equal((false, 0), (settings.IsPrivate, settings.NicknameUpdatedAt));
        Assert.Equal((0, 0L), (extra.DaysAfterInstall, extra.DestitutionEndsAt));
        Assert.Equal([other.Id], Token(reply["blocked"]!).List(each => each.Text()));

        // The address in the profile must be one the server itself can answer with a picture.
        var picture = await server.Http.GetAsync(profile.AvatarURL);
        Assert.Equal("image/png", picture.Content.Headers.ContentType?.MediaType);
    }

    [Fact]
    public async Task AnotherPlayersProfileNeedsTheViewersSessionKey()
    {
        var viewer = await server.Join("Deniz");
        var other = await server.Join("Ece");
        Assert.Equal("Ece", new Profile(Token(await server.Get($"players/{other.Id}?user_id={viewer.Id}&sk={viewer.SessionKey}"))).Name);
        // The me path gives the profile without a session key, unlike the players path above.
        Assert.Equal("Ece", new Profile(Token(await server.Get($"me/{other.Id}"))).Name);

        // A key that is valid but belongs to another player is refused just like an empty one.
        string[] refused = [$"players/{other.Id}?user_id={viewer.Id}&sk={other.SessionKey}", $"players/{other.Id}?user_id={viewer.Id}&sk="];
        foreach (var path in refused)
            Assert.Equal(HttpStatusCode.Forbidden, (await server.Http.GetAsync(path)).StatusCode);
        Assert.Equal(HttpStatusCode.NotFound, (await server.Http.GetAsync("me/404")).StatusCode);
    }

    [Fact]
    public async Task ANicknameChangesOnceAWeekAndOnlyToAName()
    {
        var client = await server.Join("Deniz");
        // Only the fourth name exceeds 15 characters, at 21. The blank ones, the single letter and
        // the one with angle brackets count as invalid characters, so a name that is too short
        // gets that error too.
        string[] names = ["", " ", "A", "Çok Uzun Bir Takma Ad", "Deniz<b>"];
        foreach (var name in names)
        {
            var refusal = await client.Call("set_nickname", new { nickname = name });
            Assert.Equal(name.Length > 15 ? "username_too_long" : "username_invalid_chars", refusal.Error);
        }

        // Turkish letters and an inner space are allowed. That this succeeds also shows that the
        // five refusals did not start the week's wait.
        var result = new SetNickNameResult(Token(await client.Ask("set_nickname", new { nickname = "Şule Öz" })), null);
        Assert.Equal(("Şule Öz", server.World.Now), (result.nickname, (long)result.nick_updated_at));
        Assert.Equal("not_yet", await client.ErrorOf("set_nickname", new { nickname = "Ayşe" }));

        // Exactly seven days are enough; the limit itself is no longer refused.
        server.Clock.Advance(TimeSpan.FromDays(7));
        Assert.Null(await client.ErrorOf("set_nickname", new { nickname = "Ayşe" }));
    }

    [Fact]
    public async Task CoolDownsAreLiftedForGemsWhileThereAreEnough()
    {
        var client = await server.Join();
        await client.Ask("set_nickname", new { nickname = "Ayşe" });
        // Lifting one cooldown costs 25 of these 30 gems. The remaining 5 cannot pay for a second,
        // and the refusal leaves them untouched.
        server.Control.Edit(client.Id, account => account.Gem = 30);

        await client.Ask("reset_nickname_change");
        Assert.Null(await client.ErrorOf("set_nickname", new { nickname = "Ece" }));
        Assert.Equal("insufficient_gem", await client.ErrorOf("reset_avatar_upload"));
        Assert.Equal(5, client.Account.Gem);
    }

    [Fact]
    public async Task AvatarsComeFromTheStockAndPrivacyFlips()
    {
        var client = await server.Join();
        var stock = new AvatarData(Token(await server.Get("avatars/"))).data!;
        Assert.Equal(16, stock.Count);

        // The name and the expected address both come from the stock list, so the test depends on
        // no particular file name.
        var chosen = new SetAvatarResult(Token(await client.Ask("set_avatar", new { name = stock[3].name })), error: false);
        Assert.Equal(stock[3].url, chosen.url);
        Assert.Equal(stock[3].url, (string?)(await client.Ask("my_profile"))["profile"]!["avatar_url"]);
        // A name that is not in the stock is refused as not found, even when it looks like a path.
        Assert.Equal("not_found", await client.ErrorOf("set_avatar", new { name = "../secret" }));

        Assert.True((bool)(await client.Ask("set_private_status", new { status = true }))!);
        Assert.True((bool)(await client.Ask("my_profile"))["settings"]!["is_private"]!);
    }

    [Fact]
    public async Task GemsTurnIntoGoldAtTheExchangeRate()
    {
        var client = await server.Join();
        var rate = Okey.LocalServer.Accounts.Exchange.CoinPerGem;
        var reply = await client.Ask("convert_gem_to_coin", new { gem = 10 });
        var exchanged = new ConvertGemData(Token(reply));
        // 60 gems less 10 leave 50, and the coins grow by ten times the rate. The deltas are
        // signed, so the gem change is -10.
        Assert.Equal((50, 50_000 + 10L * rate, 10 * rate, -10), (exchanged.Gem, exchanged.Coin, exchanged.DeltaCoin, exchanged.DeltaGem));
        // Zero and negative amounts are refused, and so is 51, one more than the 50 gems left.
        foreach (var gem in (int[])[0, -1, 51])
            Assert.NotNull(await client.ErrorOf("convert_gem_to_coin", new { gem }));
        Assert.Equal(50, client.Account.Gem);
        // The price in gems rounds up: one coin beyond two gems' worth costs a third gem.
        Assert.Equal(3, Okey.LocalServer.Accounts.Exchange.GemsFor(2 * rate + 1));
    }
}
