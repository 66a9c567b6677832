using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Rules;

namespace Okey.LocalServer.Tables;

/// <summary>How the one who moved hears of the move, when not by the event that the others get.</summary>
public delegate void Answer(string name, JsonObject data);

public sealed partial class Table
{
    /// <summary>Seconds a person has for a turn, as the remote parameters tell the clients.</summary>
    public const int TurnTime = 30;

    /// <summary>Time-outs in a row after which a person is sent away from the table.</summary>
    public const int TimeoutsAllowed = 3;

    /// <summary>A move that left the client just before the end of its turn is still taken.</summary>
    const double Grace = 1;

    readonly int[] timeouts = new int[Seats];
    readonly HashSet<Account> away = [];
    Scheduled? turnTimer;

    /// <summary>Draws from the middle or takes the left neighbour's tile. The tile from the middle is told only to the drawer.</summary>
    internal void Draw(int seat, bool fromLeft, Answer? answer)
    {
        var round = Round!;
        var tile = fromLeft ? round.TakeFromLeft() : round.DrawFromMiddle();
        var drawer = seats[seat];
        Announce("next_move", viewer =>
        {
            var data = new JsonObject
            {
                ["seat"] = seat,
                ["type"] = fromLeft ? "get_card_left" : "get_card_deck",
                ["deck"] = DeckFor(viewer),
                ["deck_card_count"] = round.Middle.Count,
            };
            if (fromLeft || viewer == drawer)
                data["card"] = TileOf(tile);
            return With(data);
        }, seat, answer);
        ArmTurn(fresh: false);
    }

    internal void Throw(int seat, Tile tile, Answer? answer)
    {
        var round = Round!;
        round.Throw(tile);
        if (round.IsOver)
        {
            End(seat, tile, finish: null, answer);
            return;
        }

        updatedAt = world.Now;
        Announce("next_turn", viewer => With(new JsonObject
        {
            ["seat"] = seat,
            ["type"] = "throw_card",
            ["turn"] = round.Turn,
            ["card"] = TileOf(tile),
            ["deck"] = DeckFor(viewer),
            ["deck_card_count"] = round.Middle.Count,
            ["updated_at"] = updatedAt,
        }), seat, answer);
        ArmTurn(fresh: true);
    }

    internal void Finish(int seat, Finish finish, Answer? answer)
    {
        Round!.Finish(finish);
        End(seat, finish.Tile, finish, answer);
    }

    /// <param name="quiet">Who is answered by the reply to a command instead.</param>
    internal void GoDouble(int seat, Account? quiet)
    {
        Round!.GoDouble(seat);
        Tell("player_going_double", viewer => With(new JsonObject { ["player_data"] = PlayerOf(seat, viewer) }), except: quiet);
    }

    /// <summary>A person has moved in time, which forgives the time-outs before.</summary>
    internal void Moved(int seat) => timeouts[seat] = 0;

    internal void Left(Account account) => away.Add(account);

    internal void Returned(Account account) => away.Remove(account);

    void Announce(string name, Func<Account, JsonObject> data, int seat, Answer? answer)
    {
        var mover = answer is null ? null : seats[seat];
        Tell(name, data, except: mover);
        if (mover is not null)
            answer!(name, data(mover));
    }

    /// <summary>Gives the turn its deadline, or its computer player's move. A person's deadline counts from the start of the turn.</summary>
    void ArmTurn(bool fresh)
    {
        if (Status != TableStatus.InPlay || seats[Round!.Turn] is not { } account || (!fresh && !account.IsResident))
            return;
        turnTimer?.Cancel();
        if (account.IsResident)
        {
            careful = fresh ? ComputerPlayer.IsCareful(world.Random) : careful;
            turnTimer = world.Scheduler.After(1 + world.Random.NextDouble(), PlayForComputer);
        }
        else
        {
            turnTimer = world.Scheduler.After(TurnTime + Grace, TimeOut);
        }
    }

    /// <summary>Moves for a person who has let the turn run out: the drawn tile goes straight back out, as the clients expect.</summary>
    void TimeOut()
    {
        var round = Round!;
        var seat = round.Turn;
        var person = seats[seat]!;
        if (round.MustDraw)
            Draw(seat, fromLeft: false, (_, _) => { });
        var view = round.ViewOf(seat);
        var tile = view.Hand[0] != view.Taken ? view.Hand[0] : ComputerPlayer.ChooseThrow(view);
        Throw(seat, tile, (name, data) => person.Push(name == "next_turn" ? "timeout_turn" : name, data));
        if (++timeouts[seat] >= TimeoutsAllowed && seats[seat] == person)
            Kick(person, "timeout");
    }
}
