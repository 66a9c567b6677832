using SkiaSharp;

namespace Okey.Client.Look.Art;

/// <summary>The lobby's sky at dusk, from night down to a warm glow, faintly starred.</summary>
public sealed record SkyArt : Sprite
{
    const float PatternSide = 160;
    const double PatternOpacity = 0.035;
    static readonly SvgSprite StarPattern = ArtFiles.Art("table", "star-pattern");
    static readonly SKColor[] Stops = [Theme.Night, Theme.Plum, Color.Hex(0x5A2F7E), Color.Hex(0xB85A66), Color.Hex(0xE8915A)];
    static readonly float[] Places = [0, 0.3f, 0.6f, 0.8f, 1];

    /// <summary>The colour of the ground below the skyline that stands on the sky.</summary>
    public static Color Ground => Color.Hex(0x26174A);

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint();
        paint.Shader = Paints.Vertical(box, Stops, Places);
        canvas.DrawRect(box, paint);
        using var whole = new SKRoundRect(box, 0);
        Paints.Pattern(canvas, whole, StarPattern, PatternSide, PatternOpacity);
    }
}
