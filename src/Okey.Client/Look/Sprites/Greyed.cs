using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>A picture drained of its colour and dimmed, as something not yet won or not within reach is shown.</summary>
public sealed record Greyed(Sprite Source) : Sprite
{
    const float Dim = 0.75f;

    // Each colour becomes its brightness as the eye weighs it, then a little darker.
    static readonly float[] Matrix =
    [
        0.299f * Dim, 0.587f * Dim, 0.114f * Dim, 0, 0,
        0.299f * Dim, 0.587f * Dim, 0.114f * Dim, 0, 0,
        0.299f * Dim, 0.587f * Dim, 0.114f * Dim, 0, 0,
        0, 0, 0, 1, 0,
    ];

    public override Vec Size => Source.Size;

    public override double Bleed => Source.Bleed;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var filter = SKColorFilter.CreateColorMatrix(Matrix);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        Source.Paint(canvas, box);
        canvas.Restore();
    }
}
