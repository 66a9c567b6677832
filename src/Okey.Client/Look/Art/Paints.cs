using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>The strokes that the look is painted with: gradient fills, inner rims, shadows and glows, all in units, y down.</summary>
static class Paints
{
    // Enough for a window of twice the canvas's size; a gradient changes too slowly between rows for more to show.
    const float RowsPerUnit = 2;

    public static SKRoundRect Round(SKRect box, double radius)
    {
        var r = (float)Math.Clamp(radius, 0, Math.Min(box.Width, box.Height) / 2);
        return new SKRoundRect(box, r);
    }

    public static SKRoundRect Disc(SKPoint centre, double radius) =>
        new(new SKRect(centre.X - (float)radius, centre.Y - (float)radius, centre.X + (float)radius, centre.Y + (float)radius), (float)radius);

    public static void Fill(SKCanvas canvas, SKRoundRect shape, Gradient fill)
    {
        if (shape.Type == SKRoundRectType.Rect && (fill.Top != fill.Bottom || fill.Middle is not null) && TryFillRows(canvas, shape.Rect, fill))
            return;
        using var paint = Brush(shape.Rect, fill);
        canvas.DrawRoundRect(shape, paint);
    }

    /// <summary>
    /// Fills a square-cornered box on an upright canvas one row of pixels at a time, each in its own colour of the gradient: a
    /// vertical gradient does not change along a row, and sampling the column for every pixel made a full screen's backdrop the
    /// costliest picture of the frame that opened its screen.
    /// </summary>
    static bool TryFillRows(SKCanvas canvas, SKRect box, Gradient fill)
    {
        var matrix = canvas.TotalMatrix;
        if (matrix.SkewX != 0 || matrix.SkewY != 0 || matrix.Persp0 != 0 || matrix.Persp1 != 0 || !matrix.TryInvert(out var inverse) || box.Height <= 0)
            return false;
        var pixels = matrix.MapRect(box);
        var clip = canvas.DeviceClipBounds;
        var (top, bottom) = (Math.Max((int)Math.Floor(pixels.Top), clip.Top), Math.Min((int)Math.Ceiling(pixels.Bottom), clip.Bottom));
        canvas.Save();
        canvas.ResetMatrix();
        // The rows at the box's edges cover their pixels in part, as the box's own edges do.
        using var paint = new SKPaint { IsAntialias = true };
        for (var y = top; y < bottom; y++)
        {
            var share = Math.Clamp((inverse.MapPoint(pixels.MidX, y + 0.5f).Y - box.Top) / box.Height, 0, 1);
            paint.Color = At(fill, share);
            canvas.DrawRect(new SKRect(pixels.Left, Math.Max(y, pixels.Top), pixels.Right, Math.Min(y + 1, pixels.Bottom)), paint);
        }
        canvas.Restore();
        return true;
    }

    /// <summary>The gradient's colour at a share of the way down, its middle colour halfway, mixed as Skia mixes a gradient's stops.</summary>
    static SKColor At(Gradient fill, float share)
    {
        var (from, to, t) = fill.Middle is not { } middle ? (fill.Top, fill.Bottom, share)
            : share < 0.5f ? (fill.Top, middle, share * 2) : (middle, fill.Bottom, share * 2 - 1);
        static byte Mix(byte a, byte b, float t) => (byte)Math.Round(a + (b - a) * t);
        return new SKColor(Mix(from.R, to.R, t), Mix(from.G, to.G, t), Mix(from.B, to.B, t), Mix(from.A, to.A, t));
    }

    /// <summary>A rim that lies inside the shape.</summary>
    public static void Rim(SKCanvas canvas, SKRoundRect shape, double width, Gradient colour)
    {
        var half = (float)width / 2;
        var box = shape.Rect;
        box.Inflate(-half, -half);
        using var inner = Round(box, shape.Radii[0].X - half);
        using var paint = Brush(shape.Rect, colour);
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, (float)width);
        canvas.DrawRoundRect(inner, paint);
    }

    public static void Drop(SKCanvas canvas, SKRoundRect shape, Shadow shadow)
    {
        if (shadow.Opacity <= 0)
            return;
        using var paint = Blurred(Theme.Shade.WithAlpha(shadow.Opacity), shadow.Sigma);
        canvas.Save();
        canvas.Translate(0, (float)shadow.Drop);
        canvas.DrawRoundRect(shape, paint);
        canvas.Restore();
    }

    public static void Glow(SKCanvas canvas, SKRoundRect shape, Color colour, double sigma, double width = 0)
    {
        using var paint = Blurred(colour, sigma);
        if (width > 0)
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, (float)width);
        canvas.DrawRoundRect(shape, paint);
    }

    /// <summary>A vertical gradient across a box, or a plain colour.</summary>
    public static SKPaint Brush(SKRect box, Gradient fill)
    {
        var paint = new SKPaint { IsAntialias = true };
        if (fill.Top == fill.Bottom && fill.Middle is null)
            paint.Color = fill.Top;
        else
            paint.Shader = Vertical(box, fill);
        return paint;
    }

    public static SKShader Vertical(SKRect box, Gradient fill)
    {
        SKColor[] colours = fill.Middle is { } middle ? [fill.Top, middle, fill.Bottom] : [fill.Top, fill.Bottom];
        return Vertical(box, colours);
    }

    /// <summary>
    /// A vertical gradient from the top of a box to its bottom, painted once into a column of pixels that is stretched across.
    /// Skia's own gradient is worked out again for every pixel, and cost a pop-up's panel five times what the column does.
    /// </summary>
    public static SKShader Vertical(SKRect box, SKColor[] colours, float[]? places = null)
    {
        var rows = (int)Math.Clamp(Math.Ceiling(box.Height * RowsPerUnit), 1, 8192);
        using var surface = SKSurface.Create(new SKImageInfo(1, rows, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using (var gradient = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, rows), colours, places, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = gradient })
            surface.Canvas.DrawRect(SKRect.Create(1, rows), paint);
        using var column = surface.Snapshot();
        var local = SKMatrix.CreateScale(1, box.Height / rows).PostConcat(SKMatrix.CreateTranslation(box.Left, box.Top));
        return column.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear), local);
    }

    /// <summary>Paints a sprite tiled over the shape, faint.</summary>
    public static void Pattern(SKCanvas canvas, SKRoundRect shape, Sprite tile, double side, double opacity)
    {
        var box = shape.Rect;
        // The tile's vector art is painted once, at the canvas's scale, and repeated by a shader: painted again for every
        // repeat it cost most of a full-screen picture's bake, on the frame that opened its screen.
        var pixels = Math.Max(1, (int)Math.Ceiling(side * canvas.TotalMatrix.ScaleX));
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels));
        if (surface is null)
            return;
        surface.Canvas.Scale(pixels / (float)side);
        tile.Paint(surface.Canvas, SKRect.Create(0, 0, (float)side, (float)side));
        using var image = surface.Snapshot();
        var back = (float)side / pixels;
        var local = SKMatrix.CreateScale(back, back).PostConcat(SKMatrix.CreateTranslation(box.Left, box.Top));
        using var shader = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), local);
        using var faint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            Color = SKColors.White.WithAlpha((byte)Math.Round(opacity * 255)),
        };
        canvas.DrawRoundRect(shape, faint);
    }

    static SKPaint Blurred(Color colour, double sigma) => new()
    {
        IsAntialias = true,
        Color = colour,
        MaskFilter = sigma > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, (float)sigma) : null,
    };
}
