/*
 * Draws one tile as layers in a fixed 104 by 144 space that Paint scales to the box it is given:
 * shadow first, then the theme's body, then whatever the kind calls for. A number is written in
 * the ink of its colour over a dot, while a false joker or a back gets a plate with a mark.
 * TileFan and TilePile paint their tiles through it.
 */
using System.Globalization;
using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>What a tile shows.</summary>
public enum TileFaceKind
{
    Number,
    FalseJoker,
    Back,

    /// <summary>The body alone, which a face-down tile asks for but never shows.</summary>
    Blank,
}

/// <summary>A tile of a theme, composed from its body, its ink and its marks; a number tile needs its colour and value.</summary>
public sealed record TileFace(TileTheme Theme, TileFaceKind Kind, CardType Type = CardType.Joker, int Value = 0) : Sprite
{
    public const double Width = 104, Height = 144;

    const string FalseJokerMark = "table/false-joker-mark", BackMark = "table/tile-back-mark";

    static readonly Color ShadowColor = Color.Hex(0x0B0618).WithAlpha(0.45);
    const float ShadowDrop = 4, ShadowSigma = 3;

    public override Vec Size => (Width, Height);

    /// <summary>
    /// The shadow's drop plus three sigmas of blur, 4 + 9 = 13 units past the tile's edge.
    /// </summary>
    public override double Bleed => ShadowDrop + 3 * ShadowSigma;

    /// <summary>
    /// The checked way to make a number tile: a joker, 0 or 14 throws here. The constructor checks
    /// nothing, so a number tile left with the default joker type would throw only when InkOf is
    /// asked for its ink.
    /// </summary>
    public static TileFace Number(TileTheme theme, CardType type, int value) =>
        type is CardType.Joker || value is < 1 or > 13
            ? throw new ArgumentOutOfRangeException(nameof(value), $"{type} {value} is no number tile.")
            : new(theme, TileFaceKind.Number, type, value);

    /// <summary>The pictures that the tiles of a theme are made of.</summary>
    public static IEnumerable<SvgSprite> ArtOf(TileTheme theme) => [ArtFiles.Svg(theme.Body), ArtFiles.Svg(FalseJokerMark), ArtFiles.Svg(BackMark)];

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        // From here to Restore all coordinates are in tile units; a box 208 wide gives a
        // horizontal scale of 2.
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / (float)Width, box.Height / (float)Height);
        PaintShadow(canvas);
        ArtFiles.Svg(Theme.Body).Paint(canvas, SKRect.Create((float)Width, (float)Height));
        // Blank matches no case, so it ends with the shadow and the body.
        switch (Kind)
        {
            case TileFaceKind.Number:
                PaintNumber(canvas);
                break;
            case TileFaceKind.FalseJoker:
                PaintPlate(canvas, FalseJokerMark, 82);
                break;
            case TileFaceKind.Back:
                PaintPlate(canvas, BackMark, 72);
                break;
        }
        canvas.Restore();
    }

    static void PaintShadow(SKCanvas canvas)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowSigma);
        using var paint = new SKPaint { Color = ShadowColor, MaskFilter = blur, IsAntialias = true };
        // Inset by 0.8 on each side, 104 - 1.6 = 102.4, then moved down by the drop.
        canvas.DrawRoundRect(SKRect.Create(0.8f, 0.8f + ShadowDrop, 102.4f, 142.4f), 14, 14, paint);
    }

    void PaintNumber(SKCanvas canvas)
    {
        var ink = Theme.InkOf(Type);
        var number = new TextBlock(Value.ToString(CultureInfo.InvariantCulture), new TextStyle(Fonts.RoundedFace, Value < 10 ? 88 : 80, ink));
        // Centres the measured text on (52, 48), so one and two digits share the tile's middle
        // line, 104 / 2.
        number.Paint(canvas, SKRect.Create(52 - (float)number.Size.X / 2, 48 - (float)number.Size.Y / 2, (float)number.Size.X, (float)number.Size.Y));
        using var dot = new SKPaint { Color = ink, IsAntialias = true };
        canvas.DrawCircle(52, 104, 8.5f, dot);
    }

    void PaintPlate(SKCanvas canvas, string mark, float side)
    {
        var plate = SKRect.Create(9, 9, 86, 116);
        using var shape = Paints.Round(plate, 8);
        Paints.Fill(canvas, shape, new Gradient(Theme.PlateTop, Theme.PlateBottom));
        Paints.Rim(canvas, shape, 2, Theme.PlateRim);
        // The plate's middle is (52, 67), so a mark of 82 starts at (11, 26).
        ArtFiles.Svg(mark).Paint(canvas, SKRect.Create(plate.MidX - side / 2, plate.MidY - side / 2, side, side));
    }
}
