using Microsoft.Extensions.Time.Testing;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.Tests.Foundation;

/// <summary>A fresh game without a window, whose logged warnings and errors a test can read.</summary>
sealed class Game : IDisposable
{
    public Game()
    {
        Host = new HeadlessHost(Clock);
        Host.Logged += (level, message) => Log.Add((level, message));
    }

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 29, 7, 0, 0, TimeSpan.Zero));

    public HeadlessHost Host { get; }

    public Stage Stage => Host.Stage;

    public List<(LogLevel Level, string Message)> Log { get; } = [];

    public void Step() => Host.Step();

    public void Dispose() => Host.Dispose();
}
