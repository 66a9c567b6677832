using Okey.Client.Server;

namespace Okey.Client.Economy.Levels;

/// <summary>Watches the player's level, and greets each rise with the level-up pop-up once the player is away from the table.</summary>
public sealed class LevelUpManager : Singleton<LevelUpManager>
{
    const double RetryAfter = 1;

    Job? retry;

    /// <summary>The level last seen; a rise above it is a level-up.</summary>
    public int CurrentLevel { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Whether a level-up is waiting to be shown.</summary>
    public bool IsPending => retry is { IsRunning: true };

    /// <summary>
    /// After every profile reply: the level it brings is the base, not a rise. A level-up still waiting for the player to leave
    /// the table is kept, although the manager's own profile request is what brings that reply.
    /// </summary>
    public void WakeUp()
    {
        unSubscribe(NotificationType.ProfileChanged);
        CurrentLevel = Stage.TryGet<IPlayerState>()?.MyProfile?.Level ?? CurrentLevel;
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        // A rise still waiting was the last account's.
        subscribeToNotificationWithSelector(NotificationType.LoggedOut, _ =>
        {
            retry?.Cancel();
            retry = null;
        });
        IsInitialized = true;
    }

    /// <summary>Shows the pop-up now when the catalogue, a canvas and a scene other than the table allow it; otherwise tries again in a second.</summary>
    public void TryDisplayingLevelUp()
    {
        retry?.Cancel();
        retry = null;
        var shop = Stage.TryGet<IShop>();
        if (shop is { HasCatalogue: false } || Stage.SceneName is not { Length: > 0 } || SceneManager.Instance?.currentScene == SceneManager.GameScene)
        {
            retry = After(RetryAfter, TryDisplayingLevelUp);
            return;
        }
        if (shop?.GetUnlockedItemImageURL() is { Length: > 0 } address)
        {
            HTTPAPI.Instance?.LoadImage(address, Bind<Picture>(SetSprite),
                Bind<string>(error => Log.Warning("Download Unlocked Item Image Error: " + error)));
            return;
        }
        Screen.Canvas.Add(new LevelUpPanel());
    }

    public void SetSprite(Sprite sprite)
    {
        if (Stage.SceneName is not { Length: > 0 })
            return;
        var panel = Screen.Canvas.Add(new LevelUpPanel());
        panel.SetImage(sprite);
        panel.SetUnlockText("YENİ SET AÇILDI!");
    }

    void ProfileChanged(Notification notification)
    {
        if (notification.Data is not Profile profile || profile.Level <= CurrentLevel)
            return;
        CurrentLevel = profile.Level;
        WSAPI.Instance?.Profile();
        TryDisplayingLevelUp();
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.LevelUp, EventKey.Level, profile.Level.ToString(Turkish.Format));
    }
}
