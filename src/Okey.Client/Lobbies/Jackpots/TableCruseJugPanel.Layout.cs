using Okey.Client.Look;

namespace Okey.Client.Lobbies.Jackpots;

public sealed partial class TableCruseJugPanel
{
    public const double PlateWidth = 300, PlateHeight = 84;

    // Open it stands 32 in from its edge; closed only its picture shows.
    const double EdgeInset = 32, ShownWhenClosed = 84;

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
        Body = Add(new Button(OnClick)
        {
            new Image(Surfaces.Plate(24)) { Stretches = true }.Box(0, 12, PlateWidth, PlateHeight),
            new Image(ArtFiles.Art("objects", IsJug ? "jug" : "cruse")).Box(4, 0, 96, 96),
            (Header = new Label(IsJug ? "ÇÖMLEK" : "KÜP", Fonts.Rounded(24).In(Theme.GoldLight))).Box(100, 20, PlateWidth - 112, 34),
            (Value = new Label("0", Fonts.Heavy(28).In(Theme.Lime))).Box(100, 52, PlateWidth - 112, 36),
        }.Pivoted(Anchor.TopLeft).Box(ClosedX, 0, PlateWidth, PlateHeight + 24));
    }
}
