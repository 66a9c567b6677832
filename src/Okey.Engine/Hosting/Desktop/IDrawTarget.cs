using SkiaSharp;

namespace Okey.Engine.Hosting.Desktop;

/// <summary>Where a frame is painted before it is shown in the window.</summary>
interface IDrawTarget : IDisposable
{
    /// <summary>A canvas of the window's size in pixels; null when there is nothing to draw on just now.</summary>
    SKCanvas? Begin(int pixelWidth, int pixelHeight);

    void Present();
}
