using Okey.Client.Model.Game;
using Okey.Client.Tables.Scene;
using Okey.Client.Tables.Tiles;
using Okey.Engine;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Bench;

// The player's moves, made with the pointer only: drawing from the middle or the left, throwing, trying to finish,
// a move that the server refuses, and a tile held in the air until the turn runs out.
sealed partial class SoakPlayer
{
    const double TimeOuts = 0.04, Refusals = 0.04, FinishTries = 0.04, FromLeft = 0.25;

    int handsSeen;
    bool rigged;
    bool tookFromLeft;

    void PlayAt(GameSceneController table)
    {
        if (handsPlayed != handsSeen)
        {
            handsSeen = handsPlayed;
            rigged = MaybeRig();
        }
        if (!run.On(() => IsSettled(table)))
            return;
        CheckRack(table);
        CheckWallet(table);
        if (run.On(() => table.gm.TurnState) == TurnState.CardDraw)
            Draw(table);
        else
            Throw(table);
    }

    /// <summary>The player's turn in a hand in play, nothing held, locked or on its way, and the rack as full as the turn says.</summary>
    static bool IsSettled(GameSceneController table)
    {
        var gm = table.gm;
        var expected = gm.TurnState == TurnState.CardThrow ? 15 : 14;
        return gm.gvm.Status == GameStatus.Inplay && gm.Turn == gm.gvm.MySeat && gm.gvm.MySeat >= 0 && !table.IsLocked && !table.IsHoldingTile
            && !table.Deck.isLocked && gm.TurnState is TurnState.CardDraw or TurnState.CardThrow && table.Deck.GetHandCount() == expected
            && !Screen.Canvas.Descendants().OfType<CardPanel>().Any(tile => tile.IsMoving);
    }

    void Draw(GameSceneController table)
    {
        tookFromLeft = false;
        var left = run.On(() => table.Me.Prev is { stack.Count: > 0 } pile ? pile.stack.Peek() : null);
        var slot = run.On(() => table.Deck.GetEmptyCardHolder()!.ScreenRect.Centre);
        if (random.NextDouble() < TimeOuts)
        {
            HoldUntilTimedOut(table, left is not null && random.Next(2) == 0 ? left.ScreenRect.Centre : run.On(() => table.Middle.DeckCardsImage.ScreenRect.Centre));
            return;
        }
        if (left is not null && random.NextDouble() < FromLeft)
        {
            tookFromLeft = true;
            Drag(run.On(() => left.ScreenRect.Centre), slot);
        }
        else
        {
            Drag(run.On(() => table.Middle.DeckCardsImage.ScreenRect.Centre), slot);
        }
        Steps(0.3);
    }

    void Throw(GameSceneController table)
    {
        var hand = run.On(() => table.Deck.GetHand());
        var pile = run.On(() => table.Me.Next!.ScreenRect.Centre);
        if (rigged && run.On(() => table.Deck.FindCard(new Card(CardType.Black, 13))) is { } finishing && hand.Count == 15)
        {
            // The hand dealt is one throw from finishing: the runs arranged, and the odd tile laid on the middle.
            rigged = false;
            run.Host.Click(run.On(() => table.SerialOrderButton.ScreenRect.Centre));
            Steps(1);
            Drag(run.On(() => table.Deck.FindCard(finishing.card!)?.ScreenRect.Centre ?? finishing.ScreenRect.Centre), run.On(() => table.Middle.ScreenRect.Centre));
            Steps(0.5);
            return;
        }
        rigged = false;
        var tile = hand[random.Next(hand.Count)];
        var chance = random.NextDouble();
        if (chance < TimeOuts)
        {
            HoldUntilTimedOut(table, run.On(() => tile.ScreenRect.Centre));
        }
        else if (chance < TimeOuts + FinishTries)
        {
            Drag(run.On(() => tile.ScreenRect.Centre), run.On(() => table.Middle.ScreenRect.Centre));
        }
        else if (chance < TimeOuts + FinishTries + Refusals)
        {
            // The server turns the throw down; the tile must come back to the rack, and the turn go on.
            run.Server.Control.Refuse("play", "not_your_turn");
            Drag(run.On(() => tile.ScreenRect.Centre), pile);
        }
        else
        {
            var thrown = tookFromLeft && random.Next(4) == 0 && run.On(() => table.Deck.LastCardTaken) is { } taken ? taken : tile;
            Drag(run.On(() => thrown.ScreenRect.Centre), pile);
        }
        tookFromLeft = false;
        Steps(0.3);
    }

    /// <summary>Picks a tile up and keeps it in the air, moving a little, until the server has played the turn for the player.</summary>
    void HoldUntilTimedOut(GameSceneController table, Vec from)
    {
        var turn = run.On(() => table.gm.gvm.MySeat);
        Press(from);
        var place = from + (0, 200);
        for (var end = run.Stage.Seconds + 25; run.Stage.Seconds < end && run.On(() => table.gm.Turn == turn && !table.IsDestroyed); place += (0.5, 0))
        {
            run.On(() =>
            {
                run.Stage.Input.Move(place);
                return 0;
            });
            Step();
        }
        Steps(0.5);
        Release();
    }

    void Drag(Vec from, Vec to)
    {
        Press(from);
        for (var i = 1; i <= 8; i++)
        {
            var point = Vec.Lerp(from, to, i / 8.0);
            run.On(() =>
            {
                run.Stage.Input.Move(point);
                return 0;
            });
            Step();
        }
        Release();
    }

    void Press(Vec at) => run.On(() =>
    {
        run.Stage.Input.Move(at);
        run.Stage.Input.Press();
        return 0;
    });

    void Release()
    {
        run.On(() =>
        {
            run.Stage.Input.Release();
            return 0;
        });
        Step();
    }
}
