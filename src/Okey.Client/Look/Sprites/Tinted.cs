using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>A picture with its colours multiplied by one colour, which turns a white sign into a sign of that colour.</summary>
public sealed record Tinted(Sprite Source, Color Color) : Sprite
{
    public override Vec Size => Source.Size;

    public override double Bleed => Source.Bleed;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var filter = SKColorFilter.CreateBlendMode(Color, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = filter };
        canvas.SaveLayer(paint);
        Source.Paint(canvas, box);
        canvas.Restore();
    }
}
