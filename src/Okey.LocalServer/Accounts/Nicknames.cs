namespace Okey.LocalServer.Accounts;

/// <summary>The rules for a player's name.</summary>
static class Nicknames
{
    const int Shortest = 2;
    const int Longest = 15;
    const string Fallback = "Oyuncu";

    /// <summary>The error that a name is refused with; none when it will do.</summary>
    public static string? FaultOf(string name) =>
        name.Length > Longest ? "username_too_long"
        : name.Trim().Length < Shortest || !name.All(IsAllowed) ? "username_invalid_chars"
        : null;

    /// <summary>The nearest name that will do. Registration uses it, since the client cannot tell the player of a refusal there.</summary>
    public static string Tidy(string? name) =>
        string.Concat((name ?? "").Trim().Where(IsAllowed).Take(Longest)).Trim() is { Length: >= Shortest } tidy ? tidy : Fallback;

    static bool IsAllowed(char letter) => char.IsLetterOrDigit(letter) || letter is ' ' or '_' or '.' or '-';
}
