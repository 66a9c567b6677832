/*
 * Checks how a guest account is tied to a Facebook or Apple identity. The client first asks
 * guest_can_transform, then sends the transform command with a signed token; the account keeps its
 * id and name and changes only how it logs in. An identity that already has an account is reported
 * instead of merged.
 */
namespace Okey.Tests.LocalServer;

public sealed class LinkingTests : IDisposable
{
    const string FacebookId = "1234567890";

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task AGuestBecomesAFacebookAccountAndKeepsItsPlay()
    {
        var guest = await server.Join("Deniz");
        // ErrorOf gives null when the command succeeds, so this means the guest may link.
        Assert.Null(await guest.ErrorOf("guest_can_transform", new { credential = FacebookId, type = "fb" }));

        var forged = new
        {
            fb_id = FacebookId,
            access_token = StandInToken.Issue("fb", FacebookId, key: "guessed"),
            profile = new { id = FacebookId },
        };
        // The failed attempt must leave the guest unlinked, since the genuine token is accepted
        // next.
        Assert.Equal("invalid_token", await guest.ErrorOf("transform_guest_fb", forged));
        var token = StandInToken.Issue("fb", FacebookId);
        await guest.Ask("transform_guest_fb", new { fb_id = FacebookId, access_token = token, profile = new { id = FacebookId } });
        Assert.Equal("not_guest", await guest.ErrorOf("guest_can_transform", new { credential = "other", type = "apple" }));

        var linked = await server.LogIn(new RawCredentials("fb", FacebookId, token));
        Assert.Equal((guest.Id, "Deniz"), (linked.Id, linked.Account.Name));
        // Linking replaces the guest credentials: they no longer find an account, even from a
        // fresh connection.
        Assert.Equal("not_found", await (await server.Connect()).ErrorOf("login", guest.Credentials));
    }

    [Fact]
    public async Task AnAccountThatExistsIsOfferedInsteadOfLinked()
    {
        var token = StandInToken.Issue("apple", "001.a");
        // The Apple identity gets its account through fb_register too, with the method field
        // telling the two apart.
        await server.Post("fb_register", ("method", "apple"), ("access_token", token), ("platform", "ios"),
            ("profile", """{"user_id":"001.a","display_name":"Ece"}"""), ("device_id", ""), ("ad_id", ""));
        var guest = await server.Join("Deniz");

        Assert.Equal("account_exist", await guest.ErrorOf("guest_can_transform", new { credential = "001.a", type = "apple" }));
        // A valid token doesn't help: the transform command checks for an existing account itself
        // and doesn't rely on the question before it.
        Assert.Equal("account_exist", await guest.ErrorOf("transform_guest_apple", new { user_id = "001.a", token, profile = new { } }));
        Assert.Equal("bad_request", await guest.ErrorOf("guest_can_transform", new { credential = "001.a" }));
        Assert.Equal("guest", guest.Account.Identity.Method);
    }
}
