using Microsoft.Extensions.Time.Testing;
using Okey.Engine;
using Okey.Engine.Hosting;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.Tests.Engine;

/// <summary>A game without a window, on a clock that moves only with its frames, for the engine's own tests.</summary>
sealed class TestGame : IDisposable
{
    static readonly Lazy<Font> Nunito = new(() => new Font(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Nunito-Bold.ttf"), 0.705));

    public TestGame()
    {
        Host = new HeadlessHost(Clock);
        Host.Stepping += Clock.Advance;
    }

    public static Font Font => Nunito.Value;

    public FakeTimeProvider Clock { get; } = new();

    public HeadlessHost Host { get; }

    public Stage Stage => Host.Stage;

    public static TextStyle Style(double size = 40) => new(Font, size, Okey.Engine.Drawing.Color.White);

    /// <summary>Places a node on the scene and lays the frame out, so that it has its place before the test acts.</summary>
    public T Show<T>(T node) where T : Node
    {
        Stage.MakeCurrent();
        Stage.Canvas.Add(node);
        Host.Step();
        return node;
    }

    public void Dispose() => Host.Dispose();
}
