using SkiaSharp;

namespace Okey.Engine.Drawing;

/// <summary>
/// Resamples an image into a picture of pixels of its own, a band of rows on each of several threads. Everything it needs is made
/// once, so that a frame that uses it allocates nothing; the bands touch nothing but their own rows.
/// </summary>
sealed class Resampler : IDisposable
{
    const int Bands = 8;

    readonly SKBitmap pixels;
    readonly Band[] bands = new Band[Bands];
    readonly CountdownEvent done = new(0);

    public Resampler(int width, int height)
    {
        pixels = new SKBitmap(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        // The picture reads the pixels as they are when it is drawn.
        Picture = SKImage.FromPixels(pixels.PeekPixels());
        var rows = (height + Bands - 1) / Bands;
        for (var i = 0; i < Bands; i++)
            bands[i] = new Band(this, pixels, i * rows, Math.Min(rows, height - i * rows));
    }

    public int Width => pixels.Width;

    public int Height => pixels.Height;

    public SKImage Picture { get; }

    /// <summary>Fills the upper left <paramref name="width"/> by <paramref name="height"/> pixels with the image drawn through the matrix, as the paint draws it.</summary>
    public void Resample(Bake bake, SKMatrix matrix, int width, int height, SKPaint paint)
    {
        var job = new Job(bake.Image, bake.Margin, matrix, width, height, paint.ColorFilter, paint.Color);
        done.Reset(Bands - 1);
        for (var i = 1; i < Bands; i++)
        {
            bands[i].Job = job;
            ThreadPool.UnsafeQueueUserWorkItem(bands[i], preferLocal: false);
        }
        bands[0].Job = job;
        bands[0].Execute();
        done.Wait();
    }

    public void Dispose()
    {
        foreach (var band in bands)
            band.Dispose();
        Picture.Dispose();
        pixels.Dispose();
        done.Dispose();
    }

    readonly record struct Job(SKImage Image, int Margin, SKMatrix Matrix, int Width, int Height, SKColorFilter? Tint, SKColor Color);

    sealed class Band : IThreadPoolWorkItem, IDisposable
    {
        static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

        readonly Resampler owner;
        readonly int top;
        readonly SKSurface? surface;
        readonly SKPaint paint = new();

        public Band(Resampler owner, SKBitmap pixels, int top, int rows)
        {
            (this.owner, this.top) = (owner, top);
            if (rows > 0)
                surface = SKSurface.Create(pixels.Info with { Height = rows }, pixels.GetPixels() + top * pixels.RowBytes, pixels.RowBytes);
        }

        public Job Job { get; set; }

        public void Execute()
        {
            try
            {
                Draw();
            }
            finally
            {
                if (this != owner.bands[0])
                    owner.done.Signal();
            }
        }

        public void Dispose()
        {
            surface?.Dispose();
            paint.Dispose();
        }

        void Draw()
        {
            var job = Job;
            if (surface is null || top >= job.Height)
                return;
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRect(SKRect.Create(job.Width, job.Height - top));
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(0, -top);
            canvas.Concat(job.Matrix);
            (paint.ColorFilter, paint.Color) = (job.Tint, job.Color);
            canvas.DrawImage(job.Image, -job.Margin, -job.Margin, Smooth, paint);
            canvas.Restore();
        }
    }
}
