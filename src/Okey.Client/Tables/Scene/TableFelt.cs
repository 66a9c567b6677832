using Okey.Client.Look;
using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Tables.Scene;

/// <summary>The table's green felt: lit in its middle, darker to the edges and under the rack, faintly starred.</summary>
public sealed record TableFelt : Sprite
{
    const float PatternSide = 160;
    const double PatternOpacity = 0.03;
    static readonly SvgSprite StarPattern = ArtFiles.Art("table", "star-pattern");
    static readonly SKColor Lit = Color.Hex(0x189070), Half = Color.Hex(0x0F6652), Edge = Color.Hex(0x06302A);
    static readonly SKColor Under = Color.Hex(0x04201C).WithAlpha(0.7);

    public override bool IsOpaque => true;

    /// <summary>
    /// Bakes the felt at the screen's size while the player is still in the lobby: it fills the screen, and painting it took
    /// longer than several frames on the frame that opens the table.
    /// </summary>
    public static void BakeAhead(Stage stage) => stage.Renderer.BakeAhead(new TableFelt(), stage.Size);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var (sx, sy) = (box.Width / 1920f, box.Height / 1080f);
        using var paint = new SKPaint();
        // The felt's light is an ellipse; a circle's gradient is squeezed into it.
        var centre = new SKPoint(box.Left + 960 * sx, box.Top + 410 * sy);
        paint.Shader = SKShader.CreateRadialGradient(centre, 1382 * sx, [Lit, Half, Edge], [0, 0.5f, 1], SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1, 778f / 1382f, centre.X, centre.Y));
        canvas.DrawRect(box, paint);
        using var whole = new SKRoundRect(box, 0);
        Paints.Pattern(canvas, whole, StarPattern, PatternSide, PatternOpacity);
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, box.Top + 700 * sy), new SKPoint(0, box.Bottom),
            [SKColors.Transparent, Under], SKShaderTileMode.Clamp);
        canvas.DrawRect(box, paint);
        paint.Shader = null;
        PaintStar(canvas, new SKPoint(box.Left + 960 * sx, box.Top + 380 * sy), 190 * sy);
    }

    // The middle's eight-pointed star: two squares, one turned by an eighth.
    static void PaintStar(SKCanvas canvas, SKPoint centre, float radius)
    {
        using var outline = new SKPathBuilder();
        for (var point = 0; point < 16; point++)
        {
            var angle = Math.PI * point / 8 - Math.PI / 2;
            var reach = point % 2 == 0 ? radius : radius * 0.78f;
            var at = new SKPoint(centre.X + reach * (float)Math.Cos(angle), centre.Y + reach * (float)Math.Sin(angle));
            if (point == 0)
                outline.MoveTo(at);
            else
                outline.LineTo(at);
        }
        outline.Close();
        using var star = outline.Detach();
        using var paint = new SKPaint { IsAntialias = true, Color = Edge.WithAlpha((byte)56) };
        canvas.DrawPath(star, paint);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 3;
        paint.Color = ((SKColor)Theme.GoldLight).WithAlpha((byte)51);
        canvas.DrawPath(star, paint);
    }
}
