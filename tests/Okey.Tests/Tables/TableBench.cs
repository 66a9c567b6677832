/*
 * Seats a guest at a rigged table of the local server and builds a small playable scene around a
 * GameManager. Seated logs in, sets the deal, builds the scene and runs the server's clock until
 * the rack is dealt. A drag then passes through DragStarted and Dropped; it ends at once for a
 * move within the rack, goes back through DropFailed when refused, or waits for the server's
 * answer in MePlayed or TurnChanged. These methods share the fields of the tile being dragged, and
 * CanDrag with the rack's lock holds off a new drag until MoveComplete.
 */
using Okey.Client.Foundation;
using Okey.Client.Foundation.Services;
using Okey.Client.Look;
using Okey.Client.Model.Game;
using Okey.Client.Model.GameEvents;
using Okey.Client.Model.Profiles;
using Okey.Client.Tables.Game;
using Okey.Client.Tables.Rack;
using Okey.Client.Tables.Tiles;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.LocalServer.Rules;
using Okey.Tests.Server;
using static Okey.Client.Foundation.TZConstants;
using ServerTable = Okey.LocalServer.Tables.Table;

namespace Okey.Tests.Tables;

/// <summary>
/// A player at a table of the local server, over real sockets: the rack, the left pile, the own pile and the middle, with the moves
/// wired to them as the table scene wires them.
/// </summary>
sealed class TableBench : IDisposable
{
    /// <summary>
    /// The tile of the drag under way, with the parent and position it returns to on failure. It
    /// stays set after the drop while an answer is awaited, until DropFailed or Cleared empties it.
    /// </summary>
    CardPanel? dragged;
    Node? draggedParent;
    Vec draggedOrigin;
    /// <summary>
    /// Set only for drops that are finished by the server's answer: a throw onto a side pile, and a
    /// tile taken from the left into the rack.
    /// </summary>
    IDropRuleValidator? droppedZone;
    /// <summary>
    /// Keeps its value after a drag has ended, so DragStarted trusts it only together with a
    /// dragged that is not null.
    /// </summary>
    CardOrigin origin;

    TableBench() => Link.Game.Stage.MakeCurrent();

    public Link Link { get; } = new();
    public GameManager Manager { get; private set; } = null!;
    public Deck Deck { get; private set; } = null!;
    public SidePanel Left { get; private set; } = null!;
    public SidePanel Own { get; private set; } = null!;
    public TableGamePanel Middle { get; private set; } = null!;
    public bool CanDrag { get; private set; } = true;
    /// <summary>
    /// A log of what the callbacks have handled, in order. Errors go in under their own text, such
    /// as "cannot_finish", so tests can wait for a refusal just as for a move.
    /// </summary>
    public List<string> Played { get; } = [];
    public string MyId { get; private set; } = "";
    public GameViewModel View => Manager.gvm;

    /// <summary>A new guest at a table of computer players, dealt the rigged hand and in play.</summary>
    public static async Task<TableBench> Seated(RiggedDeal rig)
    {
        var bench = new TableBench();
        SettingsManager.Instance!.WakeUp();
        var (_, login) = await bench.Link.LogIn();
        bench.MyId = login.Id!;
        bench.Link.Socket.Profile();
        bench.Link.StandIns.MyProfile = (Profile)bench.Link.Next(NotificationType.ProfileReceived).Data!;
        bench.Link.Socket.QuickPlay();
        var table = (Table)bench.Link.Next(NotificationType.QuickPlayResult).Data!;
        // The rig is set under the player's id, so it has to come after the login, and before the
        // clock is let run through the countdown to the deal.
        bench.Link.Server.World.Run(() => bench.Link.Server.World.Tables.Rig(bench.MyId, rig));
        // Built before the game starts, so that Laid is already wired when the hand arrives.
        bench.Build(table);
        // Only a start heard from here on counts, not something already in the list.
        var mark = bench.Link.Heard.Count;
        // CountDown is in milliseconds and Pass takes seconds, hence the division; the extra 1.5
        // seconds carry the clock past the end of the countdown.
        bench.Link.Server.Pass(1.5 + ServerTable.CountDown / 1000.0);
        bench.Link.Next(NotificationType.StartGame, mark);
        bench.Link.Until(() => bench.Deck.IsInitialized && !bench.Deck.isLocked);
        return bench;
    }

    /// <summary>Lets the server's clock run until the condition holds on the game's side.</summary>
    public void Until(Func<bool> condition, double serverSeconds = 60)
    {
        var stage = Link.Game.Stage;
        // The condition is tested before the clock moves, so one that already holds costs no
        // server time. With the default of 60 seconds there are at most 240 quarter-second passes
        // before the assertion fails.
        for (var passed = 0.0; !condition(); passed += 0.25)
        {
            Assert.True(passed < serverSeconds, "The table never came to the state awaited.");
            Link.Server.Pass(0.25);
            // Whatever that quarter second sent has arrived once the socket stays quiet for a while.
            do
                Step();
            while (SpinWait.SpinUntil(() => !stage.Dispatcher.IsIdle, 30));
            Step();
        }
    }

