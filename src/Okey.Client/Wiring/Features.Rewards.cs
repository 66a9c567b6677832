using Okey.Client.Economy.Bonuses;
using Okey.Client.Economy.Levels;
using Okey.Client.Economy.Pots;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenPot(PotType type, string? header = null)
    {
        var pot = new PotOpenPanel();
        pot.SetData(type);
        if (!string.IsNullOrEmpty(header))
            pot.SetHeader(header);
        pot.Show();
    }

    public void OpenPotItem(Item item)
    {
        var pot = new PotOpenPanel();
        pot.SetData(item);
        pot.Show();
    }

    public void ShowFeaturesAlert(string template) => FeatureAlerts.Show(template);

    /// <summary>A campaign's VIP, which names no product of its own.</summary>
    public void ShowVIPEnabled() => VIPEnabledPanel.Show(0, "KAMPANYA VIP");

    public void OpenSevenDayBonus(SevenDayData data, Action? afterClaim = null)
    {
        var days = data.states_data?.state_rewards ?? [];
        for (var i = 0; i < days.Count; i++)
            days[i].IndexNo = i;
        if (Stage.Current.TryGet<IPlayerState>()?.MyProfile is { } me)
            me.SevenDayData = data;
        var popup = SevenDayManager.Instance!.PopupOfScene();
        popup.Show(data);
        popup.TryToShowCommunityRules = afterClaim;
    }

    public void WakeLevelUp() => LevelUpManager.Instance?.WakeUp();
}
