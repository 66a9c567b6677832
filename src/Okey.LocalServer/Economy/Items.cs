using System.Collections.Immutable;
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Economy;

/// <summary>Every kind of item, under the ids that the client's pictures are named by, and the gift catalogue of "items".</summary>
public static class Items
{
    public const int DefaultRack = 1;
    public const int DefaultTiles = 12;
    public const int SmallPot = 5;
    public const int MediumPot = 6;
    public const int LargePot = 7;

    /// <summary>The pot types of the wire, from 0, by the item that stands for each: three pots, then three gift boxes.</summary>
    public static ImmutableArray<int> PotsByType { get; } = [SmallPot, MediumPot, LargePot, 40, 41, 42];

    /// <summary>Each skin line from the plainest up, as an upgrade climbs it.</summary>
    public static IReadOnlyList<int[]> SkinLines { get; } = [[1, 2, 3], [12, 15, 17]];

    public static IReadOnlyList<ItemKind> All { get; } =
    [
        new(1, "CEVİZ ISTAKA", "cue", "table/rack-walnut"),
        new(2, "ABANOZ ISTAKA", "cue", "table/rack-ebony"),
        new(3, "TURKUAZ ISTAKA", "cue", "table/rack-turquoise"),
        new(SmallPot, "KÜÇÜK ÇANAK", "pot", "objects/pot-1"),
        new(MediumPot, "ORTA ÇANAK", "pot", "objects/pot-2"),
        new(LargePot, "BÜYÜK ÇANAK", "pot", "objects/pot-3"),
        new(12, "FİLDİŞİ TAŞ", "card", "table/tile-ivory"),
        new(15, "İNCİ TAŞ", "card", "table/tile-pearl"),
        new(17, "GECE TAŞ", "card", "table/tile-night"),
        new(20, "Gül", "flirt", "gifts/rose", "coin", 500),
        new(21, "Kalp", "flirt", "gifts/heart", "coin", 1_000),
        new(22, "Yüzük", "luxury", "gifts/ring", "gem", 20),
        new(23, "Çay", "drink", "gifts/tea", "coin", 200),
        new(24, "Türk Kahvesi", "drink", "gifts/coffee", "coin", 300),
        new(25, "Ayran", "drink", "gifts/ayran", "coin", 200),
        new(26, "Baklava", "food", "gifts/baklava", "coin", 800),
        new(27, "Simit", "food", "gifts/simit", "coin", 250),
        new(28, "Pide", "food", "gifts/pide", "coin", 600),
        new(29, "Lokum", "food", "gifts/lokum", "coin", 400),
        new(30, "Nargile", "tobacco", "gifts/nargile", "coin", 1_500),
        new(31, "Pipo", "tobacco", "gifts/pipe", "coin", 1_200),
        new(32, "Saat", "luxury", "gifts/watch", "gem", 40),
        new(33, "Spor Araba", "luxury", "gifts/sports-car", "gem", 150, IsVip: true),
        new(34, "Saz", "entertainment", "gifts/saz", "coin", 2_000),
        new(35, "Darbuka", "entertainment", "gifts/darbuka", "coin", 1_800),
        new(36, "Nazar Boncuğu", "luck", "gifts/nazar", "coin", 700),
        new(37, "Nal", "luck", "gifts/horseshoe", "coin", 900),
        new(38, "Kar Küresi", "newyear", "gifts/snow-globe", "gem", 15),
        new(39, "Fener", "ramadan", "seasons/lantern", "gem", 15),
        new(40, "KÜÇÜK HEDİYE KUTUSU", "pot", "objects/gift-box-1", "gem", 10),
        new(41, "ORTA HEDİYE KUTUSU", "pot", "objects/gift-box-2", "gem", 25),
        new(42, "BÜYÜK HEDİYE KUTUSU", "pot", "objects/gift-box-3", "gem", 60),
    ];

    static readonly Dictionary<int, ItemKind> ById = All.ToDictionary(item => item.Id);

    public static ItemKind? Find(int id) => ById.GetValueOrDefault(id);

    /// <summary>The gifts, by category in the order they are first met; the skins come too, though the client leaves them out.</summary>
    public static JsonArray Catalogue() => All
        .Where(item => item.IsPresentable || item.IsSkin)
        .GroupBy(item => item.Category)
        .ToJsonArray(category => new JsonObject
        {
            ["type"] = category.Key,
            ["items"] = category.ToJsonArray(item => item.Describe()),
        });

    internal static void Register(Routes routes) => routes.Get("items", _ => Catalogue());
}
