using System.Text.Json.Nodes;

namespace Okey.LocalServer.Hosting;

/// <summary>What a test wants done to a command or HTTP path: refused with an error, delayed, its socket cut, or (with none) swallowed.</summary>
sealed record Interception(string Name, int Times)
{
    public int Times { get; set; } = Times;
    public string? Error { get; init; }
    public JsonNode? Data { get; init; }
    public int Status { get; init; }
    public TimeSpan? Delay { get; init; }

    /// <summary>The socket is cut when the command comes: before it is handled, or after, in place of its reply.</summary>
    public bool? CutsAfterHandling { get; init; }
}
