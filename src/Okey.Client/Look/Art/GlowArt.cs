using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>A soft round light that fades out towards its edge, to set a picture off from what is behind it.</summary>
public sealed record GlowArt(Color Colour) : Sprite
{
    // The light changes so slowly across its disc that a small picture of it, stretched, shows the same; worked out for every
    // pixel, the shop's large light cost most of the frame that opened it.
    const int LargestSide = 128;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(box.Width, box.Height) / 2;
        var pixels = (int)Math.Clamp(Math.Ceiling(2 * radius * canvas.TotalMatrix.ScaleX), 1, LargestSide);
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        if (surface is null)
            return;
        var middle = pixels / 2f;
        using (var light = new SKPaint { IsAntialias = true })
        {
            light.Shader = SKShader.CreateRadialGradient(
                new SKPoint(middle, middle), middle, [Colour, Colour.WithAlpha(Colour.A / 255.0 * 0.4), Colour.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            surface.Canvas.DrawCircle(middle, middle, middle, light);
        }
        using var image = surface.Snapshot();
        using var paint = new SKPaint { IsAntialias = true };
        var disc = new SKRect(box.MidX - radius, box.MidY - radius, box.MidX + radius, box.MidY + radius);
        canvas.DrawImage(image, disc, new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
