using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Seats;

namespace Okey.Client.Tables.Scene;

// Who sits where: the seat widgets, the piles each seat throws onto and draws from, and the changes when players sit and stand.
public sealed partial class GameSceneController
{
    readonly Dictionary<int, PlayerGamePanel> seatMap = [];
    readonly Dictionary<string, PlayerGamePanel> idMap = [];

    bool IsSeated(GameViewModel gvm) => gvm.PlayerState == PlayerTableStatus.Seated;

    void OnTableJoin(GameViewModel gvm)
    {
        Middle.ClearData(gvm);
        ResetSides();
        SetPlayers(gvm);
        SetSeatMap(gvm, true);
        SetSides(gvm, true);
        UpdateTimers(gvm);
        ChatUI.SetViewModel(gvm);
        ChatUI.HasJoinedTable = true;
        Menu.SetButtonsState(gvm);
        ShowJackpotBadges(gvm);
        SouthWest.ChangeTurnState(gm.Me, gm.Turn, gm.TurnState);
        ShowLastPot(gvm);
        if (!IsSeated(gvm) || gvm.Status != GameStatus.Inplay)
            ShowNextTableButton();
        else
            StartWatchdog();
        if (gvm.Status == GameStatus.NotStarted)
            ShowStartGamePopup(gvm);
        GameAnalyticsManager.Instance?.TrackDesignEvent(AnalyticsConstants.EventName.TableJoin);
    }

    void SetPlayers(GameViewModel gvm)
    {
        var inPlay = gvm.Status == GameStatus.Inplay;
        TableInfo.ShowOpenButtons(inPlay);
        var (status, state) = (gvm.Status, gvm.PlayerState);
        North.SetData(gvm.NorthPlayer, (int)PlayerLocation.North, status, state, OnSitClick, OnInviteClick);
        West.SetData(gvm.WestPlayer, (int)PlayerLocation.West, status, state, OnSitClick, OnInviteClick);
        East.SetData(gvm.EastPlayer, (int)PlayerLocation.East, status, state, OnSitClick, OnInviteClick);
        South.SetData(gvm.SouthPlayer, (int)PlayerLocation.South, status, state, OnSitClick, OnInviteClick);
        Me.SetMe(gvm.Me?.Value, (int)PlayerLocation.South);
        if (status == GameStatus.NotStarted)
        {
            foreach (var seat in new[] { North, West, East, South })
                seat.SetDeck();
        }
        var playing = IsSeated(gvm) && inPlay;
        var entering = playing && !Deck.Active;
        Me.Active = Deck.Active = orderButtons.Active = playing;
        South.Active = !playing;
        if (entering)
            RackEnters();
        else if (!playing)
            RackRests();
        if (playing && !Deck.IsInitialized && gvm.Me?.Value.Hand is { } hand)
        {
            Deck.SetData(gvm.LastHand, hand);
            Deck.IsInitialized = true;
        }
    }

    // The rack rises from under the table as play begins; it is in place before even a restored rack unlocks, so no tile is
    // ever dropped onto a rack still on its way.
    const double RackRise = 500, RackEntrySeconds = 0.45;

    double? rackHome;
    Tween? rackEntry;

    void RackEnters()
    {
        RackRests();
        Deck.Y = rackHome!.Value - RackRise;
        rackEntry = Deck.SlideY(rackHome.Value, RackEntrySeconds, Ease.InBack);
    }

    void RackRests()
    {
        rackEntry?.Cancel();
        rackHome ??= Deck.Y;
        Deck.Y = rackHome.Value;
    }

    void SetSeatMap(GameViewModel gvm, bool isFromGameStart)
    {
        seatMap.Clear();
        idMap.Clear();
        var playing = IsSeated(gvm) && gvm.Status != GameStatus.NotStarted;
        foreach (var seat in new[] { North, West, East, playing ? Me : South })
        {
            if (seat.player is not { } player)
                continue;
            seatMap[player.Seat] = seat;
            if (player.Id is { } id)
                idMap[id] = seat;
        }
        if (isFromGameStart || (!IsSeated(gvm) && gvm.Status == GameStatus.Inplay))
        {
            canDrag = true;
            Middle.Initialize(gvm, gm.TurnState);
            UnlockGame();
            ResetSides();
        }
        // With a seat empty, a seat draws from the pile of the filled seat before it.
        foreach (var player in gvm.FilledSeats)
            if (seatMap.TryGetValue(player.Seat, out var seat) && seatMap.TryGetValue(gvm.FindPreviousSeat(player.Seat), out var previous))
                seat.Prev = previous.Next;
        if (IsSeated(gvm))
            UpdateGoingDoubleUI(gvm);
        SerialOrderButton.SignCard = DoubleOrderButton.SignCard = gvm.Table.Sign;
        Middle.Active = true;
    }

