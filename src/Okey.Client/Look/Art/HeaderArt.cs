using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>The band across the top of a screen, panel to plum, standing on a brass line of 3 that hangs below its box.</summary>
public sealed record HeaderArt : Sprite
{
    const float BrassLine = 3;

    public override double Bleed => BrassLine;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var band = Paints.Brush(box, new Gradient(Theme.Panel, Theme.Plum));
        canvas.DrawRect(box, band);
        var line = new SKRect(box.Left, box.Bottom, box.Right, box.Bottom + BrassLine);
        using var brass = Paints.Brush(line, Theme.Brass);
        canvas.DrawRect(line, brass);
    }
}
