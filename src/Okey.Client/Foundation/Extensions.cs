namespace Okey.Client.Foundation;

/// <summary>Writes analytics names in snake case.</summary>
public static class Extensions
{
    public static string ToSnakeCase(this EventName name) => SnakeCase(name.ToString());

    public static string ToSnakeCase(this EventKey key) => SnakeCase(key.ToString());

    public static string SnakeCase(string? text) =>
        string.Concat((text ?? "").Select((letter, i) => (i > 0 && char.IsUpper(letter) ? "_" : "") + char.ToLowerInvariant(letter)));
}
