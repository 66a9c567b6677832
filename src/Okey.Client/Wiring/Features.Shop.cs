using Okey.Client.Economy.Shop;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenShop() => OpenShopPanel();

    public void OpenShopAt(int section) => OpenShopPanel().SnapTo(section);

    /// <summary>The table's own small shop: the one that its scene holds, made there the first time.</summary>
    public void OpenInGameShop()
    {
        var canvas = Stage.Current.Canvas;
        (canvas.Find<InGameShopPanel>() ?? canvas.Add(new InGameShopPanel())).Show();
    }

    public void OpenSpecialOffer() => Stage.Current.Canvas.Add(new SpecialOfferPanel());

    // A shop already open stays, and the new one gives way at its first frame.
    static ShopPanel OpenShopPanel() => ShopPanel.instance ?? Stage.Current.Canvas.Add(new ShopPanel());
}