    void OnPlayerSeated(GameViewModel gvm)
    {
        AudioManager.Instance?.PlaySound(AudioType.NewPlayerJoin);
        hideOverylay();
        SetPlayers(gvm);
        SetSeatMap(gvm, false);
        SetSides(gvm, false);
        // Whoever sat or stood, the ring stays on the seat whose turn it is.
        UpdateTimers(gvm);
        if (gvm.Status == GameStatus.NotStarted)
            ShowStartGamePopup(gvm);
        if (gvm.GetPlayerCount() == 4)
            CloseAlertAndPopups();
        ChatUI.SetViewModel(gvm);
        Menu.SetButtonsState(gvm);
        ShowNextTableButton();
    }

    void OnPlayerStand(GameViewModel gvm, int seat)
    {
        Restand(gvm);
        if (gvm.GetPlayerCount() < 2)
        {
            Deck.HideStart();
            CloseAlertAndPopups();
        }
        else
        {
            ShowStartGamePopup(gvm);
            ShowWaitingForOwnerPopup(gvm);
        }
        ChatUI.SetViewModel(gvm);
        Menu.SetButtonsState(gvm);
    }

    void OnMeStand(GameViewModel gvm)
    {
        Restand(gvm);
        ChatUI.SetViewModel(gvm);
        Menu.SetButtonsState(gvm);
        foreach (var pile in new[] { NorthWest, NorthEast, SouthWest, SouthEast })
            pile.Type = SideType.None;
        CloseAlertAndPopups();
        HideTips();
        GoDoubleButton.Active = false;
        ShowNextTableButton();
        GameAnalyticsManager.Instance?.TrackDesignEvent(AnalyticsConstants.EventName.TableMeStand);
    }

    // Whoever stood, the seats and piles are drawn again, the ring stays on the seat whose turn it is and a countdown under way stops.
    void Restand(GameViewModel gvm)
    {
        SetPlayers(gvm);
        SetSeatMap(gvm, false);
        SetSides(gvm, false);
        UpdateTimers(gvm);
        StopCountDown();
    }

    void OnOwnerChanged(GameViewModel gvm)
    {
        if (gvm.Status == GameStatus.NotStarted)
            ShowStartGamePopup(gvm);
        ChatUI.SetViewModel(gvm);
        Menu.SetButtonsState(gvm);
    }

    /// <summary>The owner of a table of two or three starts the game himself.</summary>
    void ShowStartGamePopup(GameViewModel gvm)
    {
        Deck.SecondStartGameButton = StartGameButton;
        Deck.StartGameClicked = gm.StartGame;
        if (IsSeated(gvm) && gvm.Table.Owner == gvm.Me?.Value.Id && gvm.GetPlayerCount() is 2 or 3 && gvm.Status == GameStatus.NotStarted)
            Deck.ShowStart();
        else
            Deck.HideStart();
    }

    void OnTableSitVIPError()
    {
        hideOverylay();
        Alerts.ShowAlertYesNo("Sadece VIP", "VIP masalarda sadece VIP üyeler oyun oynayabilir, sende VIP olup tüm ayrıcalıklardan yararlanmak ister misin?", () =>
        {
            if (Stage.TryGet<IShop>() is { } shop)
                shop.ShouldOpenVIPTab = true;
            DisplayShop();
        });
    }

    public void OnSitClick(int seat)
    {
        showOverlay();
        gm.Sit(seat);
    }

    /// <summary>The invitation list opens over the table; one copy at a time is the list's own affair.</summary>
    public void OnInviteClick(int seat) => Stage.Get<IScreens>().OpenInvitePanel(toTable: true);

    /// <summary>The breaker of the table's last pot shows between hands.</summary>
    void ShowLastPot(GameViewModel gvm)
    {
        var breaker = gvm.Table.LastPot?.Breaker;
        LastPotBreaker.Active = breaker is not null && gvm.Status != GameStatus.Inplay;
        if (breaker is not null)
            LastPotBreaker.SetData(breaker);
    }

    /// <summary>Every seat redraws from its player's profile, as at a game's start.</summary>
    void UpdateAllPlayerGamePanelUI(GameViewModel gvm)
    {
        foreach (var (seat, panel) in seatMap)
            panel.UpdateUI(gvm.GetPlayer(seat)?.Profile);
    }

    public bool IsSpectator(GameViewModel gvm, string? profileId) => gvm.FilledSeats.All(player => player.Id != profileId);
}
