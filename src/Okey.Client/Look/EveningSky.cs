using SkiaSharp;

namespace Okey.Client.Look;

/// <summary>The backdrop of the home and rooms screens: dusk from night at the top to a warm glow below, faintly starred.</summary>
public sealed record EveningSky : Sprite
{
    const float StarTile = 160;
    const byte StarAlpha = 9;

    static readonly SKColor[] Colours = [Color.Hex(0x170F2E), Color.Hex(0x2B1B4D), Color.Hex(0x5A2F7E), Color.Hex(0xB85A66), Color.Hex(0xE8915A)];
    static readonly float[] Stops = [0, 0.3f, 0.6f, 0.8f, 1];
    static readonly SvgSprite Stars = Art.Of("table/star-pattern");

    /// <summary>The colour of the ground below the skyline that stands on the sky.</summary>
    public static Color Ground => Color.Hex(0x26174A);

    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        using var sky = new SKPaint();
        sky.Shader = SKShader.CreateLinearGradient(new(box.Left, box.Top), new(box.Left, box.Bottom), Colours, Stops, SKShaderTileMode.Clamp);
        canvas.DrawRect(box, sky);

        using var faint = new SKPaint { Color = SKColors.White.WithAlpha(StarAlpha) };
        canvas.SaveLayer(box, faint);
        canvas.ClipRect(box);
        for (var top = box.Top; top < box.Bottom; top += StarTile)
        {
            for (var left = box.Left; left < box.Right; left += StarTile)
                Stars.Paint(canvas, SKRect.Create(left, top, StarTile, StarTile));
        }
        canvas.Restore();
    }
}
