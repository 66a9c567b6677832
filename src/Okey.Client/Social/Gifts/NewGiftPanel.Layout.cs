using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Gifts;

public sealed partial class NewGiftPanel
{
    const double Margin = 24;

    static readonly Sprite NormalTab = new BoxArt(Theme.Night.WithAlpha(0.72), 22, Theme.Edge.WithAlpha(0.5), 2);
    static readonly Sprite SelectedTab = new BoxArt(new Gradient(Theme.GoldLight, Theme.Gold), 22, new Gradient(Color.White.WithAlpha(0.5), Theme.BrassDark.WithAlpha(0.6)), 2);

    Row tabsContainer = null!, itemsContainer = null!;
    ScrollView tabsScroll = null!, itemsScroll = null!;

    void Build()
    {
        // The picker hangs from the top of the screen; its margin keeps the panel off the edge.
        Pivot = Anchor.Top;
        Size = (1560, 560 + Margin);
        Add(new Panel("HEDİYE GÖNDER", (1560, 560), Hide).Pin(Anchor.Bottom).Blocking());
        Add(tabsScroll = new ScrollView(tabsContainer = new Row(12) { Padding = (4, 6) }, Axis.Horizontal));
        Add(itemsScroll = new ScrollView(itemsContainer = new Row(8) { Padding = (8, 0) }, Axis.Horizontal));
        PlaceLists(withTabs: true);
    }

    // Without tabs the gifts take their place under the header.
    void PlaceLists(bool withTabs)
    {
        tabsScroll.Box(36, Margin + 100, 1488, 80).Active = withTabs;
        itemsScroll.Box(36, Margin + (withTabs ? 200 : 130), 1488, NewGiftListItem.ItemHeight + 24);
    }

    // A normal tab to press, and the chosen look that stands in its place.
    static (Node Normal, Node Selected) Tab(string title, Action onClick)
    {
        var label = new Label(title, Fonts.Rounded(28).In(Theme.Lilac));
        var width = label.Width + 48;
        var normal = new Button(onClick).Sized(width, 64).With(new Image(NormalTab) { Stretches = true }.Fill(), label.Centred());
        var selected = new Image(SelectedTab) { Stretches = true }.Sized(width, 64).With(new Label(title, Fonts.Rounded(28).In(Theme.OnGold)).Centred());
        return (normal, selected);
    }
}
