using System.Globalization;
using System.Text.Json.Nodes;

namespace Okey.StandIns;

/// <summary>The people whom the social network's stand-in counts as the player's friends who do not play yet: the same on every run.</summary>
sealed class StandInFriends
{
    const int Count = 64, Pictures = 16;

    // The server's preset pictures alternate: odd numbers are men, even numbers women.
    static readonly string[] Men = ["Mehmet", "Mustafa", "Ahmet", "Ali", "Hüseyin", "İbrahim", "Ömer", "Çağrı"];
    static readonly string[] Women = ["Ayşe", "Fatma", "Emine", "Hatice", "Zeynep", "Elif", "Şule", "Gül"];

    static readonly string[] LastNames = ["Yılmaz", "Kaya", "Demir", "Şahin", "Çelik", "Yıldız", "Öztürk", "Aydın", "Özdemir", "Arslan", "Doğan", "Kılıç"];

    readonly Uri pictures;

    /// <param name="pictures">The game server, whose preset avatars serve as the people's pictures.</param>
    public StandInFriends(StandInPerson person, Uri pictures)
    {
        this.pictures = pictures;
        var seed = person.FacebookId.Aggregate(17, (hash, digit) => hash * 31 + digit);
        var random = new Random(seed);
        People = [.. Enumerable.Range(1, Count).Select(number =>
        {
            var picture = random.Next(1, Pictures + 1);
            var names = picture % 2 == 1 ? Men : Women;
            return (Id: person.FacebookId + "-" + number.ToString("000", CultureInfo.InvariantCulture),
                Name: names[random.Next(names.Length)] + " " + LastNames[random.Next(LastNames.Length)], Picture: picture);
        })];
    }

    public IReadOnlyList<(string Id, string Name, int Picture)> People { get; }

    /// <summary>The graph's answer: those not excluded, at most <paramref name="limit"/>.</summary>
    public JsonObject Invitable(IReadOnlyCollection<string> excluded, int limit) => new()
    {
        ["data"] = new JsonArray([.. People.Where(person => !excluded.Contains(person.Id)).Take(limit).Select(person => (JsonNode)new JsonObject
        {
            ["id"] = person.Id,
            ["name"] = person.Name,
            ["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = PictureOf(person.Picture) } },
        })]),
    };

    /// <summary>The excluded ids as the graph's query writes them: ['a','b'].</summary>
    public static string[] ParseExcluded(string? query) =>
        (query ?? "").Trim('[', ']').Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(id => id.Trim('\'')).ToArray();

    string PictureOf(int number) => new Uri(pictures, "avatar/4/avatar-" + number.ToString("00", CultureInfo.InvariantCulture) + ".png").ToString();
}
