using Okey.Client.Foundation.Scenes;

namespace Okey.Client.Economy.Levels;

/// <summary>An explaining alert that slides in and out: the VIP features, or how a private table, the jug or the cruse works. At most one shows at a time.</summary>
public sealed partial class VIPFeaturesAlert : ZLVBaseBehaviour
{
    bool registered;
    SceneBackHold backKey;

    /// <param name="content">One of <see cref="FeatureAlerts.Templates"/>.</param>
    public VIPFeaturesAlert(FeatureAlerts.Content content) => Build(content);

    /// <summary>The alert now shown, of whichever template; none when none is.</summary>
    public static VIPFeaturesAlert? instance =>
        Stage.Current.Root.Descendants().OfType<VIPFeaturesAlert>().FirstOrDefault(alert => alert.registered && !alert.IsDestroyed);

    public void CloseVIPFeatures()
    {
        if (!registered)
            return;
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        registered = false;
        backKey.Release();
        canvasGroup.FadeTo(0, 0.3);
        content.StopTweens();
        content.MoveY(Screen.Height * 1.5, 0.3, Ease.InBack).Then(Destroy);
    }

    protected override void OnBack()
    {
        base.OnBack();
        CloseVIPFeatures();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (instance is not null)
        {
            Destroy();
            return;
        }
        registered = true;
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (registered)
            backKey.Take();
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, 0.2);
        // The body is laid out in the middle of the screen, where it comes back to.
        content.ScreenPosition = (Screen.Width / 2, Screen.Height * 1.5);
        content.MoveY(Screen.Height / 2, 0.4, Ease.OutBack).Delay(0.2);
    }
}
