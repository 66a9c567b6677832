using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>A soft round light that fades out towards its edge, to set a picture off from what is behind it.</summary>
public sealed record GlowArt(Color Colour) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(box.Width, box.Height) / 2;
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateRadialGradient(
            new SKPoint(box.MidX, box.MidY), radius, [Colour, Colour.WithAlpha(Colour.A / 255.0 * 0.4), Colour.WithAlpha(0)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        canvas.DrawCircle(box.MidX, box.MidY, radius, paint);
    }
}
