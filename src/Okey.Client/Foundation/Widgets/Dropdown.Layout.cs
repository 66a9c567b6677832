using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Foundation.Widgets;

public sealed partial class Dropdown
{
    const double ListGap = 8, ListPadding = 6;

    static readonly Sprite ListBox = new BoxArt(new Gradient(Theme.Panel, Theme.Plum), 16, Theme.Edge, 2, Shadow.Card);

    // Hangs under the box, as wide as it, as long as its rows.
    static Image BuildList(Column rows) => new Image(ListBox)
    {
        Stretches = true,
        Pivot = Anchor.TopLeft,
        AnchorMin = Anchor.BottomLeft,
        AnchorMax = Anchor.BottomRight,
        Position = (0, -ListGap),
    }.With(rows.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 0, -ListPadding).FullWidth());
}
