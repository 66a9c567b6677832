using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation.Storage;
using Okey.Client.Platform;
using Okey.Engine;
using Okey.Engine.Hosting;

namespace Okey.Tests.Foundation;

/// <summary>A fresh game without a window, with a store of its own, whose log a test can read.</summary>
sealed class Game : IDisposable
{
    readonly DirectoryInfo data;
    readonly bool ownsData;

    /// <param name="dataFolder">Where an earlier game left its settings; by default a folder of its own, removed at the end.</param>
    public Game(string? dataFolder = null)
    {
        ownsData = dataFolder is null;
        data = dataFolder is null ? Directory.CreateTempSubdirectory("okey-game-") : new DirectoryInfo(dataFolder);
        Host = new HeadlessHost(Clock);
        Host.Stepping += Clock.Advance;
        Host.Logged += (level, message) =>
        {
            lock (Log)
                Log.Add((level, message));
        };
        Store = new KeyValueFile(data.FullName, Host);
        Stage.Provide<IKeyValueStore>(Store);
    }

    /// <summary>Two days after Christmas, at ten in the morning in Istanbul.</summary>
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 12, 29, 7, 0, 0, TimeSpan.Zero));

    public HeadlessHost Host { get; }

    public Stage Stage => Host.Stage;

    public KeyValueFile Store { get; }

    public List<(LogLevel Level, string Message)> Log { get; } = [];

    /// <summary>The log's lines so far, also while other threads write to it.</summary>
    public string LogText()
    {
        lock (Log)
            return string.Join('\n', Log.Select(line => line.Message));
    }

    public void Step() => Host.Step();

    public void Dispose()
    {
        Host.Dispose();
        if (ownsData)
            data.Delete(recursive: true);
    }
}
