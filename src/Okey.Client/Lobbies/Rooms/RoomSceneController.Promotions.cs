using Okey.Client.Server.Account;

namespace Okey.Client.Lobbies.Rooms;

// What the rooms put before the player besides the tables: the server's promotion, and the rating prompt after a won game.
public sealed partial class RoomSceneController
{
    void ShowPromoPopup(Notification notification)
    {
        if (notification.Data is PromoData promo)
            Stage.Get<IScreens>().OpenPromo(promo);
    }

    /// <summary>At most once a visit from the table: later joins in this scene no longer come from it.</summary>
    void OfferRating()
    {
        if (HintsManager.Instance?.ShouldSeeRatePopup != true || ProfileViewModel.Instance?.ProfileExtra?.Rated == true)
            return;
        SceneManager.Instance!.FromGameScene = false;
        Stage.Get<IScreens>().OpenRateGame();
    }
}
