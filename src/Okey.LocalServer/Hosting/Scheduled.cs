namespace Okey.LocalServer.Hosting;

/// <summary>An action waiting in the <see cref="Scheduler"/>.</summary>
public sealed class Scheduled(DateTimeOffset due, Action action)
{
    Action? action = action;

    public DateTimeOffset Due { get; } = due;

    public void Cancel() => action = null;

    internal void Run() => action?.Invoke();
}
