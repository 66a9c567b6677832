using System.Text.RegularExpressions;

namespace Okey.LocalServer.Social;

/// <summary>Makes what players write to each other plain text of a bounded length.</summary>
static partial class ChatText
{
    public const int Longest = 300;

    /// <summary>The text as it may be passed on: without markup or control characters, line breaks kept; empty when nothing is left.</summary>
    public static string Plain(string body)
    {
        // The client draws a message as rich text, so a tag would change how others see it.
        var text = string.Concat(Markup().Replace(body, "").Where(letter => letter == '\n' || !char.IsControl(letter))).Trim();
        if (text.Length <= Longest)
            return text;
        // Never half of a letter that takes two characters.
        return text[..(char.IsHighSurrogate(text[Longest - 1]) ? Longest - 1 : Longest)];
    }

    [GeneratedRegex("<[^<>]*>")]
    private static partial Regex Markup();
}
