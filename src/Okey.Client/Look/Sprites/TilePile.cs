using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>The middle's draw pile: three backs, each a little higher than the one below, so that the edges below show.</summary>
public sealed record TilePile(TileTheme Theme) : Sprite
{
    public const int Layers = 3;
    public const double Step = 9;

    TileFace Back => new(Theme, TileFaceKind.Back);

    public override Vec Size => (TileFace.Width, TileFace.Height + (Layers - 1) * Step);

    public override double Bleed => Back.Bleed;

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        var (scaleX, scaleY) = (box.Width / (float)Size.X, box.Height / (float)Size.Y);
        for (var layer = Layers - 1; layer >= 0; layer--)
        {
            var top = box.Top + (float)(layer * Step) * scaleY;
            Back.Paint(canvas, SKRect.Create(box.Left, top, (float)TileFace.Width * scaleX, (float)TileFace.Height * scaleY));
        }
    }
}
