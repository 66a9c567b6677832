/*
 * Passes the game's events on to the analytics, attribution and advertisement services, which it
 * looks up on the Stage at each use. The design and error methods build their parameters and meet
 * in Send, which turns the event's name into snake case; a purchase goes to three services under
 * literal names instead. At the start it asks whether analytics can run here, and on quitting it
 * closes the socket.
 */
using System.Globalization;

namespace Okey.Client.Foundation.Services;

/// <summary>Sends the game's design, error and purchase events, in snake case, and tells the outside services who the player is.</summary>
public sealed class GameAnalyticsManager : Singleton<GameAnalyticsManager>
{
    /// <summary>The attribution service's token for a purchase, a setting of the build.</summary>
    public string PurchaseEventToken { get; set; } = "";

    IAnalytics Analytics => Stage.Get<IAnalytics>();

    public void TrackDesignEvent(EventName eventName) => Send(eventName, []);

    public void TrackDesignEvent(EventName eventName, EventKey paramKey, string text) => Send(eventName, [new(paramKey.ToSnakeCase(), text)]);

    public void TrackDesignEvent(EventName eventName, EventKey paramKey, int value) => Send(eventName, [new(paramKey.ToSnakeCase(), value)]);

    /// <summary>
    /// A null dictionary is treated as an empty one, so the event is still sent, without
    /// parameters.
    /// </summary>
    public void TrackDesignEvent(EventName eventName, IReadOnlyDictionary<EventKey, int>? parameters) =>
        Send(eventName, [.. (parameters ?? new Dictionary<EventKey, int>()).Select(entry => Parameter(entry.Key, entry.Value))]);

    /// <summary>
    /// The message goes under the literal key "error", while the event's name still comes from the
    /// caller.
    /// </summary>
    public void TrackErrorEvent(EventName eventName, string errorMsg) => Send(eventName, [new("error", errorMsg)]);

    public void TrackErrorEvent(EventName eventName, IReadOnlyDictionary<EventKey, string>? parameters) =>
        Send(eventName, [.. (parameters ?? new Dictionary<EventKey, string>()).Select(entry => Parameter(entry.Key, entry.Value))]);

    /// <summary>
    /// Reports one purchase to each service in turn, with no check for a transaction already
    /// reported, so a caller that runs twice for one purchase reports it twice.
    /// </summary>
    public void TrackPurchaseEvent(StoreProduct product, string transactionId)
    {
        // Advertisement mediation is optional and skipped when the Stage has none; the price goes
        // to it unconverted, while the two calls below take it as a double.
        Stage.TryGet<IAdMediation>()?.TrackPurchase(product.Receipt, product.LocalizedPrice, product.IsoCurrencyCode);
        Stage.Get<IAttribution>().TrackEvent(PurchaseEventToken, transactionId, (double)product.LocalizedPrice, product.IsoCurrencyCode);
        Analytics.LogEvent("purchase",
        [
            new("price", (double)product.LocalizedPrice),
            new("currency", product.IsoCurrencyCode),
            new("item_name", product.Id),
            new("transaction_id", transactionId),
        ]);
    }

    /// <summary>Screen views are not reported; the screens that call this need not know.</summary>
    public void TrackScreenView(string screenName)
    {
    }

    public void SetUserId(string id)
    {
        Analytics.SetUserId(id);
        // The same id goes to both services, so that they speak of the same player.
        Stage.TryGet<IAdMediation>()?.SetUserId(id);
    }

    /// <summary>
    /// The property is named after the currency in lower case, and the invariant culture keeps the
    /// number's form independent of the device's language.
    /// </summary>
    public void SetUserCurrency(Currency type, long value) => Analytics.SetUserProperty(type.ToString().ToLowerTR(), value.ToString(CultureInfo.InvariantCulture));

    /// <summary>Asking for the manager is what makes it; there is nothing else to start.</summary>
    public void WakeUp()
    {
    }

    protected override void OnStart()
    {
        base.OnStart();
        Analytics.CheckDependencies(Bind<string>(answer =>
        {
            // Any answer but "available" is only logged; Send does not look at it.
            if (answer == "available")
                Analytics.ReportUncaughtErrorsAsFatal();
            else
                Log.Warning("Analytics cannot run here: " + answer);
        }));
    }

    protected override void OnQuit()
    {
        base.OnQuit();
        // There may be no socket link on the Stage when the game quits, hence TryGet.
        Stage.TryGet<ISocketLink>()?.DisconnectFromSocket();
    }

    static KeyValuePair<string, object> Parameter(EventKey key, object value) => new(key.ToSnakeCase(), value);

    void Send(EventName eventName, KeyValuePair<string, object>[] parameters) => Analytics.LogEvent(eventName.ToSnakeCase(), parameters);
}
