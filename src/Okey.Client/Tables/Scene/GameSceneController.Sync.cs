/*
 * Rebuilds the table from a GameViewModel and decides when a rebuild is due. Watch compares the
 * rack's count with the turn state; on a mismatch UpdateTableState locks the rack, sets its hand
 * aside and asks for the table data, and OnUpdateTableState redraws from the answer and starts the
 * watch again. The rebuild keeps an order: ResetSides wires seats to piles, SetPlayers and
 * SetSeatMap fill the seats, and only then can SetSides and UpdateTimers find them in seatMap. A
 * regained connection makes the same request, or leaves for the last seat or the rooms.
 */
using Okey.Client.Server.Account;
using Okey.Client.Server;
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Scene;

// Keeping the table in step with the server: the piles and timers of a (re)built table, the watchdog that
// notices a rack gone astray, and the rebuild after "get_table_data" or a reconnection.
public sealed partial class GameSceneController
{
    /// <summary>
    /// The pending check, kept so that StartWatchdog can cancel it; otherwise two chains of checks
    /// would run side by side.
    /// </summary>
    Job? watchdog;

    /// <summary>
    /// A seat throws onto Next and draws from Prev, so one seat's Next is its neighbour's Prev:
    /// South throws onto SouthEast, and East draws there. Me and South stand for the same place and
    /// share both piles.
    /// </summary>
    void ResetSides()
    {
        (North.Next, North.Prev) = (NorthWest, NorthEast);
        (West.Next, West.Prev) = (SouthWest, NorthWest);
        (South.Next, South.Prev) = (SouthEast, SouthWest);
        (Me.Next, Me.Prev) = (SouthEast, SouthWest);
        (East.Next, East.Prev) = (NorthEast, SouthEast);
        foreach (var pile in new[] { NorthWest, NorthEast, SouthWest, SouthEast })
        {
            pile.ClearData();
            pile.Type = SideType.None;
        }
    }

    void SetSides(GameViewModel gvm, bool isFromGameStart)
    {
        // A seated player's piles are left alone when someone merely sits or stands. A watcher's
        // are filled each time, because SetSeatMap has just emptied them.
        if (gvm.Status != GameStatus.Inplay || (IsSeated(gvm) && !isFromGameStart))
            return;
        if (IsSeated(gvm) && seatMap.TryGetValue(gvm.MySeat, out var own))
        {
            own.Next?.Type = SideType.Throwable;
            own.Prev?.Type = SideType.Receivable;
        }
        // A pile belongs to the seat that throws onto it, so each seat's entry in Sides goes to
        // its Next.
        foreach (var player in gvm.FilledSeats)
            if (seatMap.TryGetValue(player.Seat, out var seat))
                seat.Next?.Initialize(gvm.Sides?[player.Seat], gm.TurnState, gm.Me, gm.Turn);
    }

    void UpdateTimers(GameViewModel gvm)
    {
        foreach (var seat in seatMap.Values)
            seat.UpdateTimer(gvm);
        if (IsSeated(gvm))
            Deck.UpdateTimer(gvm);
    }

    /// <summary>Removes every tile of the table; the indicator and the result panel's winning hand stay.</summary>
    void ClearAllCards()
    {
        var tiles = Stage.Canvas.Descendants().OfType<CardPanel>();
        // ToList ends the search before the first Destroy, so no tile goes while the canvas is
        // still being walked.
        foreach (var tile in tiles.Where(tile => tile.Name != "SignCard" && tile.card is not null && !tile.IsWithin(GameOverPopup)).ToList())
            tile.Destroy();
    }

    void StartWatchdog()
    {
        watchdog?.Cancel();
        watchdog = After(5, Watch);
    }

