using Okey.Client.Foundation.Alerts;
using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

// The alert that tells a seated player the owner has yet to start the game, and what takes it away again.
public sealed partial class GameSceneController
{
    Job? pendingPopup;
    bool isWaitingForOwnerVisible;

    void CancelPopups()
    {
        pendingPopup?.Cancel();
        pendingPopup = null;
        isWaitingForOwnerVisible = false;
    }
}
