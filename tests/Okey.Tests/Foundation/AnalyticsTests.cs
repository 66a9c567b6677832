/*
 * Checks what the analytics manager passes on to the services behind it. The constructor provides
 * one LoggedAnalytics for both interfaces, so events, user properties and purchases can be read
 * back from the game's log. For crash reporting the nested Service takes its place, answering the
 * dependency check with a chosen word and noting whether reporting was switched on. A last test
 * checks that a disposed reporter can be garbage collected.
 */
using Okey.Client.Foundation.Services;
using Okey.Client.Platform;
using Okey.StandIns;
using static Okey.Client.Foundation.AnalyticsConstants;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Foundation;

/// <summary>What the game tells the analytics and attribution services, which here only reaches the local log.</summary>
public sealed class AnalyticsTests : IDisposable
{
    readonly Game game = new();

    public AnalyticsTests()
    {
        var services = new LoggedAnalytics(game.Host);
        game.Stage.Provide<IAnalytics>(services);
        game.Stage.Provide<IAttribution>(services);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EventsGoOutInSnakeCaseWithTheirParameters()
    {
        var analytics = GameAnalyticsManager.Instance!;
        analytics.PurchaseEventToken = "abc123";
        analytics.TrackDesignEvent(EventName.AppOpen);
        analytics.TrackDesignEvent(EventName.IntAdShow, EventKey.Tag, "leave_table");
        analytics.TrackDesignEvent(EventName.SettingsDeleteAcc, new Dictionary<EventKey, int> { [EventKey.PlayerCount] = 4, [EventKey.Coin] = 1500 });
        analytics.TrackErrorEvent(EventName.CreateTableError, "not_enough_money");
        // The cast chooses the overload that takes a dictionary, as a bare null would fit the
        // string one too. Without parameters the event goes out as its name alone.
        analytics.TrackErrorEvent(EventName.BuyFail, (Dictionary<EventKey, string>?)null);
        analytics.SetUserCurrency(Currency.Coin, 1234567);
        analytics.TrackPurchaseEvent(new StoreProduct("gold_1", 19.99m, "TRY", "receipt"), "T-1");

        // The one purchase makes two lines: first the attribution event, which carries the token
        // abc123 set at the start, then the ordinary purchase event.
        Assert.Equal(
        [
            "Analytics event: app_open",
            "Analytics event: int_ad_show tag=leave_table",
            "Analytics event: settings_delete_acc player_count=4 coin=1500",
            "Analytics event: create_table_error error=not_enough_money",
            "Analytics event: buy_fail",
            "Analytics user property: coin=1234567",
            "Analytics attribution event: abc123 transaction=T-1 revenue=19.99 TRY",
            "Analytics event: purchase price=19.99 currency=TRY item_name=gold_1 transaction_id=T-1",
        ], game.Log.Select(line => line.Message).Where(line => line.StartsWith("Analytics", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("available", true)]
    [InlineData("missing", false)]
    public void CrashesAreReportedOnlyOnceTheServiceSaysItCanRun(string answer, bool reportsCrashes)
    {
        var service = new Service(answer);
        // This has to come before the manager is first asked for, so that it meets this service
        // and not the one from the constructor.
        game.Stage.Provide<IAnalytics>(service);
        _ = GameAnalyticsManager.Instance;
        game.Step();

        Assert.Equal(reportsCrashes, service.ReportsCrashes);
        // Exactly one of two things happens: the service is told to report crashes, or the log
        // says why it cannot, quoting the answer.
        Assert.Equal(!reportsCrashes, game.Log.Any(line => line.Message == "Analytics cannot run here: missing"));
    }

    [Fact]
    public void TheCrashHandlerGoesWithTheGameSoThatItKeepsNothingAlive()
    {
        var reporter = CrashReporter();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // A weak reference does not keep its target alive, so this fails if anything, such as a
        // handler that is still registered, holds on to the reporter.
        Assert.False(reporter.IsAlive);
    }

    // Apart, so that no local of the test itself still holds the reporter.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    WeakReference CrashReporter()
    {
        // The reporter is disposed as the method returns, after it has hooked itself up, so the
        // test covers the undoing of that hook.
        using var reporter = new LoggedAnalytics(game.Host);
        reporter.ReportUncaughtErrorsAsFatal();
        return new WeakReference(reporter);
    }

    sealed class Service(string answer) : IAnalytics
    {
        public bool ReportsCrashes { get; private set; }

        /// <summary>
        /// The answer comes within the call itself, so the manager's callback has run by the time
        /// this returns.
        /// </summary>
        public void CheckDependencies(Action<string> answered) => answered(answer);

        public void ReportUncaughtErrorsAsFatal() => ReportsCrashes = true;

        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
        {
        }

        public void SetUserId(string id)
        {
        }

        public void SetUserProperty(string name, string value)
        {
        }
    }
}
