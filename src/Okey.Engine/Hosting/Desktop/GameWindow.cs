using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Okey.Engine.Hosting.Desktop;

/// <summary>The game's one window and what paints it: OpenGL where the system has it, the processor elsewhere.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const int IconSide = 256;

    // Painted on a worker: the first picture read is slow, and the game starts meanwhile. SDL is handed it on the main thread.
    Task<byte[]?>? icon;

    GameWindow(SDL_Window* handle, IDrawTarget target)
    {
        Handle = handle;
        Target = target;
    }

    public SDL_Window* Handle { get; }

    public IDrawTarget Target { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Window pixels to a unit of the window's own coordinates, in which the mouse is reported.</summary>
    public double PixelDensity => SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;

    /// <summary>Whether nothing of the window can be seen, so that painting it would be wasted.</summary>
    public bool IsUnseen =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>Makes the window, hidden until <see cref="Show"/>.</summary>
    public static GameWindow Open(DesktopOptions options, Action<LogLevel, string> log)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var handle = SDL_CreateWindow(options.Title, options.Size.Width, options.Size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        IDrawTarget? target = null;
        if (handle is not null)
        {
            target = GlTarget.Create(handle, out var failure);
            if (target is null)
            {
                log(LogLevel.Info, $"Drawing on the processor: {failure}");
                SDL_DestroyWindow(handle);
                handle = null;
            }
        }
        else
        {
            log(LogLevel.Info, $"Drawing on the processor: {SDL_GetError()}");
        }

        if (handle is null)
        {
            handle = SDL_CreateWindow(options.Title, options.Size.Width, options.Size.Height, flags);
            if (handle is null)
                throw new NoDisplayException($"The window cannot be opened: {SDL_GetError()}");
            target = new RasterTarget(handle);
        }

        var window = new GameWindow(handle, target!);
        window.FitDisplay(options);
        if (options.IconPath is { } icon)
            window.icon = Task.Run(() => PaintIcon(icon, log));
        return window;
    }

    /// <summary>Shows the window, with its icon.</summary>
    public void Show()
    {
        SetIcon();
        SDL_ShowWindow(Handle);
    }

    public void Dispose()
    {
        Target.Dispose();
        SDL_DestroyWindow(Handle);
    }

    /// <summary>Sizes the window by the display's scale, which X11 does not do by itself, within the room that the display has.</summary>
    void FitDisplay(DesktopOptions options)
    {
        // On systems that scale windows themselves, window units are already that many pixels each.
        var scale = SDL_GetWindowDisplayScale(Handle) / PixelDensity;
        scale = scale is > 0 and < 8 ? scale : 1;
        var (width, height) = (options.Size.Width * scale, options.Size.Height * scale);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(SDL_GetDisplayForWindow(Handle), &room) && room.w > 0 && room.h > 0)
        {
            var fit = Math.Min(1, Math.Min(room.w * 0.95 / width, room.h * 0.95 / height));
            (width, height) = (width * fit, height * fit);
        }
        SDL_SetWindowSize(Handle, (int)Math.Round(width), (int)Math.Round(height));
        SDL_SetWindowMinimumSize(Handle, (int)Math.Round(options.LeastSize.Width * scale), (int)Math.Round(options.LeastSize.Height * scale));
        SDL_SetWindowPosition(Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    /// <summary>In straight alpha, in the byte order that ARGB8888 has in memory here, as SDL wants it; nothing when it cannot be read.</summary>
    static byte[]? PaintIcon(string path, Action<LogLevel, string> log)
    {
        try
        {
            using var painted = SKSurface.Create(new SKImageInfo(IconSide, IconSide));
            new Drawing.SvgSprite(path).Paint(painted.Canvas, SKRect.Create(IconSide, IconSide));
            var straight = new SKImageInfo(IconSide, IconSide, SKColorType.Bgra8888, SKAlphaType.Unpremul);
            var pixels = new byte[straight.BytesSize];
            fixed (byte* start = pixels)
                painted.ReadPixels(straight, (nint)start, straight.RowBytes, 0, 0);
            return pixels;
        }
        catch (Exception failure) when (failure is IOException or InvalidDataException or System.Xml.XmlException)
        {
            log(LogLevel.Warning, $"The window has no icon: {failure.Message}");
            return null;
        }
    }

    void SetIcon()
    {
        if (icon?.GetAwaiter().GetResult() is not { } pixels)
            return;
        icon = null;
        fixed (byte* start = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)start, IconSide * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
