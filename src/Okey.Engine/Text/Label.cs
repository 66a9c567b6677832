using System.Diagnostics.CodeAnalysis;

namespace Okey.Engine.Text;

/// <summary>Shows a text. A side that is not given follows the text; within a given one it wraps, shrinks or is cut.</summary>
public class Label(string text, TextStyle style) : Graphic
{
    TextBlock? block;
    (string Text, TextStyle Style, bool Tagged, double Width, double Height) shaped;

    public Label(TextStyle style) : this("", style)
    {
    }

    [AllowNull]
    public string Text
    {
        get;
        set => field = value ?? "";
    } = text ?? "";

    public TextStyle Style { get; set; } = style;

    public Color Color
    {
        get => Style.Color;
        set => Style = Style.Color == value ? Style : Style.In(value);
    }

    /// <summary>Whether colour and size tags are read. What others wrote goes in through <see cref="RichText.Escape"/>.</summary>
    public bool Tagged { get; set; }

    /// <summary>The most that a label without a width of its own grows to.</summary>
    public double MaxWidth { get; set; } = double.PositiveInfinity;

    /// <summary>The most that a label without a height of its own grows to.</summary>
    public double MaxHeight { get; set; } = double.PositiveInfinity;

    /// <summary>The text as it is laid out now.</summary>
    public TextBlock Block
    {
        get
        {
            var wanted = (Text, Style, Tagged, Width: HasAutoWidth ? MaxWidth : Width, Height: HasAutoHeight ? MaxHeight : Height);
            if (block is null || wanted != shaped)
            {
                Stage.Renderer.Release(this);
                (block, shaped) = (new TextBlock(Text, Style, Tagged, wanted.Width, wanted.Height), wanted);
            }
            return block;
        }
    }

    protected override double NaturalWidth => Block.Size.X;

    protected override double NaturalHeight => Block.Size.Y;

    protected internal override void OnDraw(Renderer renderer, Vec size)
    {
        if (Text.Length == 0)
            return;
        var shown = Block;
        var corner = (size - shown.Size) * Style.Align;
        renderer.DrawSprite(this, shown, new Rect(corner.X, corner.Y, shown.Size.X, shown.Size.Y));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Stage.Renderer.Release(this);
    }
}
