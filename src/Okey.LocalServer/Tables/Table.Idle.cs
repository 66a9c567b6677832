using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Tables;

public sealed partial class Table
{
    /// <summary>Seconds between two steps of a standing table that nobody looks at.</summary>
    const double DriftLeast = 20, DriftMost = 60;

    /// <summary>The chance that a resident gets up when a step could as well seat one.</summary>
    const double LeaveChance = 0.35;

    bool asleep;
    Scheduled? drift;

    /// <summary>Whether only the seats and the state of the table move, a step at a time, since nobody is there to see the tiles.</summary>
    public bool IsAsleep => asleep;

    /// <summary>Seats so many residents at a new standing table, a full one perhaps in the middle of a hand, and leaves it to itself.</summary>
    internal void Furnish(int residents)
    {
        foreach (var seat in Enumerable.Range(0, Seats).OrderBy(_ => world.Random.Next()).Take(residents))
        {
            if (!book.HasFreeResident)
                break;
            var resident = book.FreeResident(Bet);
            Admit(resident);
            Sit(resident, seat);
        }
        if (Seated == Seats && world.Random.Next(2) == 0)
            Status = TableStatus.InPlay;
        Sleep();
    }

    /// <summary>Sends everyone away, the people first, so that the residents are left to go too.</summary>
    internal void Clear()
    {
        foreach (var account in present.OrderBy(account => account.IsResident).ToList())
            Remove(account);
        Status = TableStatus.NotStarted;
    }

    /// <summary>Drops the tiles of a standing table whose last person has gone; the hand in play, if any, ends at a later step.</summary>
    internal void Sleep()
    {
        if (asleep)
            return;
        asleep = true;
        CancelTimers();
        phase = null;
        countingDown = false;
        Round = null;
        handRig = null;
        if (Status == TableStatus.Ended)
            Status = TableStatus.NotStarted;
        Doze();
    }

    /// <summary>Someone has come to look: the next hand is dealt for real, and watched move by move.</summary>
    void Wake()
    {
        if (!asleep)
            return;
        asleep = false;
        drift?.Cancel();
        drift = null;
        // A hand that exists only as a word on the table's card cannot be shown; the residents deal a real one.
        if (Status == TableStatus.InPlay)
        {
            Status = TableStatus.NotStarted;
            world.Hall.Tell(this, "room_table_game_ended", Describe(viewer: null));
        }
        vault = 0;
        Plan();
    }

    /// <summary>Pays out a hand that nobody saw, so that the rankings move with the residents' luck.</summary>
    void PayOutUnseen(Account winner, List<Account> players)
    {
        foreach (var loser in players.Where(player => player != winner))
        {
            TableBook.TopUp(loser, Bet);
            loser.Coin -= Bet;
            loser.TotalLost++;
            winner.Earn(Bet);
        }
        winner.TotalWon++;
        world.Jackpots.PlayedAlone(Room, winner);
    }

    void Doze() => drift = world.Scheduler.After(DriftLeast + world.Random.NextDouble() * (DriftMost - DriftLeast), Step);

    /// <summary>One step of a table left to itself: a hand ends or begins, or a resident sits down or gets up.</summary>
    void Step()
    {
        drift = null;
        if (!asleep)
            return;
        if (Status == TableStatus.InPlay)
        {
            Status = TableStatus.NotStarted;
            vault = 0;
            if (seats.OfType<Account>().ToList() is { Count: > 0 } players)
                PayOutUnseen(players[world.Random.Next(players.Count)], players);
            world.Hall.Tell(this, "room_table_game_ended", Describe(viewer: null));
        }
        else if (Seated == Seats && world.Random.NextDouble() > LeaveChance)
        {
            Status = TableStatus.InPlay;
            world.Jackpots.Bet(Room, Bet, Seated);
            world.Hall.Tell(this, "room_table_game_started", Describe(viewer: null));
        }
        else if (Seated > 0 && (Seated == Seats || world.Random.NextDouble() < LeaveChance))
        {
            var leaving = Occupied.ElementAt(world.Random.Next(Seated));
            Remove(seats[leaving]!);
        }
        else if (book.HasFreeResident)
        {
            var free = Enumerable.Range(0, Seats).Where(seat => seats[seat] is null).ToList();
            var resident = book.FreeResident(Bet);
            Admit(resident);
            Sit(resident, free[world.Random.Next(free.Count)]);
        }

        if (asleep)
            Doze();
    }
}
