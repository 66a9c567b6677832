namespace Okey.Client.Lobbies;

// A bought campaign shows what it gave: first the VIP greeting when it brought VIP, then its extra pot.
public sealed partial class MainSceneController
{
    public void HandleIAPForCampaign(Notification notification)
    {
        if (notification.Data is not PurchaseData { Type: SectionType.Campaign, Campaign: { Contents.Count: > 0 } campaign } purchase)
            return;
        if (campaign.Contents.Any(content => content.CampaignRewardType == PotRewardType.VIP))
            Stage.Get<IScreens>().ShowVIPEnabled("KAMPANYA VIP", Bind(() => ShowPurchaseReward(purchase)));
        else
            ShowPurchaseReward(purchase);
    }
}
