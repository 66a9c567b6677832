/*
 * Makes 360 invented players whose figures hang together: one random "standing" drives both level
 * and gold, and the level in turn scales games, gems and age. Accounts are made one by one as the
 * caller enumerates, and names are unique within one enumeration. All chance comes from the given
 * Random, so adding or moving a draw changes everyone who follows for the same seed.
 */
namespace Okey.LocalServer.Accounts;

/// <summary>Makes the people who fill the tables, the rankings and the community.</summary>
static class ResidentMaker
{
    const int Count = 360;
    const int Day = 86_400;
    const string Initials = "ABCÇDEGKMÖSŞTUY";

    static readonly string[] Men =
    [
        "Ahmet", "Mehmet", "Mustafa", "Ali", "Hüseyin", "Hasan", "İbrahim", "Murat", "Ömer", "Yusuf", "Emre", "Burak", "Kemal", "Cem",
        "Serkan", "Hakan", "Orhan", "Selim", "Tolga", "Uğur", "Barış", "Çağlar", "Erdem", "Fikret", "Gökhan", "İlker", "Kaan", "Levent",
        "Metin", "Necati", "Onur", "Rıza", "Sinan", "Şükrü", "Tarık", "Volkan", "Yılmaz", "Zeki", "Cengiz", "Doğan",
    ];

    static readonly string[] Women =
    [
        "Ayşe", "Fatma", "Emine", "Hatice", "Zeynep", "Elif", "Meryem", "Şerife", "Sultan", "Özlem", "Derya", "Gül", "Esra", "Selin",
        "Aslı", "Burcu", "Canan", "Çiğdem", "Defne", "Ebru", "Filiz", "Gamze", "Hülya", "İpek", "Kübra", "Leyla", "Melek", "Nazlı",
        "Nermin", "Oya", "Pınar", "Rüya", "Sevgi", "Şule", "Tuğba", "Ülkü", "Yasemin", "Zehra", "Sibel", "Dilek",
    ];

    public static IEnumerable<Account> Make(Random random, long now)
    {
        HashSet<string> taken = [];
        for (var index = 0; index < Count; index++)
        {
            // The upper bound of Next is exclusive, hence the + 1 to reach the last avatar.
            var avatar = random.Next(1, PresetAvatars.Count + 1);
            var gender = PresetAvatars.GenderOf(avatar);
            var standing = random.NextDouble();
            // Squaring keeps most levels low: a standing of 0.5 gives 1 + 14, plus 0 to 3, so
            // level 15 to 18. The highest possible is 62.
            var level = 1 + (int)(59 * standing * standing) + random.Next(4);
            var games = level * random.Next(12, 30);
            // Between 18 and 35 percent of the games are won, rounded down.
            var won = games * random.Next(18, 36) / 100;
            // Index 29, 59 and so on are bots, 12 in all, and each of them is also around, as are
            // two residents in three. Nine days of age per level, against a last visit less than
            // nine days ago, keeps the creation before the visit even at level 1. Gold runs from
            // 10,000 to about 50 million, rounded down to a multiple of 50.
            var resident = new Account
            {
                Id = $"{1001 + index}",
                Name = NewName(random, gender == Gender.Male ? Men : Women, taken),
                Avatar = PresetAvatars.PathOf(avatar),
                Gender = gender,
                IsResident = true,
                IsBot = index % 30 == 29,
                IsAround = index % 3 != 0,
                CreatedAt = now - level * 9L * Day,
                LastSeenAt = now - random.Next(600, 9 * Day),
                Coin = (long)(Math.Pow(10, 4 + 3.3 * standing + 0.4 * random.NextDouble()) / 50) * 50,
                Gem = random.Next(20 * level),
                Level = level,
                VipEndsAt = random.Next(6) == 0 ? now + 3650L * Day : 0,
                TotalWon = won,
                TotalLost = games - won,
                DoubleFinishes = won / random.Next(8, 20),
                PotCount = won / random.Next(5, 12),
            };
            // Needs the built account, since the target is read from it; the draw stays below that
            // target.
            resident.Xp += random.Next(resident.LevelTargetXp);
            yield return resident;
        }
    }

    static string NewName(Random random, string[] names, HashSet<string> taken)
    {
        var first = names[random.Next(names.Length)];
        var name = first;
        // The first holder gets the bare name, later ones a number from 01 to 81 or an initial.
        // That makes 97 forms per first name, and the loop could not end if one were drawn more
        // often, so a much larger Count needs longer lists.
        while (!taken.Add(name))
            name = random.Next(3) == 0 ? $"{first}{random.Next(1, 82):00}" : $"{first} {Initials[random.Next(Initials.Length)]}";
        return name;
    }
}
