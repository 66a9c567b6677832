/*
 * Carries the table through a game's course: countdown, start, end and reset, together with going
 * double. gm's callbacks drive it: OnGameStarting runs the countdown, OnGameStarted ends it and
 * sets up the seats and the rack, OnGameEnded shows the result and clears the tiles, and
 * OnTableReset prepares the wait for the next game. The countdown keeps its state in countDown and
 * isCountDownActive, which StopCountDown resets. Going double is asked for by OnGoDoubleClicked
 * and shown when OnPlayerGoDouble reports it.
 */
using Okey.Client.Server.Account;
using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Scene;

// The countdown, the start and end of a game, the table's reset and going double.
public sealed partial class GameSceneController
{
    bool isCountDownActive;
    /// <summary>
    /// Holds only the tick now running; each tick replaces it with the next, so cancelling it stops
    /// the whole chain.
    /// </summary>
    Job? countDown;

    /// <summary>The last game-over record.</summary>
    public GameOverData? GameEndData { get; private set; }

    /// <summary>
    /// OnGameStarted withdraws the toast by this same text and type, so both places must use the
    /// one constant.
    /// </summary>
    const string StartingSoon = "OYUN 5 SANİYE SONRA OTOMATİK OLARAK BAŞLAYACAKTIR!";

    void OnGameStarting(int totalTime)
    {
        if (gm.gvm.MySeat != -1)
            HideNextTableButton();
        CloseAlertAndPopups();
        Deck.HideStart();
        CloseGameEnd();
        InfoMessageManager.Instance?.DisplayInfoMessage(StartingSoon, InfoMessageType.AvatarUploadSuccess);
        // A repeated notice still clears the alerts and panels above, but must not start a second
        // countdown beside the first.
        if (isCountDownActive)
            return;
        isCountDownActive = true;
        countDown?.Cancel();
        StartCountDownText(totalTime);
    }

    // A tick lasts 0.95 s; the digits show from 5 down, and the tick for 0 ends the countdown.
    void StartCountDownText(int n)
    {
        // Ticks above 5 pass without digit or sound. A totalTime of 7 gives two silent ticks, then
        // 5 to 1, and the tick for 0 clears the text 7 x 0.95 = 6.65 s after the start.
        if (n <= 5)
        {
            CountdownText.Text = n > 0 ? n.ToString(Turkish.Format) : "";
            // The tick before shrank the text to nothing, so each digit has to be set back to full
            // size.
            CountdownText.Scale = Vec.One;
            AudioManager.Instance?.PlaySound(AudioType.TimerCountDown);
            if (n <= 0)
            {
                StopCountDown();
                return;
            }
        }
        countDown = CountdownText.ScaleTo(0, 0.45, Ease.InBack).Delay(0.5).Then(() => StartCountDownText(n - 1));
    }

    /// <summary>
    /// Works with no countdown running too. Clearing the flag is what lets the next OnGameStarting
    /// count again.
    /// </summary>
    void StopCountDown()
    {
        countDown?.Cancel();
        CountdownText.Text = "";
        CountdownText.Scale = Vec.One;
        isCountDownActive = false;
    }

    void OnGameStarted(GameViewModel gvm)
    {
        if (gvm.MySeat != -1)
            HideNextTableButton();
        StopCountDown();
        // The toast announced the start; once the tiles are dealt it would only mislead.
        InfoMessageManager.Instance?.Withdraw(StartingSoon, InfoMessageType.AvatarUploadSuccess);
        CloseAlertAndPopups();
        Deck.HideStart();
        CloseGameEnd();
        Deck.IsInitialized = false;
        Deck.ClearData();
        SetPlayers(gvm);
        SetSeatMap(gvm, true);
        SetSides(gvm, true);
        UpdateTimers(gvm);
        ChatUI.SetViewModel(gvm);
        Menu.SetButtonsState(gvm);
        UpdateAllPlayerGamePanelUI(gvm);
        ShowJackpotBadges(gvm);
        canDrag = true;
        UnlockGame();
        ShowStartTips(gvm);
        LastPotBreaker.Active = false;
        StartWatchdog();
    }

