/*
 * Connects the notification bus to the home screen. OnCreate queues Subscribe on the dispatcher,
 * and when that runs it registers the pairs from Handlers together with those of the badges. A
 * notification carries its payload untyped in Data, so handlers test or cast it first, and several
 * simply return when it is of another type. Some answers finish what another method began, such as
 * the league's standings that GotoLeaderboard asked for, while the seven-day answer starts the
 * chain of pop-ups after a login.
 */
using Okey.Client.Lobbies.Leaderboards;
using Okey.Client.Server.Account;
using Okey.Client.Server.Settings;

namespace Okey.Client.Lobbies;

// What the home screen hears on the bus, and what it does about each.
public sealed partial class MainSceneController
{
    /// <summary>
    /// A new profile asks for the seven-day state, whose answer returns as SevenDaysBonusRecieved,
    /// so that handler runs again after each profile change. A LobbyReceived without a Lobby clears
    /// _lobby, and ShowCreateTable then opens nothing.
    /// </summary>
    IEnumerable<(NotificationType, Action<Notification>)> Handlers() =>
    [
        (NotificationType.ProfileChanged, _ => Socket?.Get7DayState()),
        (NotificationType.LobbyReceived, heard => _lobby = heard.Data as Lobby),
        (NotificationType.JoinRoomBanned, JoinedRoomBanned),
        (NotificationType.GoToTable, GoToTable),
        (NotificationType.IAPurchase, HandleIAPForCampaign),
        (NotificationType.StorePurchase, HandleIAPForCampaign),
        (NotificationType.LeaderboardDataReceived, LeaderboardDataReceived),
        (NotificationType.InviteTableReceived, InviteReceived),
        (NotificationType.LeaderboardError, LeaderboardError),
        (NotificationType.SevenDaysBonusRecieved, SevenDaysBonusRecieved),
        (NotificationType.FriendCenterClosed, heard => CheckFBRedirect(heard.Data is true)),
        (NotificationType.GiftReceiversReceived, GiftReceiversReceived),
        (NotificationType.CruseBroken, heard => CruseBroken(heard.Data as CruseData)),
        (NotificationType.CruseJugDataReady, heard => CruseBroken((heard.Data as CruseJugData)?.Cruse)),
    ];

    /// <summary>A break, or any snapshot that knows the cruse, brings the card of its last breaker up to date.</summary>
    public void CruseBroken(CruseData? cruse)
    {
        // A snapshot without a cruse leaves the card as it was.
        if (cruse is not null)
            lastJugBroker.SetData(cruse);
    }

    void Subscribe()
    {
        foreach (var (type, handler) in Handlers().Concat(BadgeHandlers()))
            subscribeToNotificationWithSelector(type, handler);
    }

    public void CheckFBRedirect(bool connect)
    {
        if (connect)
            GuestRegisterWithFacebook();
    }

    public void JoinedRoomBanned(Notification notification)
    {
        // Takes down the overlay that the play buttons raise before they ask for a table.
        hideOverylay();
        var endsAt = (notification.Data as LoginBanInfo)?.EndsAt ?? 0;
        // The end is moved by the settings' timestampDelta, or by 0 without settings, before it is
        // formatted: 1000000 with a delta of 30 is shown as 1000030. The campaign's countdown adds
        // the same delta.
        var date = (endsAt + (SettingsManager.Instance?.timestampDelta ?? 0)).FormatDateTR("dd MMMM yyyy");
        Stage.Get<IAlerts>().ShowAlertOk("OYUN CEZASI", "Oyun kurallarına uymadığınız için " + date + " tarihine kadar oyununuz kısıtlanmıştır.");
    }

    public void GoToTable(Notification notification)
    {
        if (notification.Data is Table table)
            SceneManager.Instance!.GotoTable(table.RoomId, table.Id);
    }

    public void InviteReceived(Notification notification)
    {
        if (notification.Data is not TableInvitation invitation)
            return;
        tableInvitation = invitation;
        var sender = invitation.Sender;
        // The answer uses this invitation's own sender, not the tableInvitation property, so a
        // later invitation does not redirect an earlier alert. The room and table are read when
        // the player accepts, and are 0 if the sender has no game state.
        Stage.Get<IAlerts>().ShowAlertYesNo("DAVET",
            sender.Name.ToUpperTR() + " seni " + invitation.Bet.FormatTR() + " altın girişli bir oyuna davet ediyor. \n Oynamak ister misin?",
            () => Socket?.GoToTable(sender.GameState?.RoomId ?? 0, sender.GameState?.TableId ?? 0));
    }

    public void LeaderboardDataReceived(Notification notification)
    {
        // GotoLeaderboard raised the overlay; it comes down before the payload is tested, so an
        // unusable answer does not leave it standing.
        hideOverylay();
        if (notification.Data is LeaderboardData data)
            Add(new LeaderBoard()).SetData(data);
    }

    public void LeaderboardError(Notification notification)
    {
        // The other possible end of GotoLeaderboard's request, so it must lower the overlay too.
        // The payload is not read.
        InfoMessageManager.Instance?.DisplayInfoMessage("Lig yeniden oluşturuluyor, lütfen daha sonra tekrar deneyin.", InfoMessageType.InGameWarning);
        hideOverylay();
    }

    public void GiftReceiversReceived(Notification notification)
    {
        if (notification.Data is not GiftReceiversList receivers)
            return;
        // Usually the reply to the batch that SevenDaysBonusRecieved asks for. It reports itself
        // to the manager without asking CanIAppear first.
        PopUpManager.Instance?.IAmAppeared();
        Stage.Get<IScreens>().OpenGiftSend(receivers);
    }

    /// <summary>Every answer about the seven-day bonus runs the pop-ups that follow a login; each of them knows whether it was seen.</summary>
    public void SevenDaysBonusRecieved(Notification notification)
    {
        if (notification.Data is not SevenDayData sevenDays)
            return;
        var rewards = sevenDays.states_data.state_rewards;
        // Each reward learns its place in the list, counted from 0, before any pop-up receives the
        // data: three rewards get 0, 1 and 2.
        for (var i = 0; i < rewards.Count; i++)
            rewards[i].IndexNo = i;
        ShowAnnouncement();
        var state = ProfileViewModel.Instance;
        // The profile gets the answer before the bonus pop-up opens, so both hold the same state.
        if (state?.MyProfile is { } me)
            me.SevenDayData = sevenDays;
        ShowSevenDayBonus(sevenDays);
        // A null or empty batch id asks for nothing. Otherwise the receivers come later, as
        // GiftReceiversReceived.
        if (state?.ProfileExtra?.PendingGiftBatchId is { Length: > 0 } batch)
            Socket?.GetGiftReceivers(batch);
        if (state?.MyProfile?.LeaderboardReward is not null)
        {
            PopUpManager.Instance?.IAmAppeared();
            Add(new LeaderboardRewardPopup());
        }
    }

    /// <summary>The rules open once on a device, and again after its store has been wiped.</summary>
    public void TryToShowCommunityRules()
    {
        var store = Stage.Get<IKeyValueStore>();
        if (store.HasKey(CommunityRulesKey))
            return;
        // Marked and saved before the rules open, so a run that ends while they show does not
        // bring them back at the next start.
        store.SetInt(CommunityRulesKey, 1);
        store.Save();
        Stage.TryGet<IGameRules>()?.OpenGameRules();
    }
}
