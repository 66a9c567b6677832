using SkiaSharp;

namespace Okey.Engine.Drawing;

/// <summary>
/// A recipe for a picture. It is painted once for each size at which it is shown and drawn from that cache,
/// which equal recipes share. So it never changes, and painting touches nothing else: it may run on any thread.
/// </summary>
public abstract record Sprite
{
    /// <summary>The picture's own size, whose proportions an image keeps. Zero for a shape that fills whatever it is given.</summary>
    public virtual Vec Size => Vec.Zero;

    /// <summary>How far shadows and glows reach beyond the box.</summary>
    public virtual double Bleed => 0;

    /// <summary>Whether every pixel of the box is covered, which makes it much cheaper to draw.</summary>
    public virtual bool IsOpaque => false;

    /// <summary>Paints into a box, in units, y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect box);

    /// <summary>Paints one part of the picture, measured in its own size, into a box; nothing beyond the part shows.</summary>
    internal virtual void PaintPart(SKCanvas canvas, SKRect part, SKRect box)
    {
        canvas.Save();
        canvas.ClipRect(box);
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / part.Width, box.Height / part.Height);
        canvas.Translate(-part.Left, -part.Top);
        Paint(canvas, SKRect.Create((float)Size.X, (float)Size.Y));
        canvas.Restore();
    }
}
