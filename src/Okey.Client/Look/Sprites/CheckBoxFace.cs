using Okey.Client.Look.Art;
using SkiaSharp;

namespace Okey.Client.Look.Sprites;

/// <summary>The face of a check box, ticked on green or empty in a well.</summary>
public sealed record CheckBoxFace(bool IsChecked) : Sprite
{
    const float Side = 36, Radius = 10;

    public override Vec Size => (Side, Side);

    public override void Paint(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Side, box.Height / Side);
        var whole = SKRect.Create(Side, Side);
        using var paint = new SKPaint { IsAntialias = true };
        if (IsChecked)
        {
            using var shape = Paints.Round(whole, Radius);
            Paints.Fill(canvas, shape, new Gradient(Color.Hex(0x86DC45), Color.Hex(0x3FA524)));
            ArtFiles.Svg("glyphs/check").Paint(canvas, SKRect.Create(5, 5, Side - 10, Side - 10));
        }
        else
        {
            paint.Color = Color.Hex(0x120B26);
            canvas.DrawRoundRect(whole, Radius, Radius, paint);
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 2, Color.Hex(0x9474DA));
            whole.Inflate(-1, -1);
            canvas.DrawRoundRect(whole, Radius - 1, Radius - 1, paint);
        }
        canvas.Restore();
    }
}
