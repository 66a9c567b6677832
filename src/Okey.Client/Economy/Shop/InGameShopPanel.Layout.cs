using Okey.Client.Look;

namespace Okey.Client.Economy.Shop;

public sealed partial class InGameShopPanel
{
    /// <summary>How far the panel's top edge hides above the screen while it is shown, so that its round corners stay out of sight.</summary>
    const double Tucked = 36;

    Row itemsContainer = null!;

    void Build()
    {
        this.Pivoted(Anchor.Top).At(Anchor.Top, 0, Tucked).Sized(1840, 440);
        Add(new Image(Surfaces.Panel(radius: 36)) { Stretches = true }.Fill());
        Add(new ScrollView(itemsContainer = new Row(16) { Padding = (24, 0), Align = Anchor.Left }, Axis.Horizontal).Box(24, 76, 1792, 340));
    }
}
