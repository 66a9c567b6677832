namespace Okey.Client.Social;

/// <summary>How players' own words are fitted into a single line of a row.</summary>
public static class Names
{
    /// <summary>The most letters of a name that a sentence about its player takes, as a toast grows with its words.</summary>
    public const int InSentence = 16;

    /// <summary>Shown on one line, whatever breaks the text holds.</summary>
    public static string OneLine(string? text) => string.Join(' ', (text ?? "").Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>A name to be put into a sentence: on one line, and cut where it would stretch the sentence off the screen.</summary>
    public static string Short(string? text) => OneLine(text).Truncate(InSentence);
}
