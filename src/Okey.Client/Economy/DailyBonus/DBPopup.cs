/*
 * Runs the daily missions pop-up from showing the steps to handing out their rewards. SetData
 * fills the cells and finds where claiming begins, and Show slides the panel in. The first press
 * of the button only sends the claim; Claimed receives the answer and shows the first reward, and
 * each later press moves to the next until the last one closes the pop-up. Two indexes advance
 * together, one through the rewards and one through the cells they tick off.
 */
using Okey.Client.Server;

namespace Okey.Client.Economy.DailyBonus;

/// <summary>The day's missions pop-up: the ladder of steps, the claim of all that are done, and then their rewards one by one.</summary>
/// <remarks>Kept by its screen and shown again and again.</remarks>
public sealed partial class DBPopup : ZLVBaseBehaviour
{
    const double Backdrop = 0.15, RestY = 75, Off = 1080;

    List<ClaimReward> _rewards = [];
    /// <summary>
    /// -1 means none: ShowReward then returns early, or shows the reward without ticking a cell.
    /// </summary>
    int currentRewardIndex = -1, currentStateIndex = -1;
    DailyBonusData? _dailyBonusData;
    SceneBackHold backKey;

    public DBPopup()
    {
        Build();
        Active = false;
        subscribeToNotificationWithSelector(NotificationType.DailyBonusClaimed, Claimed);
    }

    public bool IsClaimed { get; private set; }

    /// <summary>
    /// Active alone would also be true while the panel is still parked at Off, before its slide in
    /// has moved it.
    /// </summary>
    public bool IsShown => Active && ContentPanel.Y < Off;

    public string ButtonLabel => Button.Text;

    public IReadOnlyList<DBStatePanel> Cells => States;

    /// <summary>Shows every step of the day, however many the server set, each in its own cell.</summary>
    public void SetData(DailyBonusData d)
    {
        _dailyBonusData = d;
        // Cells are rebuilt only when the count changes. An empty list keeps the present ones, and
        // the loop below hides them.
        if (d.States.Count > 0 && d.States.Count != States.Length)
            PlaceCells(d.States.Count);
        for (var i = 0; i < States.Length; i++)
        {
            States[i].Active = i < d.States.Count;
            if (i < d.States.Count)
                States[i].SetData(d.States[i]);
        }
        // ClaimedUntil counts steps from 1, so 3 makes States[2] the first cell to be ticked. With
        // CurrentState at 4 there is something to claim; at 2 the button only closes.
        currentStateIndex = d.ClaimedUntil - 1;
        Button.Text = d.CurrentState < d.ClaimedUntil ? "KAPAT" : "ÖDÜLÜ AL";
    }

    /// <summary>
    /// A call while it is already shown still plays the sound and pauses the hints, but leaves the
    /// panel where it is.
    /// </summary>
    public void Show()
    {
        AudioManager.Instance?.PlaySound(AudioType.DailyBonusPopup);
        HintsManager.Instance?.Pause();
        if (IsShown)
            return;
        ContentPanel.StopTweens();
        ContentPanel.Y = Off;
        backdrop.Alpha = 0;
        Active = true;
        backKey.Take();
        ContentPanel.SlideY(RestY, 0.5, Ease.OutBack);
        backdrop.FadeTo(Backdrop, 0.2);
    }

    public void Hide()
    {
        // Forgets the claim, cell index included, so SetData has to run again before another claim
        // can tick the right cells.
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        (_rewards, IsClaimed, currentRewardIndex, currentStateIndex) = ([], false, -1, -1);
        HideReward(false);
        backKey.Release();
        backdrop.FadeTo(0, 0.2);
        ContentPanel.StopTweens();
        // Hints resume and the node goes inactive only after the slide, or the panel would vanish
        // at once.
        ContentPanel.SlideY(Off, 0.3, Ease.InBack).Then(() =>
        {
            HintsManager.Instance?.Resume();
            Active = false;
        });
        PopUpManager.Instance?.IAmDisappeared();
    }

    // Gone with its scene while on show or on its way, it gives the scene's back key back, or the next scene's menu would never hear it.
    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    /// <summary>The back key puts the pop-up away, as its close button does.</summary>
    protected override void OnBack()
    {
        base.OnBack();
        if (IsShown)
            Hide();
    }

    public void ClaimClicked()
    {
        if (_dailyBonusData is not { } d || d.CurrentState < d.ClaimedUntil)
        {
            Hide();
            return;
        }
        // Nothing changes on screen yet: IsClaimed is set in Claimed, when the answer arrives.
        if (!IsClaimed)
        {
            AudioManager.Instance?.PlaySound(AudioType.UIButton);
            WSAPI.Instance?.ClaimDailyBonus();
            return;
        }
        // With two rewards from cell 2, Claimed shows reward 0; the next press shows reward 1 on
        // cell 3 and turns the caption to "KAPAT"; the one after makes the index 2 and hides the
        // pop-up.
        currentRewardIndex++;
        currentStateIndex++;
        if (currentRewardIndex == _rewards.Count - 1)
            Button.Text = "KAPAT";
        if (currentRewardIndex < _rewards.Count)
            HideReward(true);
        else
            Hide();
    }

    public void ShowReward()
    {
        if (currentRewardIndex < 0 || currentRewardIndex >= _rewards.Count)
            return;
        var reward = _rewards[currentRewardIndex];
        var coin = reward.Currency == Currency.Coin;
        if (!coin)
            AudioManager.Instance?.PlaySound(AudioType.CoinIncrease);
        RewardCoinText.Text = coin ? ((long)reward.Reward).FormatTR() + " ALTIN" : "";
        RewardGemText.Text = coin ? "" : ((long)reward.Reward).FormatTR() + " ELMAS";
        (RewardCoinPanel.Active, RewardGemPanel.Active) = (coin, !coin);
        if (!coin)
            AudioManager.Instance?.PlaySound(AudioType.GemIncrease);
        RewardPanel.StopTweens();
        RewardPanel.Scale = Vec.Zero;
        RewardPanel.Active = true;
        RewardPanel.ScaleTo(1, 0.7, Ease.OutBack);
        if (currentStateIndex >= 0 && currentStateIndex < States.Length && _dailyBonusData is { } d && currentStateIndex < d.States.Count)
        {
            // The data is marked along with the cell, so that a later SetData with the same object
            // keeps the tick.
            d.States[currentStateIndex].IsClaimed = true;
            States[currentStateIndex].Claim();
        }
    }

    /// <summary>
    /// Shrinks the card and, if asked, shows the reward at the index ClaimClicked has already
    /// advanced. It waits for the shrinking to end, as ShowReward rewrites the same card.
    /// </summary>
    public void HideReward(bool showNext)
    {
        RewardPanel.StopTweens();
        RewardPanel.ScaleTo(0, 0.7, Ease.InBack).Then(() =>
        {
            if (!showNext)
                return;
            RewardPanel.Active = false;
            ShowReward();
        });
    }

    void Claimed(Notification notification)
    {
        // An answer without rewards is ignored and IsClaimed stays as it was.
        if (notification.Data is not ClaimData { Rewards.Count: > 0 } claim)
            return;
        _rewards = claim.Rewards;
        if (_rewards.Count == 1)
            Button.Text = "KAPAT";
        (currentRewardIndex, IsClaimed) = (0, true);
        ShowReward();
    }
}
