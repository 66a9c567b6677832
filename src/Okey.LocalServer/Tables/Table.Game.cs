using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Rules;

namespace Okey.LocalServer.Tables;

/// <summary>A table's pot: its kind, numbered as on the wire, and the gold in it.</summary>
public readonly record struct Pot(int Type, int Value);

public sealed partial class Table
{
    /// <summary>The countdown before a hand, in milliseconds as the wire counts it.</summary>
    public const int CountDown = 5_000;

    /// <summary>Seconds between the end of a hand and the table's reset, while the result is on show.</summary>
    public const double ResetDelay = 6;

    /// <summary>Seconds before the countdown of a full table, so that the last to sit has the table on screen.</summary>
    const double Settle = 1;

    /// <summary>Seconds before a resident takes an empty seat at quick play's tables.</summary>
    const double FillDelay = 2;

    Pot pot;
    (Pot Pot, Account Breaker)? lastPot;
    long vault;
    int dealer = -1;
    long updatedAt;
    Scheduled? phase;
    bool countingDown;

    /// <summary>Starts the countdown of a table that its owner wants to play, full or not.</summary>
    internal void StartCountDown()
    {
        phase?.Cancel();
        countingDown = true;
        Tell("start_count_down", _ => With(new JsonObject { ["count_down"] = CountDown }));
        phase = world.Scheduler.After(TimeSpan.FromMilliseconds(CountDown), Start);
    }

    /// <summary>Decides what the table does next, after someone has sat or stood.</summary>
    void Plan(bool sat = false)
    {
        if (Status != TableStatus.NotStarted || (sat && countingDown))
            return;
        phase?.Cancel();
        phase = null;

        // A stand stops the countdown on every screen, so a game that the owner started has to be started again.
        countingDown = false;
        if (Seated == Seats && HasPeople)
            phase = world.Scheduler.After(Settle, StartCountDown);
        else if (WithComputers && HasSeatedPeople)
            phase = world.Scheduler.After(FillDelay, () => SeatResidents());
    }

    void Start()
    {
        phase = null;
        countingDown = false;
        foreach (var poor in seats.OfType<Account>().Where(account => !account.IsResident && account.Coin < Bet).ToList())
            Kick(poor, "not_enough_money");
        phase?.Cancel();
        if (Seated < 2)
        {
            Plan();
            return;
        }

        List<int> order = [.. Occupied];
        Deal deal;
        if (seats.OfType<Account>().Select(book.TakeRig).FirstOrDefault(rig => rig.Rig is not null) is ({ } holder, { } rig))
        {
            deal = Deal.Rigged(world.Random, order, SeatOf(holder), rig);
            idle = rig.IdleOpponents;
        }
        else
        {
            deal = Deal.Shuffled(world.Random, order, After(After(dealer)));
            idle = false;
        }

        dealer = order.LastOrDefault(seat => seat < deal.Starter, order[^1]);
        foreach (var account in seats.OfType<Account>())
        {
            TableBook.TopUp(account, Bet);
            account.Coin -= Bet;
            vault += Bet;
        }

        if (pot.Type != Room.NoPot)
            pot = pot with { Value = pot.Value + Bet };
        Round = new Round(deal);
        Status = TableStatus.InPlay;
        Array.Clear(timeouts);
        updatedAt = world.Now;
        Tell("start_game", Describe);
        ArmTurn(fresh: true);

        int After(int seat) => order.FirstOrDefault(each => each > seat, order[0]);
    }

    /// <summary>Ends the hand with a finish, or with the middle run out when there is none, and pays out.</summary>
    void End(int seat, Tile card, Finish? finish, Answer? answer)
    {
        var round = Round!;
        Status = TableStatus.Ended;
        turnTimer?.Cancel();
        var won = vault;
        var broken = pot;
        var potTaken = finish is not null && pot.Type != Room.NoPot && finish.Tile == round.Okey;
        var winner = finish is null ? null : seats[seat];
        if (winner is not null)
        {
            Pay(winner, seat, finish!, potTaken);
            if (potTaken)
            {
                lastPot = (broken, winner);
                pot = FreshPot();
            }
        }
        else
        {
            foreach (var account in seats.OfType<Account>())
                account.Coin += vault / Seated;
        }

        vault = 0;
        JsonObject Data(Account viewer)
        {
            var data = new JsonObject
            {
                ["seat"] = seat,
                ["player"] = winner is null ? new JsonObject { ["seat"] = -1, ["profile_info"] = new JsonObject() } : PlayerOf(seat, viewer),
                ["type"] = finish is null ? "throw_card" : "finish",
                ["turn"] = round.Turn,
                ["card"] = TileOf(card),
                ["deck"] = new JsonArray(),
                ["status"] = StatusWords[(int)Status],
                ["result"] = winner is null ? -1 : seat,
                ["vault"] = won,
                ["pot"] = PotOf(broken),
                ["pot_taken"] = potTaken,
                ["cruse_value"] = 0,
            };
            if (finish is not null)
                data["paired_hand"] = finish.Groups.ToJsonArray(group => TilesOf(group));
            return With(data);
        }

        Announce("game_over", Data, seat, answer);
        phase = world.Scheduler.After(ResetDelay, Reset);
    }

    void Pay(Account winner, int seat, Finish finish, bool potTaken)
    {
        var doubled = finish.IsPairs || Round!.IsGoingDouble(seat);
        winner.Coin += vault + (potTaken ? pot.Value : 0);
        winner.TotalWon++;
        winner.Xp += 10 * Seated * (doubled ? 2 : 1);
        if (doubled)
            winner.DoubleFinishes++;
        if (potTaken)
            winner.PotCount++;
        foreach (var loser in seats.OfType<Account>().Where(account => account != winner))
        {
            loser.TotalLost++;
            loser.Xp += 5;
        }
    }

    /// <summary>Clears the table for the next hand, sending away those who cannot play it.</summary>
    void Reset()
    {
        phase = null;
        Status = TableStatus.NotStarted;
        Round = null;
        // Residents only stand in for those who left a private table in the middle of a hand.
        foreach (var gone in present.Where(account => away.Contains(account) || (account.IsResident && !WithComputers)).ToList())
            Remove(gone);
        foreach (var poor in seats.OfType<Account>().Where(account => !account.IsResident && account.Coin < Bet).ToList())
            Kick(poor, "not_enough_money");
        if (present.Count == 0)
            return;
        updatedAt = 0;
        Tell("reset_table", Describe);
        Plan();
    }

    Pot FreshPot() => Room.PotType == Room.NoPot ? new(Room.NoPot, 0) : new(Room.PotType, Bet * 10);

    void CancelTimers()
    {
        phase?.Cancel();
        turnTimer?.Cancel();
    }
}
