namespace Okey.Client.Platform.Social;

/// <summary>The answer to a graph request: its JSON as text, or an error.</summary>
public sealed record GraphResult(string? RawResult, string? Error);
