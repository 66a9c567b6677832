namespace Okey.Engine.Text;

/// <summary>How a text looks and how it meets the edges of its box.</summary>
public sealed record TextStyle(Font Font, double Size, Color Color)
{
    /// <summary>Makes the fill a gradient from <see cref="Color"/> at the top to this at the baseline.</summary>
    public Color? BottomColor { get; init; }

    public Color? Outline { get; init; }

    /// <summary>Where the text stands in its box.</summary>
    public Vec Align { get; init; } = Anchor.Centre;

    public bool Wraps { get; init; }

    /// <summary>The share of its size down to which a text shrinks to fit. What still does not fit is cut with an ellipsis.</summary>
    public double LeastScale { get; init; } = 0.6;

    /// <summary>From one baseline to the next, in sizes.</summary>
    public double LineHeight { get; init; } = 1.3;

    public TextStyle Left => this with { Align = (0, Align.Y) };

    public TextStyle Right => this with { Align = (1, Align.Y) };

    public TextStyle Top => this with { Align = (Align.X, 1) };

    public TextStyle Wrapped => this with { Wraps = true };

    /// <summary>Never shrinks: a text that is too long is only cut.</summary>
    public TextStyle Cut => this with { LeastScale = 1 };

    public TextStyle Sized(double size) => this with { Size = size };

    public TextStyle In(Color color) => this with { Color = color, BottomColor = null };

    public TextStyle Outlined(Color color) => this with { Outline = color };
}
