using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>A small round mark in an ivory ring, such as whether a friend is online.</summary>
public sealed record StatusDot(Color Top, Color Bottom) : Sprite
{
    const float Side = 30, Ring = 3;

    public override Vec Size => (Side, Side);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var radius = Math.Min(box.Width, box.Height) / 2;
        using var paint = new SKPaint { IsAntialias = true, Color = Color.Hex(0xFFF8E7) };
        canvas.DrawCircle(box.MidX, box.MidY, radius, paint);
        var inner = radius * (1 - 2 * Ring / Side);
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, box.MidY - inner), new SKPoint(0, box.MidY + inner), [Top, Bottom], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawCircle(box.MidX, box.MidY, inner, paint);
    }
}
