using Okey.Client.Economy.Pots;
using Okey.Client.Server;

namespace Okey.Client.Economy.Bonuses;

/// <summary>The seven-day login bonus: the week's rewards, the claim of today's, and what the server granted.</summary>
public sealed partial class SevenDayPupop : ZLVBaseBehaviour
{
    const double RestingY = 130, Away = 1080;

    SevenDayData? _sdData;
    bool _resultRecieved, subscribed, leaving;
    SevenDayRewardResult? data;
    SceneBackHold backKey;

    public SevenDayPupop()
    {
        Build();
        Active = false;
    }

    /// <summary>The home screen's step that follows the pop-up once it has closed after a claim.</summary>
    public Action? TryToShowCommunityRules { get; set; }

    public SevenDayRewardResult? Result => data;

    /// <summary>The state that the pop-up shows.</summary>
    public SevenDayData? Shown => _sdData;

    IReadOnlyList<SDStatePanel> States => [.. Cells.Children.OfType<SDStatePanel>()];

    static Profile? Me => Stage.Current.TryGet<IPlayerState>()?.MyProfile;

    public void Show(SevenDayData sevenDayData)
    {
        PopUpManager.Instance?.IAmAppeared();
        AudioManager.Instance?.PlaySound(AudioType.DailyBonusPopup);
        HintsManager.Instance?.Pause();
        // One that is sliding away is shown afresh.
        if (Active && !leaving)
            return;
        _sdData = sevenDayData;
        leaving = false;
        ContentPanel.StopTweens();
        Backdrop.StopTweens();
        ContentPanel.Position = (0, Away);
        Backdrop.Alpha = 0;
        Active = true;
        backKey.Take();
        Subscribe();
        ContentPanel.SlideY(RestingY, 0.5, Ease.OutBack);
        Backdrop.FadeTo(0.35, 0.2);
        RewardPanel.Active = false;
        ClaimButton.Active = true;
        var rewards = sevenDayData.states_data?.state_rewards ?? [];
        var states = States;
        for (var i = 0; i < states.Count && i < rewards.Count; i++)
        {
            states[i].popup = this;
            states[i].SetData(rewards[i]);
        }
        ButtonText = sevenDayData.can_claim ? "ÖDÜLÜ AL" : "KAPAT";
        _resultRecieved = !sevenDayData.can_claim;
    }

    public void ClaimClicked()
    {
        if (Me?.SevenDayData is null)
            return;
        if (_resultRecieved)
        {
            Hide();
            return;
        }
        WSAPI.Instance?.Claim7DayBonus();
        ButtonText = "KAPAT";
    }

    public void ShowReward() => ShowRewardPanel();

    public void ShowReward(SevenDayRewardResult result)
    {
        data = result;
        ShowRewardPanel();
    }

    /// <summary>Once: a second press while it slides away changes nothing.</summary>
    public void Hide()
    {
        if (leaving)
            return;
        leaving = true;
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        RewardPanel.ScaleTo(0, 0.7, Ease.InBack);
        backKey.Release();
        Backdrop.FadeTo(0, 0.2);
        PopUpManager.Instance?.IAmDisappeared();
        ContentPanel.SlideY(Away, 0.3, Ease.InBack).Then(() =>
        {
            HintsManager.Instance?.Resume();
            if (ButtonText == "KAPAT")
                TryToShowCommunityRules?.Invoke();
            Active = false;
        });
    }

    // Only where its button would close it, and not under a pot that it opened, which hears the key too.
    protected override void OnBack()
    {
        base.OnBack();
        if (Active && _resultRecieved && ClaimButton.IsShowing && Stage.Canvas.Find<PotOpenPanel>() is null)
            Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Subscribe();
    }

    // Gone with its scene while on show, it gives the scene's back key back, or the next scene's menu would never hear it.
    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    void Subscribe()
    {
        if (subscribed)
            return;
        subscribed = true;
        subscribeToNotificationWithSelector(NotificationType.SevenDaysBonusClaimResult, heard => ClaimResult((SevenDayRewardResult)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.SocketDisconnected, _ => OnDisconnect());
    }

    void OnDisconnect()
    {
        if (Active)
            Hide();
    }

    void ClaimResult(SevenDayRewardResult result)
    {
        if (result.error)
        {
            Stage.TryGet<IToasts>()?.DisplayNegativeMessage("Ödül alınamadı !", InfoMessageType.ClaimErrorMessage, null);
            _resultRecieved = true;
            return;
        }
        data = result;
        if (Me?.SevenDayData?.dlb_state == 6 && States.Count > 6)
        {
            ClaimButton.Active = false;
            States[6].ActivateSlot(result.reward?.mystic_index ?? -1);
        }
        else
            ShowRewardPanel();
        _resultRecieved = true;
    }
}
