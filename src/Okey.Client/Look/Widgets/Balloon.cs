using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>An ivory speech balloon with an optional heading over its words, as tips and chat lines are shown. It grows to its words.</summary>
public class Balloon : Image
{
    const double Padding = 24;
    const double Gap = 6;

    public Balloon(string? heading, string text, double width, TailSide tail = TailSide.Top, double tailAt = 0.5, bool isHint = false)
        : base(new BalloonArt(tail, tailAt))
    {
        var words = new Label(text, (isHint ? Fonts.Note : Fonts.Body).In(Theme.Plum).Left.Top.Wrapped) { MaxWidth = width - 2 * Padding };
        var column = new Column(Gap) { Align = Anchor.TopLeft };
        if (heading is not null)
            column.Add(new Label(heading, Fonts.Heading.In(Theme.BalloonHeading).Left) { MaxWidth = width - 2 * Padding });
        column.Add(words);
        Add(column.Pin(Anchor.TopLeft, Padding, Padding * 0.8));
        Size = (width, column.Height + 1.8 * Padding);
    }
}
