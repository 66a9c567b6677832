using Okey.Client.Server.Launch;

namespace Okey.Client.Economy.Seasons;

/// <summary>A holiday's decoration of the home screen, which shows itself only in its own season and may hand out gold within the day's budget.</summary>
public abstract class ZLVMiniGame : ZLVBaseBehaviour
{
    public const int PlayingFrameRate = 60, RestingFrameRate = 30;

    /// <summary>Whether this game is the season's.</summary>
    public bool _isEnabled { get; private set; }

    public virtual void StartMiniGame(int coins)
    {
    }

    /// <param name="forSession">The session's time ran out, rather than the day's gold.</param>
    public virtual void StopMiniGame(bool forSession)
    {
    }

    public virtual void EnableMiniGame()
    {
    }

    public virtual void DisableMiniGame()
    {
    }

    /// <summary>The word that the remote parameters name the season by.</summary>
    public virtual string GetMiniGameType() => "";

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.MiniGameCoinDailyLimitReached, _ => StopMiniGame(false));
        subscribeToNotificationWithSelector(NotificationType.MiniGameCoinSessionTimeLimitReached, _ => StopMiniGame(true));
        subscribeToNotificationWithSelector(NotificationType.MiniGameCoinCanStart, notification =>
        {
            if (_isEnabled && notification.Data is int coins)
                StartMiniGame(coins);
        });
        if (ConfigManager.Instance is { CanPlayMiniGame: true } config && config.MiniGameType == GetMiniGameType())
        {
            Stage.FrameRate = PlayingFrameRate;
            MiniGameDataManager.Instance?.WakeUp();
            _isEnabled = true;
            EnableMiniGame();
        }
        else
        {
            DisableMiniGame();
        }
    }
}
