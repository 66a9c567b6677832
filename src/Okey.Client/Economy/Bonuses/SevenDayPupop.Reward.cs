/*
 * Presents the result of a claim. ClaimResult stores it in data and comes here directly, or on the
 * seventh day by way of the reel, which calls ShowRewardPanel when it stops. Coins, gems and plain
 * items go through Open into the pop-up's own card, while a pot gets a separate panel.
 */
using Okey.Client.Economy.Pots;

namespace Okey.Client.Economy.Bonuses;

// What the claim granted: gold, gems or an item in the reward card, or a pot opened in its own pop-up.
public sealed partial class SevenDayPupop
{
    public void ShowRewardPanel()
    {
        // Moves the profile on to the server's day. ClaimResult must test the old value for 6
        // before this runs, or the reel would not be chosen correctly.
        if (Me?.SevenDayData is { } stored && data is not null)
            stored.dlb_state = data.dlb_state;
        var reward = data?.reward;
        switch (reward?.type)
        {
            case "coin":
                Open(RewardCoinPanel, RewardCoinText, reward.amount.ToString(Turkish.Format) + " ALTIN", AudioType.CoinIncrease);
                break;
            case "gem":
                Open(RewardGemPanel, RewardGemText, reward.amount.ToString(Turkish.Format) + " ELMAS", AudioType.GemIncrease);
                break;
            // Must stay above the plain "item" case, which would otherwise take pots too.
            case "item" when reward.item is { Category: ItemCategory.Pot } pot:
                var panel = new PotOpenPanel();
                panel.SetData(pot);
                panel.Show();
                if (PotSound(pot.Id) is { } sound)
                    AudioManager.Instance?.PlaySound(sound);
                break;
            case "item":
                RewardItemImage.Sprite = AssetBundleManager.Instance?.GetSprite("item_" + reward.item?.Id);
                Open(RewardItemPanel, RewardItemText, reward.count.ToString(Turkish.Format) + " " + reward.item?.Title, AudioType.PotBroken);
                break;
        }
        // Runs for an absent or unknown reward as well, because ClaimResult hides the button while
        // the reel spins and the player needs it to close.
        ClaimButton.Active = true;
    }

    /// <summary>
    /// Shows exactly one reward panel by comparing references, and clears the other texts. The card
    /// starts at zero scale so that it grows into view.
    /// </summary>
    void Open(Node shown, Label text, string words, AudioType sound)
    {
        RewardCoinText.Text = RewardGemText.Text = RewardItemText.Text = "";
        text.Text = words;
        RewardCoinPanel.Active = shown == RewardCoinPanel;
        RewardGemPanel.Active = shown == RewardGemPanel;
        RewardItemPanel.Active = shown == RewardItemPanel;
        RewardPanel.Scale = Vec.Zero;
        RewardPanel.Active = true;
        RewardPanel.ScaleTo(1, 0.7, Ease.OutBack);
        AudioManager.Instance?.PlaySound(sound);
    }

    static AudioType? PotSound(int itemId) => itemId switch
    {
        5 => AudioType.PotLevel1,
        6 => AudioType.PotLevel2,
        7 => AudioType.PotLevel3,
        _ => null,
    };
}
