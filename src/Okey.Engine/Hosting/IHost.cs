namespace Okey.Engine.Hosting;

/// <summary>What a game runs on: a desktop window, or nothing but a test's clock.</summary>
public interface IHost
{
    Stage Stage { get; }

    TimeProvider Clock { get; }

    Random Random { get; }

    string Clipboard { get; set; }

    /// <summary>Whether the display is kept from going to sleep.</summary>
    bool KeepsDisplayAwake { get; set; }

    /// <summary>May be called from any thread.</summary>
    void Log(LogLevel level, string message);

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    void Play(SoundClip clip);

    /// <summary>Hands an address to the system's browser or mail program.</summary>
    void Open(Uri address);

    /// <summary>Lets the player choose a picture file, in a dialog or by dropping one on the window. Answers once, on the main thread; null for none.</summary>
    void PickPicture(Action<string?> chosen);
}
