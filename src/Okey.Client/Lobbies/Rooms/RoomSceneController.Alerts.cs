namespace Okey.Client.Lobbies.Rooms;

// What the scene tells the player: why the table was left, a ban from the room, an invitation to a friend's table.
public sealed partial class RoomSceneController
{
    /// <summary>The reason that the table left for this scene is told once, at the first join after it.</summary>
    void TellWhyTheTableWasLeft()
    {
        if (SceneManager.Instance?.GetParams(this) is not { } parameters)
            return;
        SceneManager.Instance.RemoveParams(this);
        switch (parameters.GetValueOrDefault("reason") as string)
        {
            case "timeout":
                Alerts.ShowAlertOk("ZAMAN AŞIMI", "Masada 3 kere zaman aşımına uğradığınız için masadan çıkarıldın");
                break;
            case "not_enough_money":
                Alerts.ShowAlertOk("YETERSİZ ALTIN", "Altının yetersiz olduğu için masadan kaldırıldın.");
                break;
        }
    }

    void JoinedRoomBanned(Notification notification)
    {
        hideOverylay();
        if (notification.Data is not LoginBanInfo ban)
            return;
        // An end beyond the calendar is told as its last day rather than breaking the scene.
        var end = (long)Int128.Clamp((Int128)ban.EndsAt + (SettingsManager.Instance?.timestampDelta ?? 0), long.MinValue, long.MaxValue);
        Alerts.ShowAlertOk("OYUN CEZASI", "Oyun kurallarına uymadığınız için " + end.FormatDateTR("dd MMMM yyyy") + " tarihine kadar oyununuz kısıtlanmıştır.");
    }

    void InviteReceived(Notification notification)
    {
        if (notification.Data is not TableInvitation invitation)
            return;
        tableInvitation = invitation;
        var sender = invitation.Sender;
        Alerts.ShowAlertYesNo("DAVET", sender.Name.ToUpperTR() + " seni " + invitation.Bet.FormatTR() + " altın girişli bir oyuna davet ediyor. \n Oynamak ister misin?",
            () => Socket?.GoToTable(sender.GameState?.RoomId ?? 0, sender.GameState?.TableId ?? 0));
    }
}
