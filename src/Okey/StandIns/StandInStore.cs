using System.Globalization;
using System.Text.Json.Nodes;
using Okey.Client.Platform.Store;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Stands in for the platform's store: a test purchase in a sheet of the game's own, no money taken, receipts the local server can check.</summary>
/// <remarks>
/// As a phone's store does, it sends the game to the background while its sheet is up and brings it back after, and it keeps
/// every approved purchase pending, across restarts, until the game confirms it. A receipt's purchase token reads
/// "{store}:{product}:{order}:{signature}", signed as the sign-in tokens are; on iOS the application receipt holds the tokens of
/// every purchase still pending, so that each of two delivered together can be credited.
/// </remarks>
sealed partial class StandInStore(IHost host, StandInTokenIssuer tokens, string platform, string? purchasesFile) : IInAppStore, IStoreController, IStoreExtensions
{
    readonly StandInPurchases purchases = new(purchasesFile);
    readonly List<StoreItem> products = [];
    IStoreListener? listener;

    string StoreName => platform == "ios" ? "ios" : "android";

    public IReadOnlyList<StoreItem> Products => products;

    /// <summary>As a phone's application receipt, it holds every purchase not yet confirmed: their tokens, one a line.</summary>
    public string AppReceipt => string.Join('\n', purchases.All.Select(purchase => purchase.Token));

    public void InitializeServices(string environment, Action done) => Later(done);

    public void Initialize(IStoreListener listener, IReadOnlyList<string> consumableIds)
    {
        this.listener = listener;
        products.Clear();
        products.AddRange(consumableIds.Distinct().Select(StandInPriceList.Find).OfType<StoreItem>());
        Write($"set up with {products.Count} of {consumableIds.Count} products");
        Later(() =>
        {
            listener.OnInitialized(this, this);
            DeliverPending();
        });
    }

    public StoreItem? WithId(string id) => products.FirstOrDefault(product => product.Id == id);

    public void InitiatePurchase(StoreItem product)
    {
        if (purchases.HasPendingOf(product.Id))
        {
            Later(() => listener?.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }
        ShowSheet(product);
    }

    public void ConfirmPendingPurchase(StoreItem product)
    {
        Write("confirmed " + product.TransactionId);
        purchases.Remove(product.TransactionId);
    }

    public void RestoreTransactions(Action<bool> done) => Later(() =>
    {
        DeliverPending();
        done(true);
    });

    void DeliverPending()
    {
        foreach (var purchase in purchases.All.ToArray())
        {
            if (WithId(purchase.Product) is { } product)
                Deliver(product, purchase);
        }
    }

    void Deliver(StoreItem product, StandInPurchases.Pending purchase)
    {
        (product.TransactionId, product.Receipt) = (purchase.Order, Receipt(product, purchase));
        if (listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            purchases.Remove(purchase.Order);
    }

    /// <summary>A receipt as the phone's store hands it over: its payload holds the purchase, whose token is what the server checks.</summary>
    static string Receipt(StoreItem product, StandInPurchases.Pending purchase)
    {
        var inner = new JsonObject { ["orderId"] = purchase.Order, ["productId"] = product.Id, ["purchaseToken"] = purchase.Token };
        var payload = new JsonObject { ["json"] = inner.ToJsonString(), ["signature"] = "" };
        return new JsonObject { ["Store"] = "StandIn", ["TransactionID"] = purchase.Order, ["Payload"] = payload.ToJsonString() }.ToJsonString();
    }

    StandInPurchases.Pending Approve(StoreItem product)
    {
        var order = string.Create(CultureInfo.InvariantCulture,
            $"GPA.{host.Random.Next(10_000):D4}-{host.Random.Next(10_000):D4}-{host.Random.Next(10_000):D4}-{host.Random.Next(100_000):D5}");
        var purchase = new StandInPurchases.Pending(product.Id, order, tokens.Sign($"{StoreName}:{product.Id}:{order}"));
        purchases.Add(purchase);
        Write("approved " + order + " for " + product.Id);
        return purchase;
    }

    void Later(Action action) => host.Stage.Dispatcher.Enqueue(action);

    void Write(string what) => host.Log(LogLevel.Info, "Store stand-in: " + what);
}
