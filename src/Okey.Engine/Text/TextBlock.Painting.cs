/*
 * Draws the broken lines onto a Skia canvas. Paint finds the text's corner in the box, then runs
 * PaintLines once for the outline, if the style has one, and once for the fill. PaintLines splits
 * each line into runs of equal colour and size, which Shape positions and Stroke or Fill draws
 * with one shared paint.
 */
using SkiaSharp;

namespace Okey.Engine.Text;

public sealed partial record TextBlock
{
    public override double Bleed => style.Size * 0.3;

    /// <summary>Paints the text at its own size, aligned in the box.</summary>
    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var left = box.Left + (box.Width - Size.X) * style.Align.X;
        // Skia's y grows downwards while Align.Y is 1 at the top, hence the flip: with 48 units to
        // spare, 1 gives an offset of 0 and 0 gives 48.
        var top = box.Top + (box.Height - Size.Y) * (1 - style.Align.Y);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // The outline of all lines goes first, so that no stroke covers a neighbour's fill.
        if (style.Outline is not null)
            PaintLines(canvas, paint, left, top, outline: true);
        PaintLines(canvas, paint, left, top, outline: false);
    }

    void PaintLines(SKCanvas canvas, SKPaint paint, double left, double top, bool outline)
    {
        foreach (var line in lines)
        {
            // Centres the capitals in the line: height 52, size 40 and cap height 0.7 put the
            // baseline 40 down, with 12 left above and below.
            var baseline = (float)(top + (HeightOf(line) + line.Size * style.Font.CapHeight) / 2);
            var x = left + LeftOf(line);
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                while (end < line.End && (letters[end].Color, letters[end].Size) == (letters[start].Color, letters[start].Size))
                    end++;
                using var run = Shape(start, end, ref x);
                if (outline)
                    Stroke(canvas, paint, run, baseline, (float)(letters[start].Size * scale));
                else
                    Fill(canvas, paint, run, baseline, letters[start]);
            }
            top += HeightOf(line);
        }
    }

    /// <summary>
    /// Moves x past the run, so that the next one starts where it ends. The font size comes from
    /// the first letter alone, so a run must not mix sizes.
    /// </summary>
    SKTextBlob Shape(int start, int end, ref double x)
    {
        var (ids, places) = (new ushort[end - start], new float[end - start]);
        for (var i = start; i < end; i++)
        {
            (ids[i - start], places[i - start]) = (style.Font.GlyphOf(letters[i].CodePoint).Id, (float)x);
            x += AdvanceOf(letters[i]);
        }
        using var font = style.Font.Sized(letters[start].Size * scale);
        using var builder = new SKTextBlobBuilder();
        builder.AddHorizontalRun(ids, font, places, 0);
        return builder.Build()!;
    }

    void Stroke(SKCanvas canvas, SKPaint paint, SKTextBlob run, float baseline, float size)
    {
        (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.StrokeAndFill, size / 8, style.Outline!.Value);
        canvas.DrawText(run, 0, baseline + Math.Max(2, size / 20), paint);
        canvas.DrawText(run, 0, baseline, paint);
    }

    void Fill(SKCanvas canvas, SKPaint paint, SKTextBlob run, float baseline, Letter first)
    {
        var capTop = baseline - (float)(first.Size * scale * style.Font.CapHeight);
        // A colour from a tag replaces the gradient as well as the plain fill.
        using var gradient = first.Color is null && style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(new(0, capTop), new(0, baseline), new SKColor[] { style.Color, bottom }, SKShaderTileMode.Clamp)
            : null;
        (paint.Style, paint.Color, paint.Shader) = (SKPaintStyle.Fill, first.Color ?? style.Color, gradient);
        canvas.DrawText(run, 0, baseline, paint);
        // The paint serves later runs too, but the gradient is disposed on return.
        paint.Shader = null;
    }
}
