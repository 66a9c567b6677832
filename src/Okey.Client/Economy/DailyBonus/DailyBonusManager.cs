using Okey.Client.Server;

namespace Okey.Client.Economy.DailyBonus;

/// <summary>The day's missions as the server last told them: which step is under way, how far it has come, and whether a reward waits.</summary>
public sealed class DailyBonusManager : Singleton<DailyBonusManager>
{
    /// <summary>The home screen's pop-up, shown when a state arrives with a reward waiting; gone with its scene.</summary>
    public DBPopup? Popup { get; set; }

    public DailyBonusData? DailyBonus { get; private set; }

    /// <summary>Every step of the day is done; it stays so for the rest of the run.</summary>
    public bool IsDailyBonusComplete { get; private set; }

    public DailyBonusState? NextState { get; private set; }

    public int NextStateTotal { get; private set; }

    public int NextStateComplete { get; private set; }

    /// <summary>When a stay-online step ends, in local seconds since 1970.</summary>
    public double NextStateEndsAt { get; private set; }

    /// <summary>At least one step is done and not yet claimed.</summary>
    public bool IsActive { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Makes the manager, which then asks for the day's state once.</summary>
    public void WakeUp()
    {
    }

    /// <summary>Seconds since 1970 on the device's clock, with their fraction.</summary>
    public static double Now => Stage.Current.Host.Clock.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;

    /// <summary>A countdown as minutes and seconds, the hours left out.</summary>
    public static string MinutesAndSeconds(double remaining)
    {
        var minutes = (int)Math.Floor(remaining % 3600 / 60);
        var seconds = (int)Math.Floor(remaining % 60);
        return minutes.ToString("00", System.Globalization.CultureInfo.InvariantCulture) + ":" + seconds.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        subscribeToNotificationWithSelector(NotificationType.GameOver, _ => WSAPI.Instance?.GetDailyBonus());
        subscribeToNotificationWithSelector(NotificationType.DailyBonusReceived, Received);
        subscribeToNotificationWithSelector(NotificationType.DailyBonusClaimed, notification =>
        {
            if (notification.Data is not ClaimData { Rewards.Count: > 0 })
                return;
            IsActive = false;
            NotificationCenter.Instance?.PostNotification(this, NotificationType.DailyBonusChanged);
        });
        subscribeToNotificationWithSelector(NotificationType.LoggedOut, LoggedOut);
    }

    // The day's missions are the account's: the next one's are asked for with its first profile.
    void LoggedOut(Notification notification)
    {
        (DailyBonus, IsDailyBonusComplete, NextState, NextStateTotal, NextStateComplete, NextStateEndsAt) = (null, false, null, 0, 0, 0);
        (IsActive, IsInitialized) = (false, false);
        subscribeToNotificationWithSelector(NotificationType.ProfileReceived, _ =>
        {
            unSubscribe(NotificationType.ProfileReceived);
            WSAPI.Instance?.GetDailyBonus();
        });
    }

    protected override void OnStart()
    {
        base.OnStart();
        WSAPI.Instance?.GetDailyBonus();
    }

    void Received(Notification notification)
    {
        if (notification.Data is not DailyBonusData day)
            return;
        DailyBonus = day;
        IsActive = day.CurrentState >= day.ClaimedUntil;
        if (day.CurrentState >= day.States.Count)
        {
            IsDailyBonusComplete = true;
        }
        else
        {
            NextState = day.States[day.CurrentState];
            if (NextState.Type == DBStateType.Time)
                NextStateEndsAt = Now + (NextState.Limit - day.NextStateCompleted);
            else
                (NextStateTotal, NextStateComplete) = (NextState.Limit, day.NextStateCompleted);
        }
        IsInitialized = true;
        NotificationCenter.Instance?.PostNotification(this, NotificationType.DailyBonusChanged, day);
        if (Popup is { IsDestroyed: false } popup)
        {
            popup.SetData(day);
            if (IsActive)
                popup.Show();
        }
    }
}
