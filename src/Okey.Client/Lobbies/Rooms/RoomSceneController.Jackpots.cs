using Okey.Client.Lobbies.Jackpots;

namespace Okey.Client.Lobbies.Rooms;

// The room's jug badge, and the banner of who broke the room's jug last, drawn just behind the tabs.
public sealed partial class RoomSceneController
{
    (string? Id, int Value)? shownBreaker;

    void CruseJugDataReady(Notification notification)
    {
        if (notification.Data is not CruseJugData snapshot)
            return;
        if (snapshot.Jug is { } jug)
        {
            var badge = Stage.Canvas.FindTagged(JugCruseInfoPanel.BadgeTag).OfType<JugCruseInfoPanel>().FirstOrDefault()
                ?? JugSpot.Add(new JugCruseInfoPanel().Pivoted(Anchor.TopLeft).Box(0, 0, JugCruseInfoPanel.CardWidth, JugCruseInfoPanel.CardHeight));
            badge.SetData(snapshot, true);
            badge.SetFillAmount(_minJugValue, jug.Value);
        }
        if (snapshot.LastJug?.Profile is { } breaker)
            ShowLastBreaker(snapshot, breaker);
        lastCruseJugData = snapshot;
    }

    // The snapshot is patched in place, so what it said before is gone by now: the banner keeps who and how much it shows.
    void ShowLastBreaker(CruseJugData snapshot, Profile breaker)
    {
        var shown = (breaker.Id, snapshot.LastJug!.Value);
        if (lastCruseJugData is not null && Banners().Any() && shownBreaker == shown)
            return;
        DestroyBanners();
        var banner = TabContainer.Parent!.Add(new PotJugPanel());
        banner.SetData(breaker, JackPotType.JUG, PotJugPanel.SnapType.SNAP_TO_TOP_LEFT);
        banner.SiblingIndex = TabContainer.SiblingIndex;
        shownBreaker = shown;
    }

    IEnumerable<PotJugPanel> Banners() => Stage.Canvas.FindTagged(PotJugPanel.BannerTag).OfType<PotJugPanel>();

    void DestroyBanners()
    {
        foreach (var banner in Banners().ToList())
            banner.Destroy();
    }
}
