using System.Diagnostics;
using System.Runtime.InteropServices;
using Okey.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Okey.Engine.Hosting.Desktop;

/// <summary>Runs a game in a window of its own, with the system's mouse, keyboard, sound, clipboard and file dialog.</summary>
public sealed unsafe partial class DesktopHost : IHost, IDisposable
{
    // A frame that comes later than this, after a stall, moves the game on by no more.
    const double LongestFrame = 0.25;

    static readonly string[] OpenedSchemes = ["http", "https", "mailto"];

    readonly DesktopOptions options;
    readonly GameWindow window;
    readonly Mixer? mixer;
    readonly PosixSignalRegistration[] signals;
    volatile bool quitAsked;
    bool isDisposed;

    /// <summary>Opens the window, still hidden, and the sound device if there is one.</summary>
    /// <exception cref="NoDisplayException">There is no display to open a window on.</exception>
    public DesktopHost(DesktopOptions options)
    {
        this.options = options;
        // Painted on the processor, the frame is handed straight to the window, not through a renderer of SDL's own.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // Ctrl+C and SIGTERM are caught below, the same on every system.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // Named after the game, not the runtime that starts it, for the desktop to group and label its windows.
        SDL_SetHint(SDL_HINT_APP_NAME, options.Title);
        SDL_SetHint(SDL_HINT_APP_ID, options.Title);
        // With XInput 2 on X11 each click of a synthetic pointer arrives twice; the game needs nothing that only it gives.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new NoDisplayException($"No display to open a window on: {SDL_GetError()}");
        try
        {
            window = GameWindow.Open(options, Log);
        }
        catch
        {
            SDL_Quit();
            throw;
        }

        Stage = new Stage(this);
        Resize();
        mixer = Mixer.Open(Log);
        // SDL keeps the display awake from the start; the game asks for that only where it wants it.
        KeepsDisplayAwake = false;
        signals = [.. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public Stage Stage { get; }

    public TimeProvider Clock { get; } = TimeProvider.System;

    public Random Random { get; } = new();

    public string Clipboard
    {
        get => SDL_HasClipboardText() ? SDL_GetClipboardText() ?? "" : "";
        set => SDL_SetClipboardText(value);
    }

    public bool KeepsDisplayAwake
    {
        get;
        set
        {
            field = value;
            _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    public void Log(LogLevel level, string message)
    {
        if (level == LogLevel.Info)
            Console.Out.WriteLine(message);
        else
            Console.Error.WriteLine($"{level}: {message}");
    }

    public void Play(SoundClip clip) => mixer?.Play(clip);

    /// <summary>Whether <see cref="Open"/> hands an address on: only web and mail addresses are.</summary>
    public static bool Opens(Uri address) => address.IsAbsoluteUri && OpenedSchemes.Contains(address.Scheme, StringComparer.OrdinalIgnoreCase);

    /// <summary>Hands a web or mail address to the system, which starts the program for it without a shell between.</summary>
    public void Open(Uri address)
    {
        if (!Opens(address))
        {
            Log(LogLevel.Warning, $"An address of the kind \"{(address.IsAbsoluteUri ? address.Scheme : "relative")}\" is not opened.");
            return;
        }
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log(LogLevel.Warning, $"The address cannot be opened: {SDL_GetError()}");
    }

    /// <summary>Shows the window and runs frames until the game or the player ends it, then runs the quit steps.</summary>
    public void Run()
    {
        ObjectDisposedException.ThrowIf(isDisposed, this);
        // The first frame reads the scene's art, which takes a while: done before the window shows, it is not seen blank.
        Frame(0);
        window.Show();
        var last = Stopwatch.GetTimestamp();
        var due = (double)last;
        while (!quitAsked && !Stage.WantsToQuit)
        {
            // The game may change its frame rate as it goes.
            var period = Stopwatch.Frequency / (double)Math.Max(1, Stage.FrameRate);
            due += period;
            Sleep(due);
            var now = Stopwatch.GetTimestamp();
            // Far behind, after a stall or a sleeping laptop, the frames start again from now rather than catch up.
            if (now - due > period)
                due = now;
            if (quitAsked)
                break;
            Frame(Math.Min(LongestFrame, (now - last) / (double)Stopwatch.Frequency));
            last = now;
        }
        Stage.Stop();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        foreach (var signal in signals)
            signal.Dispose();
        Stage.Stop();
        mixer?.Dispose();
        FreeCursors();
        window.Dispose();
        SDL_Quit();
    }

    void Frame(double seconds)
    {
        Stage.Advance(seconds);
        FollowKeyboard();
        FollowCursor();
        if (window.IsUnseen)
            return;
        var (width, height) = window.PixelSize;
        if (window.Target.Begin(width, height) is not { } canvas)
            return;
        Stage.Renderer.Draw(canvas);
        window.Target.Present();
    }

    /// <summary>Handles events as they come until a frame is due.</summary>
    void Sleep(double due)
    {
        SDL_Event happening;
        while (!quitAsked)
        {
            var left = (due - Stopwatch.GetTimestamp()) * 1000 / Stopwatch.Frequency;
            if (left <= 0)
            {
                while (SDL_PollEvent(&happening))
                    Handle(happening);
                return;
            }
            if (SDL_WaitEventTimeout(&happening, (int)Math.Ceiling(left)))
                Handle(happening);
        }
    }

    void Resize()
    {
        var (width, height) = window.PixelSize;
        Stage.Resize(width, height);
    }

    void OnSignal(PosixSignalContext context)
    {
        context.Cancel = true;
        AskToQuit();
    }

    /// <summary>May be called from any thread: it wakes the loop, which then stops.</summary>
    void AskToQuit()
    {
        quitAsked = true;
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wake);
    }
}
