using Okey.Client.Foundation.Scenes;

namespace Okey.Client.Social.Rules;

/// <summary>The community's rules of play and of chat, dropping in over the scene.</summary>
public sealed partial class CommunityRulesPopup : ZLVBaseBehaviour
{
    public CommunityRulesPopup() => Build();

    bool isClosing;
    SceneBackHold backKey;

    protected override void OnStart()
    {
        base.OnStart();
        backKey.Take();
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        content.Centred(0, Screen.Height);
        Alpha = 0;
        // Closed while it still fades in, it stays on its way out.
        this.FadeTo(1, 0.2).Then(() =>
        {
            if (!isClosing)
                content.SlideY(0, 0.5, Ease.OutBack);
        });
    }

    public void Close()
    {
        if (isClosing)
            return;
        isClosing = true;
        backKey.Release();
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        content.StopTweens();
        content.SlideY(Screen.Height, 0.3, Ease.InBack).Then(() => this.FadeTo(0, 0.1).Then(Destroy));
    }

    /// <summary>The back key puts the rules away, as their button does.</summary>
    protected override void OnBack()
    {
        base.OnBack();
        Close();
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }
}
