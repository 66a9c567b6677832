/*
 * Plays out on the screen the throw made for the player when his turn ran out, then frees the
 * table for the next move. OnTurnTimedout finds his pile and passes it with the card to
 * ThrowForMe, which chooses the tile to move: the held one, the last one taken, one in the rack or
 * one from the middle.
 */
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Tiles;

namespace Okey.Client.Tables.Scene;

// The player's own time ran out: the server has moved for him, and the tile it threw flies onto his pile from wherever it is.
public sealed partial class GameSceneController
{
    void OnTurnTimedout(GameViewModel gvm, NextTurnData nt)
    {
        Middle.TurnState = TurnState.None;
        SouthWest.ChangeTurnState(gm.Me, gm.Turn, TurnState.None);
        // SouthEast is the player's pile as ResetSides wires it, used when his seat is not in the
        // map.
        var pile = seatMap.TryGetValue(gvm.MySeat, out var own) ? own.Next : SouthEast;
        if (pile is not null)
            ThrowForMe(pile, nt.Card);
        // Cleared only after ThrowForMe, which needs the old state: with None it would take the
        // tile from the middle even after a draw.
        gm.TurnState = TurnState.None;
        Middle.SetDeck(gvm);
        UpdateTimers(gvm);
        ChatUI.SetViewModel(gvm);
        Menu.SetButtonsState(gvm);
        canDrag = true;
        Deck.ResetOrder();
        Deck.Unlock();
        UnlockGame();
        Middle.CanDrag = true;
        Deck.LastCardTaken = null;
    }

    void ThrowForMe(SidePanel pile, Card? card)
    {
        if (draggedCard is { } held)
        {
            // The draw was not yet granted, so the held tile goes back to its pile or is dropped,
            // and the thrown one comes from the middle.
            if (gm.TurnState == TurnState.CardDraw)
            {
                if (cardOrigin == CardOrigin.Side)
                    OnCardDropFailed(false);
                else
                    DropHeld();
                Middle.ThrowToSide(pile, OnCardMoveComplete);
            }
            else if (Deck.LastCardTaken is null || (Deck.LastCardTaken.card?.Equals(card) == true && held.card?.Equals(card) == true))
                Fly(held, pile);
            else if (Deck.LastCardTaken.card?.Equals(card) == true)
                Deck.ThrowToSide(pile, OnCardMoveComplete);
            else if (card is not null && Deck.FindCard(card) is { } inRack)
                Fly(inRack, pile);
            else if (held.card?.Equals(card) == true)
                Fly(held, pile);
            return;
        }
        // With nothing held and no draw made, the thrown tile cannot be in the rack.
        if (gm.TurnState != TurnState.CardThrow)
            Middle.ThrowToSide(pile, OnCardMoveComplete);
        else if (card is not null && Deck.LastCardTaken?.card?.Equals(card) == true)
            Deck.ThrowToSide(pile, OnCardMoveComplete);
        else if (card is not null && Deck.FindCard(card) is { } inRack)
            Fly(inRack, pile);
        else
            Log.Info("Cannot find server card: " + card?.Key());
    }

    void Fly(CardPanel tile, SidePanel pile)
    {
        tile.IsDraggable = false;
        // The fields are emptied before the flight, so a late drop or error finds no held tile and
        // cannot move this one a second time.
        if (tile == draggedCard)
            (draggedCard, draggedCardParent, droppedZone) = (null, null, null);
        tile.MoveToSide(pile, OnCardMoveComplete);
    }

    // A middle tile held before the draw was granted never became the player's.
    void DropHeld()
    {
        draggedCard?.Destroy();
        (draggedCard, draggedCardParent, droppedZone) = (null, null, null);
    }
}
