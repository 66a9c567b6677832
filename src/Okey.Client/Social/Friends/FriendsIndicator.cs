using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Friends;

/// <summary>The friends badge: it pulses when a friend comes online or a request arrives, and goes once the friends screen has closed.</summary>
public sealed class FriendsIndicator : ZLVBaseBehaviour
{
    const double PulseScale = 1.1, PulseSeconds = 0.4;
    const int Pulses = 10;

    public FriendsIndicator()
    {
        Size = (30, 30);
        Add(new Badge().Centred());
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        subscribeToNotificationWithSelector(NotificationType.FriendCenterClosed, Hide);
        subscribeToNotificationWithSelector(NotificationType.FriendsNeedAttention, Show);
        Active = false;
    }

    public void Show(Notification heard)
    {
        Active = true;
        this.StopTweens();
        Scale = (1, 1);
        this.ScaleTo(PulseScale, PulseSeconds).PingPong(Pulses);
    }

    public void Hide(Notification heard) => Active = false;
}
