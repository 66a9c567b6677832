using System.Net;
using System.Net.Http.Headers;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Okey.LocalServer;
using Okey.LocalServer.Hosting;

namespace Okey.Tests.LocalServer;

/// <summary>A local server on a fake clock, spoken to without the game's client. Disposing of it fails the test if a handler threw.</summary>
public sealed class TestServer : IDisposable
{
    readonly List<RawClient> clients = [];

    public TestServer(ServerOptions? options = null)
    {
        Server = GameServer.Start((options ?? new ServerOptions { Seed = 1 }) with { Clock = Clock, StandInKey = StandInToken.Key });
        Http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = Server.Address };
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));
    public GameServer Server { get; }
    public HttpClient Http { get; }
    public World World => Server.World;
    public ServerControl Control => Server.Control;

    /// <summary>Moves the clock in steps, so that timers set by timers get their turn.</summary>
    public void Pass(double seconds, double step = 0.1)
    {
        for (var steps = (int)Math.Ceiling(seconds / step); steps > 0; steps--)
            Clock.Advance(TimeSpan.FromSeconds(step));
    }

    public async Task<JsonNode> Get(string path) => JsonNode.Parse(await Http.GetStringAsync(path))!;

    public async Task<JsonNode> Post(string path, params (string Name, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var response = await Http.PostAsync(path, form);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }

    /// <summary>The status of a form post that may be refused.</summary>
    public async Task<HttpStatusCode> StatusOf(string path, params (string Name, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var response = await Http.PostAsync(path, form);
        return response.StatusCode;
    }

    /// <summary>Posts a multipart form with one JPEG file part, as the client sends pictures, and gives the status and the answer.</summary>
    public async Task<(HttpStatusCode Status, JsonNode? Answer)> Upload(
        string path, string part, byte[] jpeg, params (string Name, string Value)[] fields)
    {
        using var form = new MultipartFormDataContent();
        foreach (var (name, value) in fields)
            form.Add(new StringContent(value), name);
        var file = new ByteArrayContent(jpeg);
        file.Headers.ContentType = new MediaTypeHeaderValue("image/jpeg");
        form.Add(file, part, "123.png");
        using var response = await Http.PostAsync(path, form);
        var body = await response.Content.ReadAsStringAsync();
        return (response.StatusCode, body.Length > 0 ? JsonNode.Parse(body) : null);
    }

    /// <summary>A socket on which nobody has logged in.</summary>
    public async Task<RawClient> Connect()
    {
        var client = await RawClient.Connect(Server);
        clients.Add(client);
        return client;
    }

    public async Task<RawCredentials> RegisterGuest(string name = "Deniz", string device = "")
    {
        var id = (string)(await Post("pre_guest_register", ("register", "guest")))["id"]!;
        var answer = await Post("guest_register", ("id", id), ("name", name), ("token", id), ("device_id", device));
        return new RawCredentials("guest", id, (string)answer["data"]!["access_code"]!);
    }

    public async Task<RawClient> LogIn(RawCredentials credentials)
    {
        var client = await Connect();
        await client.LogIn(credentials);
        return client;
    }

    /// <summary>A new guest, logged in.</summary>
    public async Task<RawClient> Join(string name = "Deniz") => await LogIn(await RegisterGuest(name));

    public void Dispose()
    {
        var faults = Control.Faults;
        Server.Dispose();
        Http.Dispose();
        clients.ForEach(client => client.Dispose());
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}