    public void Step() => Link.Game.Step();

    /// <summary>Presses on a tile's centre, drags it to a point in a few frames and lets go there.</summary>
    public void Drag(Node tile, Vec to) => Link.Game.Host.Drag(tile.ScreenRect.Centre, to);

    /// <summary>
    /// Waits for the drag to be over, the rack to be unlocked and the tiles lying directly on the
    /// canvas to stand still. As CanDrag stays false while an answer is awaited, this covers the
    /// wait for the server too.
    /// </summary>
    public void Settle() => Link.Until(() => CanDrag && !Deck.isLocked && Link.Game.Stage.Canvas.Children.OfType<CardPanel>().All(tile => !tile.IsMoving));

    /// <summary>What the table does when its rack disagrees with the server: keep the layout, clear the rack, ask for the whole table.</summary>
    public void Resynchronise()
    {
        Deck.Lock();
        // The layout must be read before ClearData empties the rack; Laid gives it back to the
        // rack when the whole table arrives.
        Manager.LastHand = Deck.GetHandData();
        Deck.ClearData();
        Link.Socket.GetTableData();
    }

    public void Dispose() => Link.Dispose();

    void Build(Table table)
    {
        var canvas = Screen.Canvas;
        canvas.Add(new Solid(Theme.Felt).Fill());
        // Lies under the panels added after it, so it receives the drops that miss them and sends
        // the tile home.
        canvas.Add(new InvalidDropHandler { OnCardDropFailed = DropFailed }.Fill().Blocking());
        Middle = canvas.Add(new TableGamePanel().Box(TableGamePanel.PanelLeft, TableGamePanel.PanelTop, TableGamePanel.PanelWidth, TableGamePanel.PanelHeight));
        Left = canvas.Add(new SidePanel { Type = SideType.Receivable }.Box(404, 476, SidePanel.WellWidth, SidePanel.WellHeight));
        Own = canvas.Add(new SidePanel { Type = SideType.Throwable }.Box(1380, 476, SidePanel.WellWidth, SidePanel.WellHeight));
        Deck = canvas.Add(new Deck().Box(200, 714, Deck.RackWidth, Deck.RackHeight));

        // The input manager is a shared instance, so its callbacks are pointed at this bench
        // before any tile can be dragged.
        GameInputManager.Instance!.WakeUp(DropFailed, Dropped, DragStarted, _ => { }, MoveComplete);
        Manager = new GameManager
        {
            GameStarted = Laid,
            TurnChanged = TurnChanged,
            TurnTimedOut = TimedOut,
            IPlayed = MePlayed,
            PlayerPlayed = (gvm, _) => Middle.SetDeck(gvm),
            PlayError = error =>
            {
                // Logged before the tile starts back, so a test that sees the error still has to
                // Settle before it looks at the rack.
                Played.Add(error);
                DropFailed(true);
            },
            GameEnded = (_, _) => Played.Add("game_over"),
            OnUpdateTableState = gvm =>
            {
                Laid(gvm);
                Played.Add("get_table_data");
            },
        };
        Manager.Initialize(table, null, -1);
    }

    /// <summary>
    /// The seat before the own one in turn order, whose pile is the one this player may take from.
    /// </summary>
    int LeftSeat => View.FindPreviousSeat(View.MySeat);

    /// <summary>
    /// Serves both a fresh deal and an answer to Resynchronise; LastHand carries the layout to
    /// restore in the second case.
    /// </summary>
    void Laid(GameViewModel gvm)
    {
        Middle.Initialize(gvm, Manager.TurnState);
        Deck.SetData(gvm.LastHand, gvm.Me!.Value.Hand!);
        Left.Initialize(gvm.Sides![LeftSeat], Manager.TurnState, Manager.Me, Manager.Turn);
        Own.Initialize(gvm.Sides![gvm.MySeat], Manager.TurnState, Manager.Me, Manager.Turn);
        Deck.UpdateTimer(gvm);
    }

    bool DragStarted(CardPanel tile, Node? parent, CardOrigin from)
    {
        // Refuses a second drag while one is unfinished, and another tile from the middle while
        // the last one drawn there is still unsettled.
        if (!CanDrag || (from == CardOrigin.Middle && dragged is not null && origin == CardOrigin.Middle))
            return false;
        (origin, dragged, draggedParent, draggedOrigin, CanDrag) = (from, tile, parent, tile.ScreenPosition, false);
        Deck.Lock();
        Middle.CanDrag = false;
        // The tile is asked for when the drag starts, not when it is dropped, so the answer may
        // come while it is still in the air.
        if (from == CardOrigin.Middle)
            Manager.GetCardFromMiddle();
        return true;
    }

