using Okey.Client.Foundation.Scenes;
using Okey.Client.Server;

namespace Okey.Client.Economy.Pots;

/// <summary>The reward-pot pop-up: shows a pot or gift box, breaks it on the server and reveals what it held, one reward at a time.</summary>
/// <remarks>Laid out with <see cref="SetData(PotType)"/> or <see cref="SetData(Item)"/>, then perhaps <see cref="SetHeader"/>, then <see cref="Show"/>.</remarks>
public sealed partial class PotOpenPanel : ZLVBaseBehaviour
{
    PotType type = PotType.NA;
    PotRewardData[] rewards = [];
    int currentReward = -1;
    bool _canClose, closing;
    SceneBackHold backKey;

    public PotOpenPanel()
    {
        Build();
        subscribeToNotificationWithSelector(NotificationType.BreakPotData, heard => ParseBreakPotData((BreakPotData)heard.Data!));
    }

    public PotType Type => type;

    /// <summary>The reward on show, from 0; -1 before the pot is broken.</summary>
    public int CurrentReward => currentReward;

    public void SetData(PotType potType)
    {
        type = potType;
        // A type without a picture is not laid out: the pop-up then closes as soon as it is shown.
        if (PotKinds.IsShown(potType))
            Pot.SetData(potType);
        HeaderText.Text = "";
        if (PotKinds.IsGiftBox(potType))
            OpenBtn.Text = "HEDİYENİ AÇ";
    }

    public void SetData(Item item) => SetData(PotKinds.Of(item));

    public void SetHeader(string header) => HeaderText.Text = header;

    public void Show()
    {
        if (Parent is null)
            Screen.Canvas.Add(this);
        if (!PotKinds.IsShown(type))
        {
            Stage.Host.Log(LogLevel.Warning, "A reward pot of type " + (int)type + " cannot be shown.");
            Destroy();
            return;
        }
        backKey.Take();
        Alpha = 0;
        BackLight.Scale = PotLight.Scale = Pot.Scale = OpenBtn.Scale = RewardPanel.Scale = Vec.Zero;
        OpenBtn.Interactable = false;
        ParticleImage.Alpha = 0;

        this.FadeTo(1, 0.5);
        RewardStage.BakeLightAhead();
        BackLight.ScaleTo(1, 0.6, Ease.OutQuad).Delay(0.7);
        Pot.ScaleTo(1, 0.5, Ease.OutBack).Delay(1.0);
        ParticleImage.FadeTo(1, 0.5).Delay(1.5);
        PotLight.ScaleTo(1, 0.4, Ease.OutBack).Delay(1.5);
        PotLight.FadeTo(0.5, 0.6).Delay(1.5).PingPong();
        OpenBtn.ScaleTo(1, 0.4, Ease.OutBounce).Delay(1.6).Then(() =>
        {
            OpenBtn.Interactable = true;
            _canClose = true;
        });
    }

    /// <summary>Stays pressable until the answer comes: a refusal answers nothing, and the player may try again.</summary>
    public void OnOpenClick()
    {
        AudioManager.Instance?.PlaySound(PotKinds.Sound(type));
        WSAPI.Instance?.BreakPot(type);
    }

    public void OnNextClick()
    {
        if (closing || currentReward + 1 >= rewards.Length)
            return;
        currentReward++;
        ShowReward();
        NextBtn.Interactable = false;
        RewardPanel.Scale = Vec.Zero;
        RewardPanel.ScaleTo(1, 0.5, Ease.OutBack).Then(() => NextBtn.Interactable = true);
    }

    public void OnCloseClick()
    {
        CloseBtn.Active = false;
        Close();
    }

    /// <summary>The close area over the whole pop-up, which works only between the end of the entrance and the breaking of the pot.</summary>
    public void ClosePopup()
    {
        if (_canClose)
            Close();
    }

    /// <summary>As the close area before the pot is broken, and as the close button after the last reward.</summary>
    protected override void OnBack()
    {
        base.OnBack();
        if (CloseBtn.IsShowing && !closing)
            OnCloseClick();
        else
            ClosePopup();
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        RewardStage.Turn(BackLight);
    }

    void Close()
    {
        if (closing)
            return;
        closing = true;
        backKey.Release();
        _canClose = false;
        OpenBtn.Interactable = NextBtn.Interactable = false;
        RewardStage.Leave(this, RewardPanel, ParticleImage, BackLight);
    }
}
