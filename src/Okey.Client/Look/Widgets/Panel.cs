namespace Okey.Client.Look.Widgets;

/// <summary>A pop-up's panel: a titled header and, when it can be closed, a red close button on its top right corner.</summary>
public class Panel : Image
{
    const double CloseDiameter = 72;
    const double CloseInset = 16;

    public Panel(string title, Vec size, Action? onClose = null, double headerHeight = 80)
        : base(Surfaces.Panel(headerHeight))
    {
        Size = size;
        HeaderHeight = headerHeight;
        Title = Add(new Label(title, Fonts.Title(headerHeight > 88 ? 56 : 44)).AlongTop(headerHeight, margin: CloseDiameter));
        if (onClose is not null)
        {
            Close = Add(new RoundButton(ArtFiles.Glyph("close"), Hue.Red, onClose, CloseDiameter)
                .At(Anchor.TopRight, -CloseInset, -CloseInset));
        }
    }

    public double HeaderHeight { get; }

    public Label Title { get; }

    public RoundButton? Close { get; }
}
