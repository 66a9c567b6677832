namespace Okey.Client.Platform;

/// <summary>A product as the platform's store sold it: its price in the buyer's currency, and the receipt.</summary>
public sealed record StoreProduct(string Id, decimal LocalizedPrice, string IsoCurrencyCode, string Receipt);
