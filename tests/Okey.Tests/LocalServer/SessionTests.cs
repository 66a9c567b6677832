/*
 * Follows a player's connection through login, ban, disabling, a second login and account
 * deletion. Tests act as clients over sockets of a TestServer and as the operator through
 * server.Control, then check the reply, the disconnect event or the closed socket. Time comes from
 * the server's own clock, so a ban of days can run out at once.
 */
using Okey.Client.Model;
using Okey.Client.Model.Account;

namespace Okey.Tests.LocalServer;

public sealed class SessionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no accounts, bans or clock
    /// changes carry over.
    /// </summary>
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Passes the raw reply through the client's own JSON parser and model, so a field the client
    /// could not read fails the test.
    /// </summary>
    static LoginInfo Read(RawFrame reply) => new(JsonToken.Parse(reply.Data!.ToJsonString()));

    [Fact]
    public async Task ALoginNeedsTheSecretThatMatchesTheId()
    {
        var guest = await server.RegisterGuest();
        var other = await server.RegisterGuest("Ece");
        var client = await server.Connect();
        // Another guest's secret and a wrong method get the same not_found, so the reply does not
        // tell which part was wrong.
        RawCredentials[] wrong =
            [guest with { Credential2 = other.Credential2 }, guest with { Credential2 = "" }, guest with { Method = "fb" }];
        foreach (var credentials in wrong)
            Assert.Equal("not_found", await client.ErrorOf("login", credentials));

        var login = Read(await client.Call("login", guest));
        Assert.Equal((server.World.Now, 32), (login.ServerTimestamp, login.SessionKey!.Length));
        // The control's request log has seen these logins by now, yet must not hold the guest's
        // secret.
        var logged = server.Control.Requests.Select(request => request.Data.ToJsonString());
        Assert.DoesNotContain(logged, data => data.Contains(guest.Credential2, StringComparison.Ordinal));
    }

    [Fact]
    public async Task ABanCutsTheSocketAndRefusesLoginsUntilItEnds()
    {
        var client = await server.Join();
        var endsAt = server.World.Now + 3 * 86_400;
        server.Control.Ban(client.Id, endsAt);
        await client.Closed();

        var again = await server.Connect();
        var refusal = await again.Call("login", client.Credentials);
        var ban = new LoginBanInfo(JsonToken.Parse(refusal.Data!.ToJsonString()));
        Assert.Equal(("banned", endsAt, server.World.Now), (refusal.Error, ban.EndsAt, ban.ServerTimestamp));

        // Moves the clock by the 3 × 86,400 seconds of the ban, to endsAt itself, which no longer
        // counts as banned. The refused socket is still open and is used again.
        server.Clock.Advance(TimeSpan.FromDays(3));
        Assert.Null(await again.ErrorOf("login", client.Credentials));
    }

    static object On(string device, RawCredentials credentials) =>
        new { credentials.Method, credentials.Credential1, credentials.Credential2, device_id = device };

    /// <summary>
    /// Disabling shuts out both the account and the device it last used, so two comebacks are
    /// tried: the same account on a new device, and a new account on the old device.
    /// </summary>
    [Fact]
    public async Task ADisabledPlayerAndDeviceAreToldSoOnTheOpenSocketAndAtEveryLogin()
    {
        var shutOut = await server.RegisterGuest("Deniz");
        var client = await server.Connect();
        await client.Ask("login", On("phone", shutOut));
        server.Control.Disable(server.Control.Players[0].Id);
        await client.Closed();
        Assert.Equal("disabled", (string?)await client.Event("disconnect"));

        (string, RawCredentials)[] comebacks = [("tablet", shutOut), ("phone", await server.RegisterGuest("Ece"))];
        foreach (var (device, credentials) in comebacks)
        {
            var again = await server.Connect();
            // Send is used instead of Call because the refusal comes as a disconnect event and a
            // closed socket, not as a reply.
            await again.Send("login", On(device, credentials));
            await again.Closed();
            Assert.Equal("disabled", (string?)await again.Event("disconnect"));
        }
        // The disabled account's attempt on the tablet must not have shut that device out too.
        Assert.Null(await (await server.Connect()).ErrorOf("login", On("tablet", await server.RegisterGuest("Can"))));
    }

    [Fact]
    public async Task ASecondLoginSendsTheFirstSocketAway()
    {
        var first = await server.Join();
        var second = await server.LogIn(first.Credentials!);
        await first.Closed();
        Assert.Equal("multiple_connections", (string?)await first.Event("disconnect"));
        Assert.Null(await second.ErrorOf("my_profile"));
    }

    [Fact]
    public async Task ADeletedAccountIsGoneAndTheSocketStaysUsable()
    {
        var client = await server.Join("Deniz");
        Assert.Null(await client.ErrorOf("delete_account"));
        Assert.Equal("not_logged_in", await client.ErrorOf("my_profile"));
        Assert.Equal("not_found", await client.ErrorOf("login", client.Credentials));
        Assert.Empty(server.Control.Players);

        // Deleting logs the player out but keeps the connection, so another account can log in on
        // the same socket.
        await client.LogIn(await server.RegisterGuest("Ece"));
        Assert.Equal("Ece", (string?)(await client.Ask("my_profile"))["profile"]!["username"]);
    }
}
