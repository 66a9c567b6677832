using Okey.Client.Foundation.Alerts;
using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

// The alert that tells a seated player the owner has yet to start the game, and what takes it away again.
public sealed partial class GameSceneController
{
    const double PopupDelay = 0.3;

    Job? pendingPopup;
    bool isWaitingForOwnerVisible;

    /// <summary>Tells a seated player at a table of two or three, not its owner, that the owner starts the game.</summary>
    void ShowWaitingForOwnerPopup(GameViewModel gvm)
    {
        if (isWaitingForOwnerVisible || !IsSeated(gvm) || gvm.Table.Owner == gvm.Me?.Value.Id
            || gvm.GetPlayerCount() is not (2 or 3) || gvm.Status != GameStatus.NotStarted)
            return;
        CancelPopups();
        pendingPopup = After(PopupDelay, () => Alerts.ShowCustomAlertWithTwoButton(
            "BEKLENİYOR", "Masa sahibinin oyunu başlatması bekleniyor...", "DEVAM ET", "KALK", null, LeaveTable));
        isWaitingForOwnerVisible = true;
    }

    void CancelPopups()
    {
        pendingPopup?.Cancel();
        pendingPopup = null;
        isWaitingForOwnerVisible = false;
    }

    /// <summary>A game that starts, or a table that fills, makes the waiting alert untrue: it goes at once.</summary>
    void CloseAlertAndPopups()
    {
        Stage.Canvas.Find<AlertWindow>()?.CloseImmediately();
        CancelPopups();
    }
}
