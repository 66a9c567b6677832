namespace Okey.Client.Platform;

/// <summary>The analytics and crash-report service.</summary>
public interface IAnalytics
{
    /// <summary>Checks, and mends where it can, what the service needs on this device. Answers once, on the game's thread: "available" when it can be used.</summary>
    void CheckDependencies(Action<string> answer);

    /// <summary>From now on, errors that nothing caught are reported as fatal crashes.</summary>
    void ReportUncaughtErrorsAsFatal();

    /// <summary>Parameter values are texts, whole numbers or real numbers.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);
}
