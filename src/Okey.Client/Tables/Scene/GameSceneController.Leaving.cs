/*
 * Takes the player out of his seat or off the table, by his own wish or by a kick, and offers a
 * watcher another table. The menu's alerts lead to StandTable and LeaveTable, which tell the
 * server, and OnKicked handles the server's own decision. A MySeat of -1 means watching, and it
 * decides which of these ways is open.
 */
using Okey.Client.Server.Account;
using Okey.Client.Server;
using static Okey.Client.Foundation.AnalyticsConstants;

namespace Okey.Client.Tables.Scene;

// Standing up, leaving, being kicked, and the watcher's way to another table.
public sealed partial class GameSceneController
{
    Job? nextButtonFade;

    void ShowStandAlert()
    {
        if (gm.gvm.MySeat == -1)
            return;
        Alerts.ShowAlertYesNo("MASADAN KALK", "Masadan kalkmak istediğine emin misin?", StandTable);
    }

    /// <summary>
    /// The seat is checked again here because it may have been lost while the alert stood open.
    /// </summary>
    void StandTable()
    {
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.TableWatch);
        if (gm.gvm.MySeat != -1)
            WSAPI.Instance?.StandTable();
    }

    void ShowLeaveAlert() => Alerts.ShowAlertYesNo("MASADAN ÇIK", "Masadan çıkmak istediğine emin misin?", LeaveTable);

    public void LeaveTable()
    {
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.TableLeave);
        // A seated player gives up his seat before he leaves the table; a watcher only leaves.
        if (gm.gvm.MySeat != -1)
            WSAPI.Instance?.StandTable();
        WSAPI.Instance?.LeaveTable();
        Stage.Get<IScreens>().ShowInterstitial("leave_table");
        GotoRooms();
    }

    void OnKicked(string? reason)
    {
        // Only these two reasons lead away from the table. Others, null included, stop here, so
        // reason is never null below.
        var why = reason switch { "not_enough_money" => "insufficient_coin", "timeout" => "timeout", _ => null };
        if (why is null)
            return;
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.UserKicked, EventKey.Reason, why);
        if (reason == "not_enough_money")
            ProfileViewModel.Instance?.RoomId = -1;
        // Set before GotoRooms, so that the rooms scene can find the reason when it opens.
        if (SceneManager.Instance!.Defines(SceneManager.RoomsScene))
            SceneManager.Instance.SetParam(SceneManager.Instance.ControllerOf(SceneManager.RoomsScene), "reason", reason!);
        GotoRooms();
        Stage.Get<IScreens>().ShowInterstitial(reason == "timeout" ? "kicked_table_timeout" : "kicked_table_coin");
    }

    void ShowNextTableButton()
    {
        if (gm.gvm.MySeat != -1)
        {
            HideNextTableButton();
            return;
        }
        nextButtonFade?.Cancel();
        NextTableButton.Active = true;
        NextTableButton.Alpha = 0;
        // The button can be pressed only once the fade is over, 0.6 s after the call.
        nextButtonFade = NextTableButton.FadeTo(1, 0.3).Delay(0.3).Then(() =>
        {
            ShowNextTableTip();
            NextTableButton.Interactable = true;
        });
    }

    void HideNextTableButton()
    {
        NextTableHint.Hide();
        nextTableTipPlaced = false;
        // A fade left running would end by bringing back the tip and making the hidden button
        // pressable.
        nextButtonFade?.Cancel();
        NextTableButton.Alpha = 0;
        NextTableButton.Interactable = false;
        NextTableButton.Active = false;
    }

    public void FindAnotherTable()
    {
        HideNextTableButton();
        showOverlay();
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        SceneManager.Instance!.RemoveParams(this);
        SceneManager.Instance.QuickPlay();
    }
}
