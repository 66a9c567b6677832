using System.Globalization;
using Okey.Client.Platform;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Stands in for the analytics, crash-report and attribution services: everything they would be told goes to the local log, and nothing leaves the machine.</summary>
sealed class LoggedAnalytics(IHost host) : IAnalytics, IAttribution
{
    bool reportsCrashes;

    public void CheckDependencies(Action<string> answer) => host.Stage.Dispatcher.Enqueue(() => answer("available"));

    public void ReportUncaughtErrorsAsFatal()
    {
        if (reportsCrashes)
            return;
        reportsCrashes = true;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Write("fatal crash", crash.ExceptionObject.ToString() ?? "");
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        Write("event", name + string.Concat(parameters.Select(parameter => $" {parameter.Key}={Text(parameter.Value)}")));

    public void SetUserId(string id) => Write("user id", id);

    public void SetUserProperty(string name, string value) => Write("user property", $"{name}={value}");

    // The token is the build's own and stays out of the log.
    public void Start(string appToken) => Write("attribution", "started");

    public void TrackEvent(string eventToken, string? transactionId = null, double? revenue = null, string? currency = null) =>
        Write("attribution event", eventToken + (transactionId is null ? "" : $" transaction={transactionId} revenue={Text(revenue)} {currency}"));

    static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    void Write(string what, string detail) => host.Log(LogLevel.Info, $"Analytics {what}: {detail}");
}
