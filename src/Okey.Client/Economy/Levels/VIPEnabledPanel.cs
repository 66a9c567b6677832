using Okey.Client.Foundation.Scenes;

namespace Okey.Client.Economy.Levels;

/// <summary>The pop-up that greets a new VIP membership: its name, the gold that came with it, and its badge.</summary>
public sealed partial class VIPEnabledPanel : ZLVBaseBehaviour
{
    SceneBackHold backKey;

    public VIPEnabledPanel() => Build();

    public bool CanClose { get; private set; }

    /// <summary>Over the current scene: the shop gives its VIP product's title, gold bonus, badge and a close action of its own.</summary>
    public static VIPEnabledPanel Show(long coins, string header, Sprite? icon = null, Action? closeAction = null)
    {
        var panel = Screen.Canvas.Add(new VIPEnabledPanel());
        panel.SetData(coins, header, icon);
        if (closeAction is not null)
            panel.SetCloseAction(closeAction);
        return panel;
    }

    /// <summary>Runs once the panel has faded out, before it is destroyed.</summary>
    public Action? CloseAction { get; private set; }

    /// <param name="icon">Replaces the VIP badge when given.</param>
    public void SetData(long coins, string header, Sprite? icon)
    {
        HeaderText.Text = header;
        CoinText.Text = coins.FormatTR();
        CoinPanel.Active = coins > 0;
        if (icon is not null)
            VIPImage.Sprite = icon;
    }

    public void SetCloseAction(Action action) => CloseAction = action;

    /// <summary>The end of the intro.</summary>
    public void SetCanClose() => CanClose = true;

    public void Close()
    {
        if (!CanClose)
            return;
        CanClose = false;
        backKey.Release();
        SelfCG.FadeTo(0, 0.3).Then(() =>
        {
            CloseAction?.Invoke();
            Destroy();
        });
    }

    protected override void OnBack()
    {
        base.OnBack();
        Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        backKey.Take();
        PlayIntro();
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Pots.RewardStage.Turn(Rays);
    }
}
