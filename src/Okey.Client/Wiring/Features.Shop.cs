namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenShop() => Missing("shop");

    public void OpenShopAt(int section) => Missing("shop");

    public void OpenInGameShop() => Missing("in-game shop");

    public void OpenSpecialOffer() => Missing("special offer");
}
