namespace Okey.LocalServer.Accounts;

/// <summary>The stock avatars, numbered from 1; the odd ones are men.</summary>
static class PresetAvatars
{
    public const int Count = 16;

    public static IEnumerable<int> Numbers => Enumerable.Range(1, Count);

    public static string NameOf(int number) => $"avatar-{number:00}";

    public static string PathOf(int number) => $"avatar/{NameOf(number)}.png";

    public static Gender GenderOf(int number) => number % 2 == 1 ? Gender.Male : Gender.Female;
}
