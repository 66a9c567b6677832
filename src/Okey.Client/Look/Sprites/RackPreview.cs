using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>The picture of a rack skin in the shop and the inventory: a short rack, its two ends with three slots between, and a few tiles.</summary>
public sealed record RackPreview(SvgSprite Rack) : Sprite
{
    // The rack's own ends are 41 wide; its slots lie 110 apart from x 48, its rows at y 18 and 188.
    const float Middle = 400, End = 41, Width = Middle + End, Height = 366;

    static readonly (CardType Type, int Value)[] Tiles = [(CardType.Red, 7), (CardType.Black, 7), (CardType.Blue, 7)];

    public override Vec Size => (Width, Height);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Width, box.Height / Height);
        var whole = SKRect.Create((float)Rack.Size.X, (float)Rack.Size.Y);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Middle, Height));
        Rack.Paint(canvas, whole);
        canvas.Restore();
        canvas.Save();
        canvas.ClipRect(SKRect.Create(Middle, 0, End, Height));
        Rack.Paint(canvas, whole with { Left = Middle + End - whole.Width, Right = Middle + End });
        canvas.Restore();
        for (var i = 0; i < Tiles.Length; i++)
            TileFace.Number(TileTheme.Ivory, Tiles[i].Type, Tiles[i].Value).Paint(canvas, SKRect.Create(48 + 110 * i, 18, 104, 144));
        TileFace.Number(TileTheme.Ivory, CardType.Yellow, 12).Paint(canvas, SKRect.Create(48, 188, 104, 144));
        canvas.Restore();
    }
}
