using SkiaSharp;

namespace Okey.Engine.Drawing;

public sealed partial class Renderer
{
    // Below this many pixels, handing the work out costs more than it saves.
    const int LeastParallelPixels = 256 * 256;

    readonly SKPaint plain = new();
    Resampler? resampler;

    /// <summary>
    /// Draws a large image that is turned or scaled. Resampling costs some thirty times as much a pixel as a plain copy, and a
    /// turning light the size of the screen took longer than a frame: it is resampled in bands on several threads into a picture
    /// of the screen's pixels that it covers, which is then copied on.
    /// </summary>
    /// <returns>False when the image is too small to be worth it, or its transform leaves no pixel to draw; it is then drawn as usual.</returns>
    bool TryResampleInBands(Bake bake, in Matrix3x2 imageToPixels)
    {
        var corners = new Rect(-bake.Margin, -bake.Margin, bake.Image.Width, bake.Image.Height).Through(imageToPixels);
        var area = SKRectI.Intersect(SKRectI.Round(clip), SKRectI.Round(new SKRect((float)corners.Left, (float)corners.Bottom, (float)corners.Right, (float)corners.Top)));
        if (area.IsEmpty || area.Width * area.Height < LeastParallelPixels)
            return false;
        if (resampler is null || resampler.Width < area.Width || resampler.Height < area.Height)
        {
            var (width, height) = (Math.Max(area.Width, resampler?.Width ?? 0), Math.Max(area.Height, resampler?.Height ?? 0));
            resampler?.Dispose();
            resampler = new Resampler(width, height);
        }
        // The tint and the alpha go with the resampling, which reads every pixel anyway: the copy is then a plain one.
        resampler.Resample(bake, ToSkia(imageToPixels * Matrix3x2.CreateTranslation(-area.Left, -area.Top)), area.Width, area.Height, paint);
        canvas.DrawImage(resampler.Picture, SKRect.Create(area.Width, area.Height), SKRect.Create(area.Left, area.Top, area.Width, area.Height), Exact, plain);
        return true;
    }
}