    void Dropped(CardPanel tile, IDropRuleValidator zone)
    {
        tile.IsDropSuccessful = true;
        if (dragged is null || dragged.IsMoving)
            return;
        // A move against the rules of the zone stops here and goes back without a request being
        // made.
        if (!zone.Validate(Manager.Me, Manager.Turn, Manager.TurnState, origin, Deck))
        {
            DropFailed(false);
            return;
        }
        tile.IsDraggable = false;
        switch (zone.DropZone, origin)
        {
            case (DropZone.Side, _):
                droppedZone = zone;
                Manager.ThrowCard(tile.card!);
                break;
            case (DropZone.Middle, _):
                // The dropped tile is passed along so that it is left out of the groups: 15 tiles
                // less the finisher leave 14 to be grouped.
                Manager.EndGame(tile.card!, Deck.GetHandPairs(tile));
                break;
            case (DropZone.Deck, CardOrigin.Side):
                droppedZone = zone;
                Manager.GetCardFromLeft();
                break;
            // Dropped before the draw was granted: nothing is done yet, and MePlayed brings the
            // tile to the rack. Once the state is CardThrow, the tile is placed by the next case
            // like one moved within the rack.
            case (DropZone.Deck, CardOrigin.Middle) when Manager.TurnState != TurnState.CardThrow:
                break;
            case (DropZone.Deck, _):
                zone.HandleCardDrop(tile, origin, Cleared);
                break;
        }
    }

    void DropFailed(bool isServerError)
    {
        if (dragged is not { } tile)
            return;
        tile.IsDraggable = true;
        // Copied because the fields are emptied at once, while the callback runs only when the
        // tile has arrived.
        var (parent, back) = (draggedParent, draggedOrigin);
        (dragged, draggedParent, droppedZone) = (null, null, null);
        tile.MoveToOrigin(back, () =>
        {
            parent?.Adopt(tile);
            MoveComplete();
        });
    }

    /// <summary>
    /// Lifts the locks DragStarted set but leaves the dragged tile remembered; Cleared does both.
    /// </summary>
    void MoveComplete()
    {
        CanDrag = true;
        Deck.Unlock();
        Middle.CanDrag = true;
    }

    void Cleared()
    {
        MoveComplete();
        (dragged, draggedParent, droppedZone) = (null, null, null);
    }

    void TurnChanged(GameViewModel gvm, NextTurnData nt)
    {
        Middle.SetDeck(gvm);
        Middle.TurnState = Manager.TurnState;
        Left.ChangeTurnState(Manager.Me, Manager.Turn, Manager.TurnState);
        // The seat in the data is the one that has thrown. If it is the own seat, the waiting tile
        // goes to its pile; if it is the left one, its card joins the left pile.
        if (nt.Seat == gvm.MySeat && droppedZone is { } zone && dragged is { } tile)
        {
            // Set before the move begins so that it is there on arrival. The zone handles the drop
            // first, and only then is the dragged tile destroyed.
            tile.OnMoveComplete = () =>
            {
                zone.HandleCardDrop(tile, origin, MoveComplete);
                tile.Destroy();
                Cleared();
            };
            tile.MoveToDropZone(zone, null);
        }
        else if (nt.Seat == LeftSeat && nt.Card is { } card)
        {
            Left.AddCard(card);
        }
        Deck.ResetOrder();
        Deck.UpdateTimer(gvm);
        Played.Add("next_turn");
    }

    void MePlayed(GameViewModel gvm, NextMoveData nm)
    {
        Middle.SetDeck(gvm);
        Middle.TurnState = Manager.TurnState;
        Left.ChangeTurnState(Manager.Me, Manager.Turn, Manager.TurnState);
        if (nm.CommandType == PlayCommandType.GetCardLeft)
            Left.RemoveCard(null, null);
        else if (dragged is { } drawn)
        {
            drawn.SetReversed(false);
            // A tile still under the pointer is left there, and its drop places it; one already
            // let go is sent to the rack from here.
            if (!drawn.IsDragged)
                drawn.MoveToDeck(Deck, null);
        }
        if (droppedZone is { } zone && dragged is { } taken)
        {
            // Emptied before the zone handles the drop, so a later turn change does not take this
            // drop for a throw still waiting.
            droppedZone = null;
            zone.HandleCardDrop(taken, origin, Cleared);
        }
        Deck.ResetOrder();
        Played.Add("next_move");
    }

    void TimedOut(GameViewModel gvm, NextTurnData nt)
    {
        // Fifteen tiles mean the player had already drawn, so the tile thrown for him comes from
        // the rack. With 14, or a card not found there, it goes from the middle straight to his
        // pile.
        if (nt.Card is { } card && Deck.GetHandCount() == 15 && Deck.FindCard(card) is { } thrown)
            thrown.MoveToSide(Own, null);
        else
            Middle.ThrowToSide(Own, null);
        Manager.TurnState = TurnState.None;
        Middle.SetDeck(gvm);
        Deck.UpdateTimer(gvm);
        Deck.ResetOrder();
        Played.Add("timeout_turn");
    }
}
