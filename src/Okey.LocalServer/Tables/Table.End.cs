using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Economy;
using Okey.LocalServer.Hosting;
using Okey.LocalServer.Rules;

namespace Okey.LocalServer.Tables;

public sealed partial class Table
{
    /// <summary>Seconds between the end of a hand and the table's reset, while the result is on show.</summary>
    public const double ResetDelay = 6;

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
            world.Jackpots.Finished(this, winner, finish!.Tile, withOkey: finish.Tile == round.Okey, handRig);
            if (potTaken)
            {
                lastPot = (broken, winner);
                pot = FreshPot();
            }
        }
        else
        {
            foreach (var account in seats.OfType<Account>())
                account.Earn(vault / Seated);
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
                ["cruse_value"] = world.Jackpots.CruseValue,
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
        winner.Earn(vault + (potTaken ? pot.Value : 0));
        winner.TotalWon++;
        winner.Xp += 10 * Seated * (doubled ? 2 : 1);
        if (doubled)
            winner.DoubleFinishes++;
        if (potTaken)
        {
            winner.PotCount++;
            // Whoever breaks the table's pot takes home a reward pot of its kind.
            winner.Give(Items.PotsByType[pot.Type]);
        }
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
        foreach (var gone in present.Where(account => away.Contains(account) || (account.IsResident && !WithComputers && !guests.Contains(account))).ToList())
            Remove(gone);
        foreach (var poor in seats.OfType<Account>().Where(account => !account.IsResident && account.Coin < Bet).ToList())
            Kick(poor, "not_enough_money");
        if (present.Count == 0)
            return;
        updatedAt = 0;
        Tell("reset_table", Describe);
        world.Hall.Tell(this, "room_table_game_ended", Describe(viewer: null));
        Plan();
    }
}
