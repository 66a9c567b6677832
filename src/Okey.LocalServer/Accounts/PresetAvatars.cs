namespace Okey.LocalServer.Accounts;

/// <summary>The stock avatars, numbered from 1; the odd ones are men.</summary>
static class PresetAvatars
{
    public const int Count = 16;

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Count);

    public static string NameOf(int number) => $"avatar-{number:00}";

    /// <summary>In the large size folder, which clients change to the small one for small pictures.</summary>
    public static string PathOf(int number) => $"avatar/4/{NameOf(number)}.png";

    public static Gender GenderOf(int number) => number % 2 == 1 ? Gender.Male : Gender.Female;
}
