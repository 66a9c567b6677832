using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.Tests.LocalServer;

/// <summary>A bare socket to the local server. Data is given as anonymous objects or JSON nodes.</summary>
public sealed class RawClient(GameServer server) : IDisposable
{
    static readonly JsonSerializerOptions Wire = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
    };

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly ClientWebSocket socket = new() { Options = { Proxy = null } };
    readonly List<RawFrame> unread = [];

    public string Id { get; private set; } = "";
    public string SessionKey { get; private set; } = "";
    public RawCredentials? Credentials { get; private set; }

    /// <summary>The server's own record of this player.</summary>
    public Account Account => server.World.Read(() => server.World.Accounts.Get(Id));

    public static async Task<RawClient> Connect(GameServer server)
    {
        var client = new RawClient(server);
        await client.socket.ConnectAsync(new Uri($"ws://{server.Address.Authority}/endpoint"), CancellationToken.None);
        return client;
    }

    public async Task LogIn(RawCredentials credentials)
    {
        var login = await Ask("login", credentials);
        (Id, SessionKey, Credentials) = ((string)login["user_id"]!, (string)login["sk"]!, credentials);
    }

    public Task SendRaw(byte[] frame, WebSocketMessageType type = WebSocketMessageType.Text) =>
        socket.SendAsync(frame, type, endOfMessage: true, CancellationToken.None);

    public Task Send(string name, object? data = null) =>
        SendRaw(Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { name, data = data ?? new object() }, Wire)));

    /// <summary>Sends a command and gives its reply, whatever it is.</summary>
    public async Task<RawFrame> Call(string name, object? data = null)
    {
        await Send(name, data);
        return await Next(frame => frame.Reply == name);
    }

    /// <summary>Sends a command that must succeed and gives the reply's data.</summary>
    public async Task<JsonNode> Ask(string name, object? data = null)
    {
        var reply = await Call(name, data);
        Assert.True(reply.Error is null, $"\"{name}\" was refused with \"{reply.Error}\".");
        return reply.Data ?? new JsonObject();
    }

    /// <summary>Sends a command and gives the error it was refused with, if any.</summary>
    public async Task<string?> ErrorOf(string name, object? data = null) => (await Call(name, data)).Error;

    /// <summary>The data of the oldest unread event of this name, waiting for it if need be.</summary>
    public async Task<JsonNode> Event(string name) => (await Next(frame => frame.Reply is null && frame.Name == name)).Data ?? new JsonObject();

    /// <summary>Takes every unread frame that the server has sent up to now.</summary>
    public async Task<List<RawFrame>> Drain()
    {
        // The refusal of an unknown command comes behind everything that was sent before it.
        await Call("drain");
        List<RawFrame> frames = [.. unread];
        unread.Clear();
        return frames;
    }

    /// <summary>Takes the oldest unread frame that matches; the others stay unread.</summary>
    public async Task<RawFrame> Next(Predicate<RawFrame> matches)
    {
        int index;
        while ((index = unread.FindIndex(matches)) < 0)
            unread.Add(await Receive() ?? throw new WebSocketException("The server closed the socket."));
        var frame = unread[index];
        unread.RemoveAt(index);
        return frame;
    }

    /// <summary>Reads until the server closes the socket.</summary>
    public async Task Closed()
    {
        while (await Receive() is { } frame)
            unread.Add(frame);
    }

    /// <summary>Closes the socket; the server has logged the player out when this returns.</summary>
    public async Task Close()
    {
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        await Closed();
    }

    public void Dispose() => socket.Dispose();

    async Task<RawFrame?> Receive()
    {
        using var patience = new CancellationTokenSource(Patience);
        using var frame = new MemoryStream();
        var buffer = new byte[8192];
        WebSocketReceiveResult part;
        do
        {
            part = await socket.ReceiveAsync(buffer, patience.Token);
            frame.Write(buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);
        return part.MessageType == WebSocketMessageType.Close ? null : JsonSerializer.Deserialize<RawFrame>(frame.ToArray(), Wire);
    }
}
