using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;

namespace Okey.LocalServer.Hosting;

/// <summary>One command from a socket, and the way to answer it.</summary>
public sealed record Command(Connection Connection, string Name, JsonObject Data)
{
    /// <summary>The sender; asking for it before the login refuses the command.</summary>
    public Account Account => Connection.Account ?? throw new Refusal(Refusal.NotLoggedIn);

    public string Text(string key) => Data.Text(key);

    public int Int(string key) => Data.Int(key);

    /// <param name="name">The kind of result, which only the replies to moves have.</param>
    public void Reply(JsonNode? data = null, string? name = null) => Connection.Send(Name, name, error: null, data);

    public void Refuse(string error, JsonNode? data = null) => Connection.Send(Name, name: null, error, data);
}
