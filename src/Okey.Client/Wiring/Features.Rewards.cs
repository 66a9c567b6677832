namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenPot(PotType type, string? header = null) => Missing("pot");

    public void OpenPotItem(Item item) => Missing("pot");

    public void ShowFeaturesAlert(string template) => Missing(template);

    public void ShowVIPEnabled() => Missing("VIP pop-up");

    public void WakeLevelUp() { }
}
