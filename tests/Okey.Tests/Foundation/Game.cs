using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation.Storage;
using Okey.Client.Platform;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.Tests.Foundation;

/// <summary>A fresh game without a window, with a store of its own, whose log a test can read.</summary>
sealed class Game : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-game-");

    public Game()
    {
        Host = new HeadlessHost(Clock);
        Host.Stepping += Clock.Advance;
        Host.Logged += (level, message) => Log.Add((level, message));
        Store = new KeyValueFile(data.FullName, Host);
        Stage.Provide<IKeyValueStore>(Store);
    }

    /// <summary>Two days after Christmas, at ten in the morning in Istanbul.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 29, 7, 0, 0, TimeSpan.Zero));

    public HeadlessHost Host { get; }

    public Stage Stage => Host.Stage;

    public KeyValueFile Store { get; }

    public List<(LogLevel Level, string Message)> Log { get; } = [];

    public void Step() => Host.Step();

    public void Dispose()
    {
        Host.Dispose();
        data.Delete(recursive: true);
    }
}
