using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;
using static Okey.Client.Foundation.AnalyticsConstants;

namespace Okey.Client.Lobbies;

// Straight to a table of the right bet, when the player has the gold for it.
public sealed partial class MainSceneController
{
    public void QuickPlay()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        var coin = ProfileViewModel.Instance?.MyProfile?.Coin ?? 0;
        if (coin < (long)(ConfigManager.Instance?.MinBet ?? 0))
        {
            GameAnalyticsManager.Instance?.TrackErrorEvent(EventName.QuickPlayError, "insufficient coin");
            Stage.Get<IAlerts>().ShowCustomAlertWithOneButtonAndCancel("YETERSİZ ALTIN", "Bu işlem için yeterli altının yok. Satın almak ister misin?",
                "SATIN AL", () => DisplayShop());
            return;
        }
        showOverlay();
        SceneManager.Instance!.QuickPlay();
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.QuickPlay);
    }
}
