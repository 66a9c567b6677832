namespace Okey.Client.Social;

/// <summary>How players' own words are fitted into a single line of a row.</summary>
public static class Names
{
    /// <summary>Shown on one line, whatever breaks the text holds.</summary>
    public static string OneLine(string? text) => string.Join(' ', (text ?? "").Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries));
}
