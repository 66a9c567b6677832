namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenPot(PotType type, string? header = null) => Missing("pot");

    public void OpenPotItem(Item item) => Missing("pot");

    public void ShowFeaturesAlert(string template) => Missing(template);

    public void ShowVIPEnabled() => Missing("VIP pop-up");

    public void OpenPotDetail(Product product, Action<Product, bool> buy) => Missing("pot detail");

    public void ShowBoughtItem(Item item) => Missing("bought item");

    public void ShowBoughtSet(int cueId, int cardId, string title) => Missing("bought item");

    public void WakeLevelUp() { }
}
