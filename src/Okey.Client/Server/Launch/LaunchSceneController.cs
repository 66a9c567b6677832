namespace Okey.Client.Server.Launch;

/// <summary>The first scene of a run: it starts everything, shows that the game is loading, and tells of a required update or a ban.</summary>
public sealed partial class LaunchSceneController : SceneController
{
    public const string SceneName = SceneManager.LaunchScene;

    public LaunchSceneController() => Add(Build());

    public bool updateRequired { get; private set; }

    /// <summary>The store's address for the new version, when the server gave one.</summary>
    public string? updateURL { get; private set; }

    static AlertWindow alertWindow => AlertWindow.Instance();

    protected override void OnStart()
    {
        updateRequired = false;
        subscribeToNotificationWithSelector(NotificationType.UpdateRequired, UpdateRequired);
        subscribeToNotificationWithSelector(NotificationType.ShowBannedAlert, ShowBannedAlert);
        startApp();
        Log.Info("Tracking consent is not asked for on this platform.");
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        LoadingText.Text = AssetBundleManager.Instance?.ProgressValue ?? "";
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (!paused && updateRequired)
            ShowUpdateAlert();
    }

    // After a stay in the background the managers are kept as they are, and so is the rest of the scene's set-up; but a game
    // that went to the background before they were ever woken wakes them now, or nobody would load its login or send one.
    void startApp()
    {
        HintsManager.Instance?.ClearUserRateData();
        if (LaunchManager.Instance is { DidEnterBackground: true, IsAwake: true })
            return;
        LaunchManager.Instance?.WakeUp();
        SceneManager.Instance?.WakeUp();
        GameAnalyticsManager.Instance?.WakeUp();
        base.OnStart();
    }

    void UpdateRequired(Notification notification)
    {
        updateURL = notification.Data as string;
        updateRequired = true;
        ShowUpdateAlert();
    }

    void ShowUpdateAlert() => alertWindow.ShowAlertOk("GÜNCELLEME VAR!",
        "Yeni versiyonumuz yayında! Oyuna devam etmek için lütfen yeni versiyonu yükleyiniz!", () => Addresses.Open(Stage, updateURL));

    void ShowBannedAlert(Notification notification)
    {
        var ban = (LoginBanInfo)notification.Data!;
        var offset = (long)Math.Round(Turkish.LocalSeconds(Time.Clock) - ban.ServerTimestamp, MidpointRounding.AwayFromZero);
        var end = DateTime.UnixEpoch.AddSeconds(ban.EndsAt + offset).ToString("dd MMMM yyyy", Turkish.Format);
        alertWindow.ShowAlertOk("ERİŞİMİNİZ ENGELLENDİ!",
            "Oyun kurallarına uymadığınız için " + end + " tarihine kadar erişiminiz engellenmiştir. Bir hata olduğunu düşünüyorsanız, "
            + Stage.Get<LaunchSettings>().SupportMail + " adresinden bize ulaşabilirsiniz.");
    }
}
