using System.Text.Json.Nodes;

namespace Okey.Client.Server;

/// <summary>One command to the game server, as it goes on the socket.</summary>
public sealed class WSCommand(string name, JsonObject data)
{
    public WSCommand(string name) : this(name, []) { }

    public string Name { get; } = name;

    /// <summary>Never null, so that a command without arguments is written with an empty object.</summary>
    public JsonObject Data { get; } = data;

    /// <summary>Compact JSON, "name" before "data".</summary>
    public string ToJSON() => new JsonObject { ["name"] = Name, ["data"] = Data.DeepClone() }.ToJsonString();
}