    void OnGameEnded(GameViewModel gvm, GameOverData god)
    {
        // Comes before the result panel opens, so that jackpot celebrations wait; OnGameEndClosed
        // lets them go.
        HoldBreakOverlays();
        GameEndData = god;
        HideTips();
        UnlockGame();
        // Result is the winner's seat, or -1 when the tiles ran out with no winner; then an alert
        // takes the place of the result panel.
        if (god.Result == -1)
            Alerts.ShowAlertOk("MAÇ BİTTİ", "Taşlar bitti. Birazdan yeni oyun başlayacak");
        else
        {
            GameOverPopup.SetData(god);
            if (seatMap.TryGetValue(god.Result, out var winner))
                winner.UpdateUI(god.Player.Profile);
        }
        AudioManager.Instance?.PlaySound(AudioType.AudioEndGame);
        // The game can end in the middle of a drag, so the tile in hand is destroyed and the
        // drag's fields are emptied, leaving no reference to it.
        draggedCard?.Destroy();
        (draggedCard, draggedCardParent, droppedZone, draggedCardOrigin) = (null, null, null, default);
        ClearAllCards();
        Middle.ClearData(gvm);
        Deck.ClearData();
        Deck.IsInitialized = false;
        foreach (var pile in new[] { NorthWest, NorthEast, SouthWest, SouthEast })
            pile.ClearData();
        if (IsSeated(gvm))
            UpdateGoingDoubleUI(gvm);
        // The player's own seat too, or a double of this hand would still be shown at the next one.
        foreach (var seat in new[] { North, South, East, West, Me })
            seat.ToggleGoingDouble(false);
        UpdateTimers(gvm);
        Menu.SetButtonsState(gvm);
        if (god.PotTaken)
            Middle.ClearPot();
        // The clearing above holds for every ending. From here on a winner is needed, so a hand
        // without one gets no win or lose sound, chat line, result toast or last pot.
        if (god.Result == -1 || god.Player.Id is null)
            return;
        var me = ProfileViewModel.Instance?.MyProfile;
        var toasts = InfoMessageManager.Instance;
        // The chat shows its system lines as plain text, so the finisher's name can never read as tags.
        var title = god.Pot.GetPotTitle() ?? "";
        var analytics = GameAnalyticsManager.Instance;
        if (god.Player.IsMe(me))
        {
            AudioManager.Instance?.PlaySound(god.PotTaken ? AudioType.WonGameWithPot : AudioType.WonGame);
            ChatUI.CreateSystemLog(god.PotTaken ? "Okey ile bitip " + title + " kazandın." : "Oyunu sen kazandın.", false);
            if (god.PotTaken)
                analytics?.TrackDesignEvent(EventName.BreakPot, EventKey.Coin, god.Pot.Value);
            toasts?.DisplayPositiveMessage("oyunu kazandın", InfoMessageType.ChangePrivacySuccess);
            analytics?.TrackDesignEvent(EventName.GameEnded, EventKey.Status, "won");
        }
        else
        {
            AudioManager.Instance?.PlaySound(AudioType.LoseGame);
            var name = god.Player.Profile.Name.ToUpperTR();
            ChatUI.CreateSystemLog(god.PotTaken ? name + " okey ile bitip " + title + " kazandı." : "Oyunu " + name + " kazandı.", false);
            // Whoever did not win either lost or only watched, and the analytics and the toast
            // tell the two apart.
            var watching = IsSpectator(gvm, me?.Id);
            analytics?.TrackDesignEvent(EventName.GameEnded, EventKey.Status, watching ? "spectator" : "lost");
            toasts?.DisplayPositiveMessage(watching ? "oyun bitti izleyici" : "oyunu kaybettin", InfoMessageType.ChangePrivacySuccess);
        }
        ShowLastPot(gvm);
    }

    void CloseGameEnd()
    {
        if (GameOverPopup.Active)
            GameOverPopup.Close();
    }

    void OnTableReset(GameViewModel gvm)
    {
        CloseGameEnd();
        UpdateTimers(gvm);
        ShowStartGamePopup(gvm);
        ShowWaitingForOwnerPopup(gvm);
        ChatUI.SetViewModel(gvm);
        SetPlayers(gvm);
        canDrag = true;
        UnlockGame();
        Middle.CanDrag = true;
        // Called for everyone: ShowNextTableButton itself hides the button from a seated player
        // and shows it to a watcher.
        ShowNextTableButton();
    }

    public void OnGoDoubleClicked()
    {
        // Going double is possible only during play, and the request goes out only once the alert
        // is answered with yes.
        if (gm.gvm.Status != GameStatus.Inplay)
            return;
        CancelPopups();
        Alerts.ShowAlertYesNo("ÇİFTE GİT", "Çifte gittikten sonra geri dönemezsin. Çifte gitmek istediğine emin misin?", gm.GoDouble);
    }

    void OnPlayerGoDouble(GameViewModel gvm, Player? player)
    {
        AudioManager.Instance?.PlaySound(AudioType.DoubleGame);
        // Another player's double only marks his seat. A null player is taken as the player
        // himself and goes on to update his button and piles.
        if (player is not null && !player.IsMe(ProfileViewModel.Instance?.MyProfile))
        {
            if (seatMap.TryGetValue(player.Seat, out var seat))
                seat.ToggleGoingDouble(true);
            return;
        }
        UpdateGoingDoubleUI(gvm);
        ShowThrownCardsTip();
        Me.ToggleGoingDouble(true);
    }

    /// <summary>Only a player who has gone double may look at the thrown tiles; until then, while in play, he may go double.</summary>
    void UpdateGoingDoubleUI(GameViewModel gvm)
    {
        var inPlay = gvm.Status == GameStatus.Inplay;
        var double_ = gvm.Me?.Value.GoingDouble == true;
        // In play and not doubled, the button shows and the piles stay closed; in play and
        // doubled, it is the other way round; out of play, both are hidden. A missing Me counts as
        // not doubled.
        GoDoubleButton.Active = inPlay && !double_;
        if (inPlay && double_)
            Me.ToggleGoingDouble(true);
        foreach (var pile in new[] { NorthWest, NorthEast, SouthWest, SouthEast })
            if (inPlay && double_)
                pile.ShowViewCardsButton();
            else
                pile.HideViewCardsButton();
    }
}
