using System.Text.Json.Nodes;

namespace Okey.LocalServer.Hosting;

/// <summary>A command with its data, or an HTTP path with its fields, as the server received it.</summary>
public sealed record Request(string Name, string? UserId, JsonObject Data);
