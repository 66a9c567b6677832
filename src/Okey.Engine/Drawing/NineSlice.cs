/*
 * Cuts the box and the source into three ranges along each axis, and paints the nine pieces where
 * they cross, each from its matching part of the source.
 */
using SkiaSharp;

namespace Okey.Engine.Drawing;

/// <summary>A picture stretched to any box with its corners kept at their own size.</summary>
public sealed record NineSlice(Sprite Source, double Border) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var whole = SKRect.Create((float)Source.Size.X, (float)Source.Size.Y);
        foreach (var (left, width, fromLeft, fromWidth) in Cuts(box.Left, box.Width, whole.Width))
        {
            foreach (var (top, height, fromTop, fromHeight) in Cuts(box.Top, box.Height, whole.Height))
            {
                // Skips the middle pieces when the borders use up the whole length.
                if (width > 0 && height > 0 && fromWidth > 0 && fromHeight > 0)
                    Source.PaintPart(canvas, SKRect.Create(fromLeft, fromTop, fromWidth, fromHeight), SKRect.Create(left, top, width, height));
            }
        }
    }

    (float Start, float Length, float FromStart, float FromLength)[] Cuts(float start, float length, float own)
    {
        // A box shorter than two borders squeezes them to half its length each: with a border of
        // 20 and a length of 30, both ends show 15 and the middle 0.
        var (border, shown) = ((float)Border, Math.Min((float)Border, length / 2));
        return
        [
            (start, shown, 0, border),
            (start + shown, length - 2 * shown, border, own - 2 * border),
            (start + length - shown, shown, own - border, border),
        ];
    }
}
