/*
 * Carries a tile from the start of a drag to its resting place. OnCardDraggedFromOrigin records it
 * in the drag fields and stops further drags; OnCardDropped checks the zone and sends the request
 * through gm. The answer comes to OnTurnChanged, OnMePlayed or OnPlayError, which land the tile,
 * discard it or send it back. OnTurnChanged and OnPlayerPlayed also show the moves of the other
 * seats.
 */
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Scene;

// The moves of a hand: a throw, a finish and a draw are asked of the server, the table stays locked meanwhile,
// and a tile reaches its place only when the answer comes.
public sealed partial class GameSceneController
{
    CardPanel? draggedCard;
    /// <summary>
    /// The screen position at the start of the drag, where a refused tile flies back to.
    /// </summary>
    Vec draggedCardOrigin;
    Node? draggedCardParent;
    /// <summary>
    /// Set when a throw or a draw from the side is sent, so that the answer's handler knows where
    /// the tile must land.
    /// </summary>
    IDropRuleValidator? droppedZone;
    CardOrigin cardOrigin;
    /// <summary>
    /// Closed as a drag begins and opened when the tile settles, so a second tile cannot be picked
    /// up meanwhile.
    /// </summary>
    bool canDrag = true;

    /// <summary>Whether a tile is being dragged or waits for the server's answer.</summary>
    public bool IsHoldingTile => draggedCard is not null;

    public bool IsLocked => LockPanel.Active;

    /// <summary>
    /// This panel is a lock apart from Deck.Lock and canDrag: OnCardMoveComplete frees those but
    /// leaves the panel to the handlers of the answer.
    /// </summary>
    public void LockGame() => LockPanel.Active = true;

    public void UnlockGame() => LockPanel.Active = false;

    bool OnCardDraggedFromOrigin(CardPanel cp, Node? parent, CardOrigin origin)
    {
        // While a middle tile is held its draw has already been asked for, and a second drag would
        // ask again.
        if (!canDrag || (origin == CardOrigin.Middle && draggedCard is not null && cardOrigin == CardOrigin.Middle))
            return false;
        if (origin is not (CardOrigin.Side or CardOrigin.Middle or CardOrigin.Deck))
            return false;
        (cardOrigin, draggedCard, draggedCardParent, draggedCardOrigin, canDrag) = (origin, cp, parent, cp.ScreenPosition, false);
        Deck.Lock();
        Middle.CanDrag = false;
        if (origin == CardOrigin.Middle)
        {
            LockGame();
            // The draw is asked for as the drag starts, so the tile is usually granted before it is let go.
            gm.GetCardFromMiddle();
        }
        if (origin != CardOrigin.Deck)
            AudioManager.Instance?.PlaySound(AudioType.AudioCardDrawn);
        return true;
    }

    void OnCardDropped(CardPanel cp, IDropRuleValidator zone)
    {
        cp.IsDropSuccessful = true;
        if (draggedCard is not { } tile || tile.IsMoving)
            return;
        if (!zone.Validate(gm.Me, gm.Turn, gm.TurnState, cardOrigin, Deck))
        {
            OnCardDropFailed(false);
            return;
        }
        switch (zone.DropZone, cardOrigin)
        {
            // The tile stays held where it was dropped until OnTurnChanged moves it onto the pile.
            case (DropZone.Side, _):
                tile.IsDraggable = false;
                LockGame();
                droppedZone = zone;
                gm.ThrowCard(tile.card!);
                AudioManager.Instance?.PlaySound(AudioType.AudioCardThrown);
                break;
            case (DropZone.Middle, _):
                tile.IsDraggable = false;
                LockGame();
                // The tile stays in draggedCard after the request, so a "cannot_finish" answer can
                // still send it back.
                gm.EndGame(tile.card!, Deck.GetHandPairs(tile));
                OnCardMoveComplete();
                break;
            case (DropZone.Deck, CardOrigin.Side):
                tile.IsDraggable = false;
                LockGame();
                droppedZone = zone;
                gm.GetCardFromLeft();
                break;
            // The draw is not granted yet, so the tile only waits: OnMePlayed sees that it is no
            // longer dragged and moves it to the rack.
            case (DropZone.Deck, CardOrigin.Middle) when gm.TurnState != TurnState.CardThrow:
                break;
            // A rack tile, or a middle tile already granted, needs no answer and is placed at
            // once.
            case (DropZone.Deck, _):
                tile.IsDraggable = false;
                zone.HandleCardDrop(tile, cardOrigin, () =>
                {
                    OnCardMoveComplete();
                    OnCardDropped();
                });
                break;
        }
    }

    void OnCardDropFailed(bool isServerError)
    {
        if (draggedCard is not { } tile)
            return;
        tile.IsDraggable = true;
        // A middle tile has three ways to go: into the rack if the draw was granted, destroyed if
        // the server refused it, or still held while the answer is awaited.
        if (cardOrigin == CardOrigin.Middle)
        {
            if (gm.TurnState == TurnState.CardThrow)
                tile.MoveToDeck(Deck, Placed);
            else if (isServerError)
            {
                tile.Destroy();
                (draggedCard, draggedCardParent, draggedCardOrigin) = (null, null, default);
                canDrag = true;
                Deck.Unlock();
                UnlockGame();
                Middle.CanDrag = true;
            }
            return;
        }
        // The callback runs after the fields are emptied, so it works from these copies.
        var (parent, back) = (draggedCardParent, draggedCardOrigin);
        (draggedCard, draggedCardParent, draggedCardOrigin) = (null, null, default);
        tile.MoveToOrigin(back, () =>
        {
            parent?.Adopt(tile);
            OnCardMoveComplete();
        });
    }

