using Okey.Client.Server;

namespace Okey.Client.Economy.Ads;

// A rewarded video watched to its end whose screen went before the server paid it: the run keeps its claim and sends it again with
// each profile until the server's answer comes, so that the reward does not go with the screen. Another account's is dropped.
public sealed partial class AdManager
{
    readonly Dictionary<NotificationType, Action<WSAPI>> owedClaims = [];

    /// <summary>Claims now while connected, and again with each profile, until the answer of that kind comes.</summary>
    /// <param name="paid">The notification of the claim's answer.</param>
    public void OweClaim(NotificationType paid, Action<WSAPI> claim)
    {
        if (!owedClaims.TryAdd(paid, claim))
            return;
        subscribeToNotificationWithSelector(paid, _ =>
        {
            owedClaims.Remove(paid);
            unSubscribe(paid);
        });
        if (WSAPI.Instance is { IsConnected: true } socket)
            claim(socket);
    }

    void SubscribeToOwedClaims()
    {
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, _ =>
        {
            if (WSAPI.Instance is not { IsConnected: true } socket)
                return;
            foreach (var claim in owedClaims.Values.ToList())
                claim(socket);
        });
        subscribeToNotificationWithSelector(NotificationType.LoggedOut, _ =>
        {
            interstitialOfLastAccount = true;
            foreach (var paid in owedClaims.Keys.ToList())
                unSubscribe(paid);
            owedClaims.Clear();
        });
    }
}
