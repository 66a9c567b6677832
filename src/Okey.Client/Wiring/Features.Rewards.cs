/*
 * Opens the pop-ups that hand over or announce rewards: pots, bought items, VIP, the seven-day
 * bonus and level-ups. Most are made anew and given their data at each call, while the seven-day
 * pop-up comes from its manager.
 */
using Okey.Client.Economy.Bonuses;
using Okey.Client.Economy.Levels;
using Okey.Client.Economy.Pots;
using Okey.Client.Economy.Shop;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenPot(PotType type, string? header = null)
    {
        var pot = new PotOpenPanel();
        pot.SetData(type);
        // A null or empty header leaves the panel as SetData made it.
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

    // The reward pop-ups that a purchase in the shop opens.

    /// <summary>The card lies in the shop, so that it goes when the shop goes.</summary>
    public Action? OpenPotDetail(Product product, Action<Product, bool> buy)
    {
        var shop = (Node?)ShopPanel.instance ?? Stage.Current.Canvas;
        // ToList ends the search before the first Destroy, so the loop does not walk children that
        // are being removed.
        foreach (var putAway in shop.Children.OfType<PotDetail>().Where(card => !card.Active).ToList())
            putAway.Destroy();
        var detail = shop.Add(new PotDetail());
        detail.SetData(product, buy);
        // Handed back uncalled, so that the caller decides when the card leaves.
        return detail.ExitAnimation;
    }

    public void ShowBoughtItem(Item item) => new UpgradedItemReward().SetData(item);

    public void ShowBoughtSet(int cueId, int cardId, string title) => new UpgradedItemReward().SetData(cueId, cardId, title);

    public void ShowVIPBought(long coins, string title, Sprite icon, Action closed) => VIPEnabledPanel.Show(coins, title, icon, closed);

    public void ShowFeaturesAlert(string template) => FeatureAlerts.Show(template);

    /// <summary>A campaign's VIP, which names no product of its own.</summary>
    public void ShowVIPEnabled() => ShowVIPEnabled("KAMPANYA VIP", static () => { });

    public void OpenSevenDayBonus(SevenDayData data, Action? afterClaim = null)
    {
        var days = data.states_data?.state_rewards ?? [];
        // Numbers the rewards by their place in the list, from 0, so seven get 0 to 6; without
        // states the list is empty.
        for (var i = 0; i < days.Count; i++)
            days[i].IndexNo = i;
        if (Stage.Current.TryGet<IPlayerState>()?.MyProfile is { } me)
            me.SevenDayData = data;
        var popup = SevenDayManager.Instance!.PopupOfScene();
        popup.Show(data);
        // Assigned even when null, so no earlier callback stays on the pop-up.
        popup.TryToShowCommunityRules = afterClaim;
    }

    public void WakeLevelUp() => LevelUpManager.Instance?.WakeUp();
}
