using Okey.Client.Server;

namespace Okey.Client.Economy.News;

/// <summary>What the server puts before the player: the last promotion, held until the rooms scene can show it, and the announcements list.</summary>
public sealed class PromoManager : Singleton<PromoManager>
{
    const double Retry = 1;

    PromoData? _promoData;
    Job? TweenId;

    /// <summary>None until loaded, once after the first profile.</summary>
    public Presentations? Presentations { get; private set; }

    public PromoData? Promo => _promoData;

    /// <summary>Listens for promotions, with one handler however often it is woken.</summary>
    public void WakeUp()
    {
        unSubscribe(NotificationType.PromoReceived);
        subscribeToNotificationWithSelector(NotificationType.PromoReceived, PromoReceived);
        unSubscribe(NotificationType.LoggedOut);
        subscribeToNotificationWithSelector(NotificationType.LoggedOut, LoggedOut);
    }

    public void LoadPresentations() => HTTPAPI.Instance?.GetPresentations(Bind<Presentations>(list =>
    {
        Presentations = list;
        NotificationCenter.Instance?.PostNotification(this, NotificationType.PresentationsLoaded);
    }), null);

    public void PromoReceived(Notification notification)
    {
        if (notification.Data is not PromoData promo)
            return;
        _promoData = promo;
        TryDisplayingPromo();
    }

    /// <summary>A promotion waits, looking again every second, until the rooms scene is on screen.</summary>
    /// <remarks>The scene switched to must also be the one loaded: one still being built has not begun to listen.</remarks>
    public void TryDisplayingPromo()
    {
        TweenId?.Cancel();
        if (SceneManager.Instance?.currentScene == SceneManager.RoomsScene && Stage.SceneName == SceneManager.RoomsScene && Stage.Canvas.Children.Count > 0)
        {
            NotificationCenter.Instance?.PostNotification(this, NotificationType.ShowPromo, _promoData);
            return;
        }
        TweenId = After(Retry, TryDisplayingPromo);
    }

    // Another account's news and offer are not this one's.
    void LoggedOut(Notification notification)
    {
        TweenId?.Cancel();
        (_promoData, Presentations) = (null, null);
    }
}
