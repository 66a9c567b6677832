using SkiaSharp;

namespace Okey.Bench;

/// <summary>
/// What no screen can draw for less: one cached image of the whole screen and 45 cached tile images, drawn straight onto the same
/// surface. Each figure of frames is told over it, measured in turn with the frames, so that a busy machine slows both alike.
/// </summary>
sealed class FrameFloor : IDisposable
{
    const int Tiles = 45;

    readonly SKPaint paint = new();
    readonly SKImage screen;
    readonly SKImage tile;

    /// <summary>A picture of the screen as the surface holds it, and of one of its tiles, whose box is in canvas units (y up).</summary>
    public FrameFloor(SKSurface surface, Okey.Engine.Rect tileBox)
    {
        screen = surface.Snapshot();
        var height = surface.Canvas.DeviceClipBounds.Height;
        tile = surface.Snapshot(SKRectI.Round(SKRect.Create((float)tileBox.Left, (float)(height - tileBox.Top), (float)tileBox.Width, (float)tileBox.Height)));
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.DrawImage(screen, 0, 0, SKSamplingOptions.Default, paint);
        for (var i = 0; i < Tiles; i++)
            canvas.DrawImage(tile, 40 + i % 15 * 120, 100 + i / 15 * 300, SKSamplingOptions.Default, paint);
    }

    public void Dispose()
    {
        paint.Dispose();
        screen.Dispose();
        tile.Dispose();
    }
}
