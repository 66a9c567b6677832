namespace Okey.Client.Platform.Store;

/// <summary>A product as the store sells it, in the buyer's language and currency; once bought it also carries its receipt and transaction.</summary>
public sealed class StoreItem(string id, string storeSpecificId)
{
    public string Id { get; } = id;

    /// <summary>The id that the store itself knows the product by.</summary>
    public string StoreSpecificId { get; } = storeSpecificId;

    public bool AvailableToPurchase { get; set; } = true;

    public string LocalizedTitle { get; set; } = "";

    /// <summary>The price as the store writes it, with its currency sign.</summary>
    public string LocalizedPriceString { get; set; } = "";

    public decimal LocalizedPrice { get; set; }

    public string IsoCurrencyCode { get; set; } = "";

    /// <summary>Empty until the product has been bought.</summary>
    public string Receipt { get; set; } = "";

    public string TransactionId { get; set; } = "";
}
