using System.Globalization;
using Okey.Client.Platform.Store;
using Okey.LocalServer.Economy;

namespace Okey.StandIns;

/// <summary>The products as the store's console lists them: the local server's money-priced goods, titled as a store titles them, in Turkish lira.</summary>
static class StandInPriceList
{
    const string AppName = " (Okey)";
    static readonly CultureInfo Turkish = CultureInfo.GetCultureInfo("tr-TR");
    static readonly Catalogue Console = new();

    /// <summary>The store's product of that id, or nothing for an id that the console does not list.</summary>
    public static StoreItem? Find(string id)
    {
        var (title, kuruş) = Console.Find(id) switch
        {
            Pack { Currency: "iap" } pack => (string.Create(Turkish, $"{pack.Amount:N0} Elmas"), pack.Cost),
            Membership membership => (Capitalised(membership.Title), membership.Cost),
            Deal { Currency: "iap" } deal => (Capitalised(deal.Title), deal.Cost),
            _ => ((string?)null, 0),
        };
        if (title is null)
            return null;
        var price = kuruş / 100m;
        return new StoreItem(id, "okey." + id)
        {
            LocalizedTitle = title + AppName,
            LocalizedPrice = price,
            LocalizedPriceString = price.ToString("C2", Turkish),
            IsoCurrencyCode = "TRY",
        };
    }

    static string Capitalised(string title)
    {
        var lower = title.ToLower(Turkish);
        return string.Join(' ', lower.Split(' ').Select(word => word.Length > 0 ? char.ToUpper(word[0], Turkish) + word[1..] : word));
    }
}
