using System.Text.Json.Nodes;

namespace Okey.Tests.LocalServer;

/// <summary>One envelope from the server.</summary>
public sealed record RawFrame(string? Reply, string? Name, string? Error, JsonNode? Data);
