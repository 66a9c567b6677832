/*
 * Draws a speech balloon by joining a rounded box and a triangular tail into one path, then
 * painting that path twice: blurred and shifted down as the shadow, and plain on top in ivory. The
 * box passed to Paint is the body alone; the tail and the shadow fall outside it, which Bleed
 * accounts for.
 */
using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>Which side of a balloon its tail leaves from.</summary>
public enum TailSide
{
    Top,
    Bottom,
    Left,
    Right,
}

/// <summary>An ivory speech balloon whose tail of 32 by 20 stands out of one side, at a share of that side's length.</summary>
public sealed record BalloonArt(TailSide Tail, double TailAt = 0.5, double Radius = 24) : Sprite
{
    public const double TailWidth = 32;
    public const double TailLength = 20;

    /// <summary>
    /// The tail adds its length to the shadow's reach, since it casts a shadow too.
    /// </summary>
    public override double Bleed => Shadow.Balloon.Reach + TailLength;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var body = new SKPathBuilder();
        using var outline = Paints.Round(box, Radius);
        body.AddRoundRect(outline, SKPathDirection.Clockwise);
        using var path = body.Detach();
        using var tailShape = new SKPathBuilder();
        var (half, along) = ((float)TailWidth / 2, (float)TailAt);
        // With the default radius the margin is 24 + 16 = 40: on a width of 200 a share of 0.1
        // gives 20 and is moved to 40, while a width of 80 or less puts the tail in the middle.
        // Only x or y is used, depending on the side.
        var x = box.Left + Along(box.Width, along, (float)Radius + half);
        var y = box.Top + Along(box.Height, along, (float)Radius + half);
        // The tail's base lies one unit inside the box, so the two shapes overlap and the union
        // leaves no seam between them.
        var (tip, a, b) = Tail switch
        {
            TailSide.Top => (new SKPoint(x, box.Top - (float)TailLength), new SKPoint(x - half, box.Top + 1), new SKPoint(x + half, box.Top + 1)),
            TailSide.Bottom => (new SKPoint(x, box.Bottom + (float)TailLength), new SKPoint(x - half, box.Bottom - 1), new SKPoint(x + half, box.Bottom - 1)),
            TailSide.Left => (new SKPoint(box.Left - (float)TailLength, y), new SKPoint(box.Left + 1, y - half), new SKPoint(box.Left + 1, y + half)),
            _ => (new SKPoint(box.Right + (float)TailLength, y), new SKPoint(box.Right - 1, y - half), new SKPoint(box.Right - 1, y + half)),
        };
        tailShape.MoveTo(a);
        tailShape.LineTo(tip);
        tailShape.LineTo(b);
        tailShape.Close();
        using var tail = tailShape.Detach();
        // Op gives null when it fails; the balloon is then drawn without its tail.
        using var whole = path.Op(tail, SKPathOp.Union) ?? path;

        using var shadow = new SKPaint { IsAntialias = true, Color = Theme.Shade.WithAlpha(Shadow.Balloon.Opacity) };
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)Shadow.Balloon.Sigma);
        shadow.MaskFilter = blur;
        // The shift is for the shadow only; Restore puts the canvas back before the ivory fill.
        canvas.Save();
        canvas.Translate(0, (float)Shadow.Balloon.Drop);
        canvas.DrawPath(whole, shadow);
        canvas.Restore();
        using var fill = new SKPaint { IsAntialias = true, Color = Theme.Ivory };
        canvas.DrawPath(whole, fill);
    }

    // The tail keeps clear of the rounded corners; a side too short for that takes it in its middle.
    static float Along(float length, float share, float margin) =>
        length <= 2 * margin ? length / 2 : Math.Clamp(length * share, margin, length - margin);
}
