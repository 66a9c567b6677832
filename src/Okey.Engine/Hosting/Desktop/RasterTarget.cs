using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Okey.Engine.Hosting.Desktop;

/// <summary>Paints frames on the processor, straight into the window's surface, where there is no OpenGL.</summary>
sealed unsafe class RasterTarget(SDL_Window* window) : IDrawTarget
{
    SDL_Surface* shown;
    (nint Pixels, int Width, int Height) shownLayout;
    SKSurface? surface;
    SKBitmap? spare;

    public SKCanvas? Begin(int pixelWidth, int pixelHeight)
    {
        // The window's surface is made anew whenever the window changes size, perhaps at the same address.
        var current = SDL_GetWindowSurface(window);
        if (current is null)
            return null;
        var layout = (current->pixels, current->w, current->h);
        if (current != shown || layout != shownLayout || surface is null)
        {
            shown = current;
            shownLayout = layout;
            surface?.Dispose();
            spare?.Dispose();
            spare = null;
            surface = Wrap(current);
        }
        return surface?.Canvas;
    }

    public void Present()
    {
        if (shown is null)
            return;
        if (spare is not null)
        {
            SDL_ConvertPixels(
                spare.Width, spare.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, spare.GetPixels(), spare.RowBytes,
                shown->format, shown->pixels, shown->pitch);
        }
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        spare?.Dispose();
        SDL_DestroyWindowSurface(window);
    }

    /// <summary>Paints into the surface's own pixels when Skia knows their layout, and into a spare bitmap otherwise.</summary>
    SKSurface? Wrap(SDL_Surface* target)
    {
        SKColorType? direct = target->format switch
        {
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
            SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
            _ => null,
        };
        if (direct is { } type && BitConverter.IsLittleEndian)
            return SKSurface.Create(new SKImageInfo(target->w, target->h, type, SKAlphaType.Opaque), target->pixels, target->pitch);

        spare = new SKBitmap(new SKImageInfo(target->w, target->h, SKColorType.Bgra8888, SKAlphaType.Opaque));
        return SKSurface.Create(spare.Info, spare.GetPixels(), spare.RowBytes);
    }
}
