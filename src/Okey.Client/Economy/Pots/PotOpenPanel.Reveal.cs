using Okey.Client.Look;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Economy.Pots;

// The pot breaks, and its rewards come out one by one.
public sealed partial class PotOpenPanel
{
    const double Shake = 6, ShakeStep = 0.05;
    const int ShakeCount = 5;

    /// <summary>Starts the reveal afresh from the first reward, whenever an answer comes.</summary>
    public void ParseBreakPotData(BreakPotData data)
    {
        if (closing || Parent is null)
            return;
        rewards = data.Rewards ?? [];
        // A broken pot that held nothing has nothing to reveal: the pop-up goes as after its last reward.
        if (rewards.Length == 0)
        {
            OpenBtn.Active = FullCloseBtn.Active = false;
            Close();
            return;
        }
        OpenBtn.Active = false;
        NextBtn.Active = true;
        CloseBtn.Active = false;
        currentReward = 0;
        ShowReward();

        FullCloseBtn.Active = false;
        NextBtn.Interactable = false;
        PotLight.StopTweens();
        PotLight.ScaleTo(0, 0.3, Ease.InBack);
        Pot.SlideX(Pot.X + Shake, ShakeStep).Delay(0.3).PingPong(ShakeCount);
        Pot.ScaleTo(0, 0.3, Ease.InBack).Delay(0.6);
        RewardPanel.Scale = Vec.Zero;
        RewardPanel.ScaleTo(1, 0.5, Ease.OutBack).Delay(1.05).Then(() => NextBtn.Interactable = true);
    }

    void ShowReward()
    {
        var reward = rewards[currentReward];
        (RewardHeader.Text, RewardCount.Text, RewardImage.Sprite) = reward.Type switch
        {
            PotRewardType.Gem => ("ELMAS", reward.Amount.FormatTR(), SpriteCatalogue.Gem),
            PotRewardType.Coin => ("ALTIN", reward.Amount.FormatTR(), SpriteCatalogue.Coin),
            PotRewardType.Item => (reward.Item?.Title ?? "", reward.Count.FormatTR() + "x", ItemPicture(reward.Item)),
            // The answer names no item for a VIP reward: the VIP badge says what it is.
            _ => ("VIP", "", ArtFiles.Art("objects", "vip")),
        };
        AmountPlate.Active = RewardCount.Text.Length > 0;
        if (currentReward == rewards.Length - 1)
        {
            NextBtn.Active = false;
            CloseBtn.Active = true;
        }
    }

    static Sprite? ItemPicture(Item? item) => item is null ? null : AssetBundleManager.Instance?.GetSprite("item_" + item.Id);
}
