using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>A small triangle pointing down from what is chosen, such as the chosen room's tab.</summary>
public sealed record PointerArt(Gradient Fill) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(new SKPoint(box.Left, box.Top));
        outline.LineTo(new SKPoint(box.Right, box.Top));
        outline.LineTo(new SKPoint(box.MidX, box.Bottom));
        outline.Close();
        using var path = outline.Detach();
        using var paint = Paints.Brush(box, Fill);
        canvas.DrawPath(path, paint);
    }
}
