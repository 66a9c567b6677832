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

    /// <summary>Seconds before the countdown of a full table, so that the last to sit has the table on screen.</summary>
    const double Settle = 1;

    /// <summary>Seconds before a resident takes an empty seat at quick play's tables.</summary>
    const double FillDelay = 2;

    /// <summary>Seconds that a standing table with only watchers leaves its empty seats to them before the residents take them.</summary>
    const double WatchDelay = 8;

    Pot pot;
    (Pot Pot, Account Breaker)? lastPot;
    long vault;
    int dealer = -1;
    long updatedAt;
    Scheduled? phase;
    bool countingDown;

    /// <summary>How a test arranged the hand in play, which also decides the jackpots; none for a shuffled one.</summary>
    RiggedDeal? handRig;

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
        else if (IsStanding && HasPeople)
            phase = world.Scheduler.After(WatchDelay, () => SeatResidents());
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
            (idle, handRig) = (rig.IdleOpponents, rig);
            world.Jackpots.Arrange(Room, rig);
        }
        else
        {
            deal = Deal.Shuffled(world.Random, order, After(After(dealer)));
            (idle, handRig) = (false, null);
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
        world.Jackpots.Bet(Room, Bet, Seated);
        Round = new Round(deal);
        Status = TableStatus.InPlay;
        Array.Clear(timeouts);
        updatedAt = world.Now;
        Tell("start_game", Describe);
        world.Hall.Tell(this, "room_table_game_started", Describe(viewer: null));
        ArmTurn(fresh: true);

        int After(int seat) => order.FirstOrDefault(each => each > seat, order[0]);
    }

    Pot FreshPot() => Room.PotType == Room.NoPot ? new(Room.NoPot, 0) : new(Room.PotType, Bet * 10);

    void CancelTimers()
    {
        phase?.Cancel();
        turnTimer?.Cancel();
        drift?.Cancel();
    }
}
