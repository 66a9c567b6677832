using System.Globalization;
using Okey.Client.Platform;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Stands in for the analytics, crash-report and attribution services: everything they would be told goes to the local log, and nothing leaves the machine.</summary>
/// <remarks>The crash handler is the whole process's: it goes with the game, which the process may outlive, so that it keeps no game alive.</remarks>
sealed class LoggedAnalytics(IHost host) : IAnalytics, IAttribution, IDisposable
{
    UnhandledExceptionEventHandler? crashes;

    public void CheckDependencies(Action<string> answer) => host.Stage.Dispatcher.Enqueue(() => answer("available"));

    public void ReportUncaughtErrorsAsFatal()
    {
        if (crashes is not null)
            return;
        crashes = (_, crash) => Write("fatal crash", crash.ExceptionObject.ToString() ?? "");
        AppDomain.CurrentDomain.UnhandledException += crashes;
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= crashes;
        crashes = null;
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
