namespace Okey.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Info,

    /// <summary>The outside world misbehaved and the game coped.</summary>
    Warning,

    /// <summary>A defect of the game itself. It fails a test.</summary>
    Error,
}

/// <summary>The running game's diagnostic log, on the game's thread. Code on another thread logs through its host, which takes lines from anywhere.</summary>
public static class Log
{
    public static void Info(string message) => Stage.Current.Host.Log(LogLevel.Info, message);

    public static void Warning(string message) => Stage.Current.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => Stage.Current.Host.Log(LogLevel.Error, message);

    public static void Error(Exception failure) => Error(failure.ToString());

    /// <summary>Runs an action whose failure must not stop what comes after it.</summary>
    public static void Guard(Action action) => Guard(action, static run => run());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception failure)
        {
            Error(failure);
        }
    }
}
