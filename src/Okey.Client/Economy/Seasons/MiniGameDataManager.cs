using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Economy.Seasons;

/// <summary>The day's gold of the holiday games: what may still be collected, credited at once on each pick-up and told to the server in batches.</summary>
/// <remarks>A batch waits while the player is not logged in, and goes with the next login of the same player rather than being lost.</remarks>
public sealed class MiniGameDataManager : Singleton<MiniGameDataManager>
{
    const double BatchInterval = 5;

    bool subscribed;
    double? lastCoinClaimSentAt;

    public int _remainingCoins { get; private set; }

    public int _toBeClaimedCoinAmount { get; private set; }

    /// <summary>Asks the server how much gold the day still holds; the answer starts the season's game.</summary>
    public void WakeUp()
    {
        if (!subscribed)
        {
            subscribed = true;
            subscribeToNotificationWithSelector(NotificationType.MiniGameCoinClaimed, Claimed);
            subscribeToNotificationWithSelector(NotificationType.MiniGameCoinError, _ =>
            {
                (_remainingCoins, _toBeClaimedCoinAmount) = (0, 0);
                NotificationCenter.Instance?.PostNotification(this, NotificationType.MiniGameCoinDailyLimitReached);
            });
            // Gold picked up by one account is never sent in the name of the next.
            subscribeToNotificationWithSelector(NotificationType.LoggedOut, _ => _toBeClaimedCoinAmount = 0);
        }
        WSAPI.Instance?.ClaimMiniGameCoin(0);
    }

    /// <summary>Credits a pick-up at once, within the budget: gold beyond it is not given, and gold given too early is taken back.</summary>
    public void ClaimCoin(int coin)
    {
        var pending = _toBeClaimedCoinAmount + coin;
        var credited = coin;
        if (pending > _remainingCoins)
        {
            credited = _remainingCoins - _toBeClaimedCoinAmount;
            pending = _remainingCoins;
        }
        _toBeClaimedCoinAmount = pending;
        if (ProfileViewModel.Instance?.MyProfile is { } me)
        {
            me.Coin += credited;
            NotificationCenter.Instance?.PostNotification(this, NotificationType.ProfileChanged, me);
        }
    }

    public void StartMiniGame() => NotificationCenter.Instance?.PostNotification(this, NotificationType.MiniGameCoinCanStart, _remainingCoins);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var now = Stage.Seconds;
        if (_toBeClaimedCoinAmount <= 0 || (lastCoinClaimSentAt is { } sent && now - sent <= BatchInterval))
            return;
        if (WSAPI.Instance is not { IsConnected: true } socket || RegisterLoginManager.Instance?.isLoggedIn != true)
            return;
        socket.ClaimMiniGameCoin(_toBeClaimedCoinAmount);
        (_toBeClaimedCoinAmount, lastCoinClaimSentAt) = (0, now);
    }

    void Claimed(Notification notification)
    {
        if (notification.Data is not MiniGameCoinResult result)
            return;
        if (result.CanClaim <= 0)
        {
            NotificationCenter.Instance?.PostNotification(this, NotificationType.MiniGameCoinDailyLimitReached);
            return;
        }
        _remainingCoins = result.CanClaim;
        if (result.ClaimedCoins == 0)
            StartMiniGame();
        else
            ShowServersWallet(result.Balance);
    }

    /// <summary>
    /// A batch's answer carries the wallet as the server keeps it: shown with what was picked up since, it replaces the local sum, so
    /// that gold sent after a new login (whose profile did not have it yet) or cut by the server's own budget shows as the server has it.
    /// </summary>
    void ShowServersWallet(long balance)
    {
        if (balance <= 0 || ProfileViewModel.Instance?.MyProfile is not { } me)
            return;
        me.Coin = balance + _toBeClaimedCoinAmount;
        NotificationCenter.Instance?.PostNotification(this, NotificationType.ProfileChanged, me);
    }
}
