using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>The picture of a tile skin in the shop and the inventory: a run of three tiles of the theme, fanned out.</summary>
public sealed record TileFan(TileTheme Theme) : Sprite
{
    const float Side = 256, Spread = 11, Offset = 66, Scale = 1.15f;

    static readonly (CardType Type, int Value)[] Run = [(CardType.Red, 1), (CardType.Blue, 2), (CardType.Yellow, 3)];

    public override Vec Size => (Side, Side);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Side, box.Height / Side);
        var (width, height) = ((float)TileFace.Width * Scale, (float)TileFace.Height * Scale);
        for (var i = 0; i < Run.Length; i++)
        {
            canvas.Save();
            // Each tile turns about its own foot, as cards held in a hand do.
            var left = (Side - width) / 2 + Offset * (i - 1);
            canvas.RotateDegrees(Spread * (i - 1), left + width / 2, Side * 0.92f);
            var tile = TileFace.Number(Theme, Run[i].Type, Run[i].Value);
            tile.Paint(canvas, SKRect.Create(left, Side * 0.88f - height, width, height));
            canvas.Restore();
        }
        canvas.Restore();
    }
}
