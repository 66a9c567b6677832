using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>A rounded box, or a disc when its radius is large, with a fill, a rim inside its edge and a shadow.</summary>
public sealed record BoxArt(Gradient Fill, double Radius, Gradient Rim = default, double RimWidth = 0, Shadow Shadow = default) : Sprite
{
    public const double Round = double.MaxValue;

    public override double Bleed => Shadow.Reach;

    /// <summary>A square-cornered box filled with solid colours, as a full screen's backdrop, hides whatever lies behind it.</summary>
    public override bool IsOpaque => Radius <= 0 && Shadow.Opacity <= 0 && Fill.Top.A == 255 && Fill.Bottom.A == 255 && (Fill.Middle?.A ?? 255) == 255;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var shape = Paints.Round(box, Radius);
        Paints.Drop(canvas, shape, Shadow);
        if (Fill.Top.A > 0 || Fill.Bottom.A > 0)
            Paints.Fill(canvas, shape, Fill);
        if (RimWidth > 0)
            Paints.Rim(canvas, shape, RimWidth, Rim);
    }
}
