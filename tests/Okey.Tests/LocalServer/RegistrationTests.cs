/*
 * Checks how accounts come into being and are found again, for guests bound to a device and for
 * outside sign-in methods. A guest first asks for an id, registers with it and then logs in with
 * the credentials returned. The outside methods register with a token issued for their method and
 * id, then log in with that same pair. Refused attempts must leave the player list empty, and
 * repeated ones must lead back to the first account.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Okey.Tests.LocalServer;

public sealed class RegistrationTests : IDisposable
{
    const string Device = "device-7";

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Both device replies carry the guest's credentials in the same form, so one reader serves
    /// them.
    /// </summary>
    static RawCredentials GuestFrom(JsonNode data) => new("guest", (string)data["credential1"]!, (string)data["credential2"]!);

    [Fact]
    public async Task ADeviceGetsItsGuestBackWithCredentialsThatLogIn()
    {
        Assert.Equal("new_device", (string?)(await server.Post("check_device", ("device_id", Device), ("ad_id", "")))["status"]);
        var first = await server.LogIn(await server.RegisterGuest("Deniz", Device));

        var check = await server.Post("check_device", ("device_id", Device), ("ad_id", ""));
        Assert.Equal("existing_device", (string?)check["status"]);
        var again = await server.LogIn(GuestFrom(check["data"]!));
        Assert.Equal(first.Id, again.Id);

        // The offered id is sent back as both id and token. It is a valid offer, so the device
        // alone is the reason for the refusal below.
        var id = (string)(await server.Post("pre_guest_register", ("register", "guest")))["id"]!;
        var second = await server.Post(
            "guest_register", ("id", id), ("name", "Ece"), ("token", id), ("locale", "tr-TR"), ("device_id", Device), ("ad_id", ""));
        // This reply holds an error and data together: the refusal also hands over the existing
        // guest's credentials.
        Assert.Equal("already_have_account", (string?)second["error"]);
        Assert.Equal(first.Id, (await server.LogIn(GuestFrom(second["data"]!))).Id);
        Assert.Single(server.Control.Players);
    }

    [Fact]
    public async Task AGuestNeedsAnIdTheServerOffered()
    {
        var answer = await server.Post("guest_register", ("id", "made-up"), ("name", "Ece"), ("token", "made-up"), ("device_id", ""));
        Assert.Equal("invalid_token", (string?)answer["error"]);
        Assert.Empty(server.Control.Players);
    }

    /// <summary>
    /// The two methods send differently shaped profiles: one has name and first_name, the other
    /// display_name and user_id. Both must give a player whose name begins the same way.
    /// </summary>
    public static TheoryData<string, string, string> Profiles => new()
    {
        { "fb", "1234567890", """{"id":"1234567890","name":"Ayşe Yılmaz","first_name":"Ayşe"}""" },
        { "apple", "001234.abcd.0042", """{"display_name":"Ayşe","user_id":"001234.abcd.0042","email":"a@example.com"}""" },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public async Task FacebookAndAppleComeInOnlyWithTheStandInsTokens(string method, string id, string profile)
    {
        (string, string)[] Form(string token) =>
        [
            ("method", method), ("access_token", token), ("platform", "android"), ("profile", profile), ("device_id", Device), ("ad_id", ""),
        ];

        // Four tokens that must fail: one issued for another id, one made with a different key,
        // the bare id and an empty text.
        string[] forged = [StandInToken.Issue(method, "someone-else"), StandInToken.Issue(method, id, key: "guessed"), id, ""];
        foreach (var fake in forged)
            Assert.Equal(HttpStatusCode.Forbidden, await server.StatusOf("fb_register", Form(fake)));
        Assert.Empty(server.Control.Players);

        var token = StandInToken.Issue(method, id);
        await server.Post("fb_register", Form(token));
        var player = await server.LogIn(new RawCredentials(method, id, token));
        // Only the first four letters are compared, so a full name and a first name both pass.
        Assert.Equal("Ayşe", player.Account.Name[..4]);

        // A guest who finds the account taken switches to it with a token that was never registered.
        var later = await server.LogIn(new RawCredentials(method, id, StandInToken.Issue(method, id, nonce: "later")));
        Assert.Equal(player.Id, later.Id);
        // Even with the account in place, a token made with a different key does not open it;
        // login answers as if there were no such player.
        Assert.Equal("not_found", (await (await server.Connect()).Call("login", new RawCredentials(method, id, forged[1]))).Error);
    }
}
