using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Okey.LocalServer.Economy;
using Okey.LocalServer.Hosting;

namespace Okey.Bench;

/// <summary>
/// A second player on a bare socket, who makes the server tell the recorded player what only another person brings about:
/// a friend's request and login, a private message, a gift, a visitor who sits, chats and leaves at the table, an invitation.
/// </summary>
/// <remarks>It speaks only while the client stands still, since the client's frames are counted against the newest socket.</remarks>
sealed class FuzzCompanion(GameServer server) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = server.Address };
    ClientWebSocket? socket;
    (string Id, string Code) guest;

    public string Id => guest.Id;

    public async Task Register()
    {
        var id = (string)(await Post("pre_guest_register", ("register", "guest")))["id"]!;
        var answer = await Post("guest_register", ("id", id), ("name", "Ece"), ("token", id), ("device_id", ""));
        guest = (id, (string)answer["data"]!["access_code"]!);
    }

    public async Task LogIn()
    {
        socket = new ClientWebSocket { Options = { Proxy = null } };
        await socket.ConnectAsync(new Uri($"ws://{server.Address.Authority}/endpoint"), CancellationToken.None);
        await Ask("login", new JsonObject { ["method"] = "guest", ["credential1"] = guest.Id, ["credential2"] = guest.Code });
    }

    /// <summary>Sends a command and reads until its reply, whether it was granted or refused.</summary>
    public async Task Ask(string name, JsonObject? data = null)
    {
        var frame = new JsonObject { ["name"] = name, ["data"] = data ?? [] }.ToJsonString();
        await socket!.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        while (await Receive() is { } reply && reply["reply"]?.GetValue<string>() != name)
        {
        }
    }

    /// <summary>An item that one player may give another for gold.</summary>
    public static int AGift() => Items.All.First(item => item.IsPresentable && !item.IsVip && item.CostType == "coin").Id;

    public async Task LogOut()
    {
        if (socket is null)
            return;
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
        while (await Receive() is not null)
        {
        }
        socket.Dispose();
        socket = null;
    }

    public void Dispose()
    {
        socket?.Dispose();
        http.Dispose();
    }

    async Task<JsonNode?> Receive()
    {
        using var patience = new CancellationTokenSource(Patience);
        using var frame = new MemoryStream();
        var buffer = new byte[8192];
        WebSocketReceiveResult part;
        do
        {
            part = await socket!.ReceiveAsync(buffer, patience.Token);
            frame.Write(buffer, 0, part.Count);
        }
        while (!part.EndOfMessage);
        return part.MessageType == WebSocketMessageType.Close ? null : JsonNode.Parse(frame.ToArray());
    }

    async Task<JsonNode> Post(string path, params (string Name, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(fields.Select(field => KeyValuePair.Create(field.Name, field.Value)));
        using var response = await http.PostAsync(path, form);
        return JsonNode.Parse(await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync())!;
    }
}
