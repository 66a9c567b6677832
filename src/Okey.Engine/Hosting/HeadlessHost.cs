using System.Collections.Concurrent;

namespace Okey.Engine.Hosting;

/// <summary>Runs a game without a window, one frame at a time, and draws only when a picture is asked for.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    readonly ConcurrentQueue<string> errors = new();

    public HeadlessHost(TimeProvider clock, int seed = 1)
    {
        (Clock, Random) = (clock, new Random(seed));
        Stage = new Stage(this);
    }

    /// <summary>Raised before each frame with its length, for whoever keeps the clock.</summary>
    public event Action<TimeSpan>? Stepping;

    public event Action<LogLevel, string>? Logged;

    public event Action<SoundClip>? Played;

    public Stage Stage { get; }

    public TimeProvider Clock { get; }

    public Random Random { get; }

    public string Clipboard { get; set; } = "";

    public bool KeepsDisplayAwake { get; set; }

    /// <summary>Whether a logged error is thrown at the end of its frame.</summary>
    public bool ThrowsErrors { get; set; } = true;

    public List<Uri> Opened { get; } = [];

    /// <summary>The file that the player chooses when asked for a picture; null cancels.</summary>
    public string? PictureToPick { get; set; }

    public void Log(LogLevel level, string message)
    {
        if (level == LogLevel.Error && ThrowsErrors)
            errors.Enqueue(message);
        Logged?.Invoke(level, message);
    }

    public void Play(SoundClip clip) => Played?.Invoke(clip);

    public void Open(Uri address) => Opened.Add(address);

    public void PickPicture(Action<string?> chosen) => Stage.Dispatcher.Enqueue(() => chosen(PictureToPick));

    /// <summary>Runs one frame at the game's frame rate.</summary>
    public void Step()
    {
        var seconds = 1.0 / Stage.FrameRate;
        Stepping?.Invoke(TimeSpan.FromSeconds(seconds));
        Stage.Advance(seconds);
        ThrowErrors();
    }

    public void Wait(double seconds)
    {
        for (var end = Stage.Seconds + seconds; Stage.Seconds < end - 1e-9;)
            Step();
    }

    /// <summary>Runs frames until a condition holds; false when that much game time passes first.</summary>
    public bool WaitUntil(Func<bool> condition, double seconds)
    {
        Stage.MakeCurrent();
        for (var end = Stage.Seconds + seconds; !condition(); Step())
        {
            if (Stage.Seconds >= end)
                return false;
        }
        return true;
    }

    public void MoveTo(Vec point)
    {
        Stage.Input.Move(point);
        Step();
    }

    public void Press(Vec point)
    {
        Stage.Input.Move(point);
        Stage.Input.Press();
        Step();
    }

    public void Release()
    {
        Stage.Input.Release();
        Step();
    }

    public void Click(Vec point)
    {
        Press(point);
        Release();
    }

    /// <summary>Moves the pointer in a straight line, one step a frame.</summary>
    public void Sweep(Vec to, int frames = 6)
    {
        var from = Stage.Input.Pointer.Position;
        for (var i = 1; i <= frames; i++)
            MoveTo(Vec.Lerp(from, to, (double)i / frames));
    }

    public void Drag(Vec from, Vec to, int frames = 6)
    {
        Press(from);
        Sweep(to, frames);
        Release();
    }

    public void Wheel(Vec point, double notchesDown)
    {
        Stage.Input.Move(point);
        Stage.Input.Wheel((0, notchesDown));
        Step();
    }

    public void PressKey(Key key, bool shift = false)
    {
        Stage.Input.PressKey(key, shift);
        Step();
    }

    public void Type(string text)
    {
        Stage.Input.Type(text);
        Step();
    }

    public Picture Capture()
    {
        // A scaled node is drawn sharp only once it has been seen to stand still.
        Stage.Renderer.Capture();
        var picture = Stage.Renderer.Capture();
        ThrowErrors();
        return picture;
    }

    public void Dispose()
    {
        Stage.Stop();
        ThrowErrors();
    }

    void ThrowErrors()
    {
        if (errors.IsEmpty)
            return;
        var report = string.Join(Environment.NewLine, errors);
        errors.Clear();
        throw new InvalidOperationException($"The game logged an error:{Environment.NewLine}{report}");
    }
}
