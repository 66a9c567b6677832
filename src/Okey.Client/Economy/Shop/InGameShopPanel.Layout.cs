using Okey.Client.Look;

namespace Okey.Client.Economy.Shop;

public sealed partial class InGameShopPanel
{
    Image Panel = null!;
    Row itemsContainer = null!;

    void Build()
    {
        this.Pivoted(Anchor.Top).AlongTop(420);
        Add(Panel = new Image(Surfaces.Panel(radius: 36)) { Stretches = true }.Box(40, -36, 1840, 440));
        Panel.With(new ScrollView(itemsContainer = new Row(22) { Padding = (24, 0), Align = Anchor.Left }, Axis.Horizontal).Box(24, 76, 1792, 340));
    }
}
