using Okey.Client.Look;

namespace Okey.Client.Lobbies.Header;

/// <summary>The cruse that all rooms share, in the header: blank until the first jackpot snapshot, and its picture pulses when a new amount comes.</summary>
public sealed class TzCrusePanel : HeaderCounter
{
    public const double DefaultWidth = 304;
    const double PulseUp = 0.3, PulseDown = 0.2, PulseScale = 1.1;

    public TzCrusePanel(double width = DefaultWidth) : base(ArtFiles.Art("objects", "cruse"), width, withPlus: false)
    {
    }

    public void CruseJugDataReady(Notification notification)
    {
        if (notification.Data is not CruseJugData { Cruse: { } cruse })
            return;
        // Compared before the new amount is taken: the first snapshot and one that comes mid-count pulse, a settled one does not.
        if (Target != Shown)
            Pulse();
        Target = cruse.Value;
        if (!canAnimate)
            ShowFirst(cruse.Value);
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.CruseJugDataReady, CruseJugDataReady);
    }

    void Pulse() => Picture.ScaleTo(PulseScale, PulseUp, Ease.InBack).Then(() => Picture.ScaleTo(1, PulseDown, Ease.InBack));
}