    void OnCardMoveComplete()
    {
        canDrag = true;
        Deck.Unlock();
        Middle.CanDrag = true;
    }

    /// <summary>The tile that has found its place is now the rack's or the pile's own, so its moving copy goes.</summary>
    void OnCardDropped()
    {
        // OnTurnChanged destroys the tile before calling this, hence the check.
        if (draggedCard is { IsDestroyed: false } tile)
            tile.Destroy();
        (draggedCard, draggedCardParent, draggedCardOrigin) = (null, null, default);
    }

    // A drawn tile that has landed in the rack is the rack's own from then on.
    void Placed()
    {
        // Unlike OnCardDropped this keeps the tile, for the very tile that was moved stays in the
        // rack.
        OnCardMoveComplete();
        (draggedCard, draggedCardParent, draggedCardOrigin) = (null, null, default);
    }

    /// <summary>Only the okey can be turned face down, to hide it from a glance at the screen.</summary>
    void OnCardDoubleTapped(CardPanel cp)
    {
        // The okey is known only from the sign, so a double tap does nothing until the middle has
        // one.
        if (Middle.sign is not { } sign || cp.card is not { } card)
            return;
        if (card.IsOk(sign))
            cp.SetReversed(!cp.IsReversed);
    }

    void OnTurnChanged(GameViewModel gvm, NextTurnData nt)
    {
        Middle.SetDeck(gvm);
        Middle.TurnState = gm.TurnState;
        SouthWest.ChangeTurnState(gm.Me, gm.Turn, gm.TurnState);
        UpdateTimers(gvm);
        // nt.Seat is the seat that has just thrown, not the one to play next.
        if (nt.Seat == gvm.MySeat)
        {
            if (droppedZone is { } zone && draggedCard is { } tile)
            {
                // Set before the move starts, so it is in place when the tile lands. The pile
                // takes over the card first, and only then does the moving copy go.
                tile.OnMoveComplete = () =>
                {
                    zone.HandleCardDrop(tile, cardOrigin, OnCardMoveComplete);
                    droppedZone = null;
                    OnCardMoveComplete();
                    tile.Destroy();
                    OnCardDropped();
                };
                tile.MoveToDropZone(zone, null);
            }
            else
            {
                // No throw of the player's is waiting to land, so a tile still held is discarded.
                draggedCard?.Destroy();
                OnCardDropped();
            }
            Deck.ResetOrder();
            Deck.LastCardTaken = null;
            UnlockGame();
        }
        else
        {
            AudioManager.Instance?.PlaySound(AudioType.AudioCardThrown);
            // The other seat's tile is not on the screen, so one is made at that seat and flown to
            // its pile.
            if (nt.Card is { } card && seatMap.TryGetValue(nt.Seat, out var seat) && seat.Next is { } pile)
            {
                var thrown = seat.Add(new CardPanel().Centred());
                thrown.Initialize(card, false, CardOrigin.None, false, false, -1);
                thrown.MoveToSide(pile, null);
            }
            ChatUI.SetViewModel(gvm);
        }
        Menu.SetButtonsState(gvm);
    }

    void OnPlayerPlayed(GameViewModel gvm, NextMoveData nm)
    {
        Middle.SetDeck(gvm);
        if (seatMap.TryGetValue(nm.Seat, out var seat))
        {
            // Prev may lie beyond an empty seat, as SetSeatMap wires it, so the pile is asked of
            // the seat.
            if (nm.CommandType == PlayCommandType.GetCardLeft)
                seat.Prev?.RemoveCard(seat, null);
            else
                Middle.GetCard(seat, null);
        }
        AudioManager.Instance?.PlaySound(AudioType.AudioCardDrawn);
        ChatUI.SetViewModel(gvm);
        Menu.SetButtonsState(gvm);
    }

    void OnMePlayed(GameViewModel gvm, NextMoveData nm)
    {
        Middle.SetDeck(gvm);
        Middle.TurnState = gm.TurnState;
        SouthWest.ChangeTurnState(gm.Me, gm.Turn, gm.TurnState);
        if (nm.CommandType == PlayCommandType.GetCardLeft)
            SouthWest.RemoveCard(null, null);
        else if (draggedCard is { } drawn)
        {
            // The middle tile's face is shown only now that the draw is granted.
            drawn.SetReversed(false);
            // A tile still being dragged is left alone; its own drop will place it.
            if (!drawn.IsDragged)
                drawn.MoveToDeck(Deck, Placed);
        }
        // A draw from the side was left waiting in its zone by OnCardDropped, and may enter the
        // rack now.
        if (droppedZone is { } zone && draggedCard is { } taken)
        {
            droppedZone = null;
            zone.HandleCardDrop(taken, cardOrigin, () =>
            {
                OnCardMoveComplete();
                OnCardDropped();
            });
        }
        ChatUI.SetViewModel(gvm);
        Menu.SetButtonsState(gvm);
        Deck.ResetOrder();
        UnlockGame();
    }

    void OnPlayError(string error)
    {
        // An error without a text here is not shown to the player, but the tile is still sent
        // back.
        var warning = error switch
        {
            "cannot_finish" => "Lütfen tüm perlerin doğru dizilmiş ve aralarında boşluk olduğundan emin olun",
            "cannot_throw" => "Soldan aldığın taşı atamazsın!",
            _ => null,
        };
        if (warning is not null)
            InfoMessageManager.Instance?.DisplayInfoMessage(warning, InfoMessageType.InGameWarning);
        OnCardDropFailed(true);
        // OnCardDropFailed does not lift the panel on every path, and without this the table could
        // stay locked.
        UnlockGame();
    }
}
