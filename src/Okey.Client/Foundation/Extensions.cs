namespace Okey.Client.Foundation;

/// <summary>Writes analytics names in snake case.</summary>
public static class Extensions
{
    public static string ToSnakeCase(this EventName name) => SnakeCase(name.ToString());

    public static string ToSnakeCase(this EventKey key) => SnakeCase(key.ToString());

    /// <summary>Each capital after the first letter starts a new word; every other letter stays as it is.</summary>
    public static string SnakeCase(string? text) => text switch
    {
        null => "",
        { Length: < 2 } => text.ToLowerInvariant(),
        _ => char.ToLowerInvariant(text[0])
            + string.Concat(text[1..].Select(letter => char.IsUpper(letter) ? "_" + char.ToLowerInvariant(letter) : letter.ToString())),
    };
}
