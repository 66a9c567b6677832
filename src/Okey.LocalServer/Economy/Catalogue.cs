using System.Globalization;
using Okey.LocalServer.Accounts;

namespace Okey.LocalServer.Economy;

/// <summary>Everything the shop sells. Product ids are also the store's ids and the names of the products' pictures.</summary>
public sealed class Catalogue
{
    const int Day = 86_400;

    public IReadOnlyList<Pack> Packs { get; } =
    [
        new("gold_10", "coin", "gem", 10, 10 * Exchange.CoinPerGem, "objects/coins-1"),
        new("gold_25", "coin", "gem", 25, 27_500, "objects/coins-2"),
        new("gold_60", "coin", "gem", 60, 72_000, "objects/coins-3"),
        new("gold_150", "coin", "gem", 150, 202_500, "objects/coins-4"),
        new("gem_50", "gem", "iap", 1_499, 50, "objects/gems-1"),
        new("gem_120", "gem", "iap", 2_999, 120, "objects/gems-2"),
        new("gem_340", "gem", "iap", 7_499, 340, "objects/gems-3"),
        new("gem_900", "gem", "iap", 17_999, 900, "objects/gems-4"),
        new("pot_pack_10", "pot", "gem", 15, 1, "objects/pot-1", Items.SmallPot),
        new("pot_pack_20", "pot", "gem", 40, 1, "objects/pot-2", Items.MediumPot),
        new("pot_pack_30", "pot", "gem", 100, 1, "objects/pot-3", Items.LargePot),
    ];

    public IReadOnlyList<Membership> Memberships { get; } =
    [
        new("vip_week", "1 HAFTALIK VIP", 4_999, 1, "w", 50_000, 0, "objects/vip-1"),
        new("vip_month", "1 AYLIK VIP", 14_999, 1, "m", 250_000, 50, "objects/vip-2"),
        new("vip_season", "3 AYLIK VIP", 34_999, 3, "m", 1_000_000, 200, "objects/vip-3"),
    ];

    /// <summary>The skin sets by the level that opens them; a set's rack and tiles are also sold apart.</summary>
    public IReadOnlyList<(string Header, SkinSet[] Products)> SkinSections { get; } =
    [
        ("ABANOZ TAKIMI",
        [
            new("abanoz_0", "ABANOZ ISTAKA", [2], 100, 5),
            new("abanoz_1", "İNCİ TAŞ", [15], 100, 5),
            new("abanoz_2", "ABANOZ TAKIMI", [2, 15], 160, 5),
        ]),
        ("GECE TAKIMI",
        [
            new("gece_0", "TURKUAZ ISTAKA", [3], 250, 10, IsVip: true),
            new("gece_1", "GECE TAŞ", [17], 250, 10, IsVip: true),
            new("gece_2", "GECE TAKIMI", [3, 17], 400, 10, IsVip: true),
        ]),
    ];

    public IReadOnlyList<Deal> Deals { get; } =
    [
        new("weekend", "campaign_weekend", "HAFTA SONU FIRSATI", "Altın, elmas ve büyük bir çanak bir arada", 50, "iap", 9_999,
            [new("coin", 500_000), new("gem", 100)], ExtraPot: 2, "HAFTA SONU ÇANAĞI", "objects/chest-4"),
        new("bosphorus", "campaign_bosphorus", "BOĞAZ SANDIĞI", "Altın ve bir günlük VIP", 30, "gem", 120,
            [new("coin", 150_000), new("vip", Day)], ExtraPot: -1, "", "objects/chest-2"),
    ];

    public IEnumerable<SkinSet> Skins => SkinSections.SelectMany(section => section.Products);

    /// <summary>The product that sells one skin by itself.</summary>
    public SkinSet SingleSkin(int itemId) => Skins.First(offer => offer.Contents is [var only] && only == itemId);

    /// <summary>Whatever the id names: a <see cref="Pack"/>, <see cref="Membership"/>, <see cref="SkinSet"/> or <see cref="Deal"/>.</summary>
    public object? Find(string id) =>
        (object?)Packs.FirstOrDefault(pack => pack.Id == id)
        ?? (object?)Memberships.FirstOrDefault(membership => membership.Id == id)
        ?? (object?)Skins.FirstOrDefault(skin => skin.Id == id)
        ?? Deals.FirstOrDefault(deal => deal.ProductId == id);

    /// <summary>The week a deal runs in, from Monday midnight in Türkiye, in Unix seconds.</summary>
    public static (long Start, long End) WeekOf(long now)
    {
        const long TurkishOffset = 3 * 3_600;
        const long Week = 7 * Day;
        // The first Monday after the epoch, which fell on a Thursday.
        const long FirstMonday = 4 * Day;
        var local = now + TurkishOffset;
        var start = local - ((local - FirstMonday) % Week + Week) % Week - TurkishOffset;
        return (start, start + Week);
    }

    /// <summary>The id of a deal's run that includes that moment.</summary>
    public static string CampaignId(Deal deal, long now) => string.Create(
        CultureInfo.InvariantCulture, $"{deal.Key}-{DateTimeOffset.FromUnixTimeSeconds(WeekOf(now).Start).ToOffset(TimeSpan.FromHours(3)):yyyyMMdd}");
}