    // A rack that disagrees with the turn state is never mended here: the whole table is asked for again.
    void Watch()
    {
        var gvm = gm.gvm;
        // Returning without a new job ends the chain until StartWatchdog is called again.
        if (!IsSeated(gvm) || gvm.Status != GameStatus.Inplay)
            return;
        // A rack holds 14 tiles, and 15 between the draw and the throw: 14 counted during
        // CardThrow leads to a rebuild.
        var expected = gm.TurnState == TurnState.CardThrow ? 15 : 14;
        // A held tile or a locked rack means a move is under way and the count proves nothing, so
        // the check is only put off.
        if (IsHoldingTile || Deck.isLocked || Deck.GetHandCount() == expected)
            watchdog = After(3, Watch);
        else
            UpdateTableState();
    }

    public void UpdateTableState()
    {
        Log.Info("UpdateTableState CALLED");
        // Should the connection drop before the answer comes, these values make
        // OnSocketStateChanged ask for the table again.
        if (ProfileViewModel.Instance?.MyProfile is { } me)
            (me.LastSeat, me.LastStateRequired) = (null, true);
        Deck.Lock();
        // The hand has to be read before ClearData empties the rack; a rack never filled leaves
        // LastHand as it was.
        if (Deck.IsInitialized)
            gm.LastHand = Deck.GetHandData();
        Deck.ClearData();
        WSAPI.Instance?.GetTableData();
    }

    /// <summary>Everything the table rests on comes again from the answer: nothing held, nothing locked, the middle and the piles as the server has them.</summary>
    void OnUpdateTableState(GameViewModel gvm)
    {
        draggedCard?.Destroy();
        (draggedCard, draggedCardParent, droppedZone, draggedCardOrigin) = (null, null, null, default);
        ClearAllCards();
        ResetSides();
        SetPlayers(gvm);
        SetSeatMap(gvm, true);
        // SetPlayers fills only a rack not yet initialized, so the rack is filled here whatever
        // its flag says.
        if (IsSeated(gvm) && gvm.Me?.Value.Hand is { } hand)
        {
            Deck.SetData(gvm.LastHand, hand);
            Deck.IsInitialized = true;
        }
        SetSides(gvm, true);
        SouthWest.ChangeTurnState(gm.Me, gm.Turn, gm.TurnState);
        Middle.TurnState = gm.TurnState;
        UpdateTimers(gvm);
        ChatUI?.SetViewModel(gvm);
        Menu.SetButtonsState(gvm);
        OnCardMoveComplete();
        Deck.Unlock();
        UnlockGame();
        StartWatchdog();
    }

    void OnSocketStateChanged(bool isConnected, Profile? myProfile)
    {
        Log.Info("SOKET DURUMU " + isConnected);
        Deck.Lock();
        if (!isConnected || myProfile is null)
            return;
        Log.Info("SOCKET CONNECTED");
        var hand = Deck.IsInitialized ? Deck.GetHandData() : null;
        // LastStateRequired is looked at first; LastSeat counts only when it is false, and a null
        // seat then leads to the rooms.
        if (myProfile.LastStateRequired)
        {
            if (hand is not null)
                SceneManager.Instance!.SetParam(GetType(), "lastHand", hand);
            gm.LastHand = hand;
            Log.Info("GetTableData CALLED");
            WSAPI.Instance?.GetTableData();
        }
        else if (myProfile.LastSeat is null)
        {
            GotoRooms();
        }
        else
        {
            Log.Info("GO LAST SEAT CALLED");
            if (hand is not null)
                SceneManager.Instance!.GoLastSeat(hand);
            else
                SceneManager.Instance!.GoLastSeat();
        }
    }

    void OnProfileChanged()
    {
        Deck.UpdateUI();
        Middle.UpdateUI();
        foreach (var pile in new[] { NorthWest, NorthEast, SouthWest, SouthEast })
            pile.UpdateUI();
        var me = ProfileViewModel.Instance?.MyProfile;
        Me.UpdateUI(me);
        // A watcher does not sit at South, so his profile must not be drawn over that seat.
        if (IsSeated(gm.gvm))
            South.UpdateUI(me);
    }
}
