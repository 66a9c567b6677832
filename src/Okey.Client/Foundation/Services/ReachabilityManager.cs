namespace Okey.Client.Foundation.Services;

/// <summary>Watches the device's network and posts <see cref="NotificationType.ReachibilityChanged"/> once at the start and then on every change.</summary>
public sealed class ReachabilityManager : Singleton<ReachabilityManager>
{
    const double CheckInterval = 10;

    bool _isReachable;
    bool _shouldPushNotification = true;
    Job? watch;

    /// <summary>Reading asks the device; writing posts the value when it is news.</summary>
    public bool IsReachable
    {
        get => Stage.Get<IReachability>().IsReachable;
        set
        {
            if (value != _isReachable || _shouldPushNotification)
            {
                _shouldPushNotification = false;
                NotificationCenter.Instance?.PostNotification(this, NotificationType.ReachibilityChanged, value);
            }
            _isReachable = value;
        }
    }

    public void WakeUp()
    {
        Check();
        watch?.Cancel();
        watch = Every(CheckInterval, Check);
    }

    void Check() => IsReachable = Stage.Get<IReachability>().IsReachable;
}
