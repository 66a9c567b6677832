using Okey.Client.Look;

namespace Okey.Client.Lobbies.Jackpots;

public sealed partial class TableCruseJugPanel
{
    public const double PlateWidth = 320, PlateHeight = 84;

    // Open it stands 32 in from its edge; closed only its picture shows.
    const double EdgeInset = 32, Picture = 96, ShownWhenClosed = 92;

    public Label Header { get; private set; } = null!;

    public Label Value { get; private set; } = null!;

    /// <summary>What slides: the plate, its picture and its texts; its x is its left edge.</summary>
    Node Body { get; set; } = null!;

    bool IsJug => Type == JackPotType.JUG;

    double OpenX => IsJug ? EdgeInset : 0;

    double ClosedX => IsJug ? ShownWhenClosed - PlateWidth : PlateWidth + EdgeInset - ShownWhenClosed;

    void Build()
    {
        Size = (PlateWidth + EdgeInset, PlateHeight + 24);
        // Each badge carries its picture at the end that faces the middle, so that, closed, the picture stays in view at the
        // edge while the texts are beyond it.
        var (pictureLeft, textLeft) = IsJug ? (PlateWidth - Picture - 4, 16.0) : (4.0, Picture + 4);
        var textWidth = PlateWidth - Picture - 24;
        Body = Add(new Button(OnClick)
        {
            new Image(Surfaces.Plate(24)) { Stretches = true }.Box(0, 12, PlateWidth, PlateHeight),
            new Image(ArtFiles.Art("objects", IsJug ? "jug" : "cruse")).Box(pictureLeft, 0, Picture, Picture),
            // A long room name shrinks rather than lose its end.
            (Header = new Label(IsJug ? "ÇÖMLEK" : "KÜP", Fonts.Rounded(24).In(Theme.GoldLight) with { LeastScale = 0.45 })).Box(textLeft, 20, textWidth, 34),
            (Value = new Label("0", Fonts.Heavy(28).In(Theme.Lime))).Box(textLeft, 52, textWidth, 36),
        }.Pivoted(Anchor.TopLeft).Box(ClosedX, 0, PlateWidth, PlateHeight + 24));
    }
}
