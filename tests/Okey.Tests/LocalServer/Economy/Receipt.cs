namespace Okey.Tests.LocalServer.Economy;

/// <summary>A store purchase as the client's store stand-in hands it over: the order id and the signed receipt.</summary>
sealed record Receipt(string Order, string Store, string Product, string Signed)
{
    /// <summary>Signs "{store}:{product}:{order}" with the stand-ins' key, as their receipts are described.</summary>
    public static Receipt Issue(string product, string order, string store = "android", string key = StandInToken.Key)
    {
        var token = StandInToken.Issue(store, product, nonce: order, key: key);
        return new Receipt(order, store, product, token);
    }

    /// <summary>The data of "iap_purchase".</summary>
    public object Data(string? receipt = null) => new { corr_id = Order, store = Store, product_id = Product, receipt = receipt ?? Signed };
}
