namespace Okey.Client.Platform.Social;

/// <summary>How a dialog of the social network ended, with its JSON as text.</summary>
public sealed record DialogResult(bool Cancelled, string? Error, string? RawResult);
