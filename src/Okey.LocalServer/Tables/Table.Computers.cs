using Okey.LocalServer.Rules;

namespace Okey.LocalServer.Tables;

public sealed partial class Table
{
    /// <summary>Whether the resident on turn plays this turn well or by the look of the tiles.</summary>
    bool careful;

    /// <summary>A rigged hand's residents throw what they draw and never finish.</summary>
    bool idle;

    /// <summary>One step of a resident's turn, a second or two after the last: first the draw, then the throw or the finish.</summary>
    void PlayForComputer()
    {
        var round = Round!;
        var seat = round.Turn;
        var view = round.ViewOf(seat);
        if (round.MustDraw)
        {
            Draw(seat, fromLeft: !idle && ComputerPlayer.WantsLeft(view, careful), answer: null);
            return;
        }

        if (idle)
        {
            Throw(seat, view.Hand.First(tile => tile != view.Taken), answer: null);
            return;
        }

        if (ComputerPlayer.FindFinish(view) is { } finish)
        {
            Finish(seat, finish, answer: null);
            return;
        }

        if (ComputerPlayer.WantsDouble(view))
        {
            GoDouble(seat, quiet: null);
            view = round.ViewOf(seat);
        }

        Throw(seat, ComputerPlayer.ChooseThrow(view, careful), answer: null);
    }

    /// <summary>Seats residents in the empty seats of quick play's tables, while a person sits there waiting or is about to.</summary>
    /// <param name="spare">Seats to leave empty.</param>
    internal void SeatResidents(int spare = 0)
    {
        phase?.Cancel();
        phase = null;
        for (var seat = spare; seat < Seats && Status == TableStatus.NotStarted && (HasSeatedPeople || spare > 0 || IsStanding); seat++)
        {
            if (seats[seat] is not null)
                continue;
            var resident = book.FreeResident(Bet);
            Admit(resident);
            Sit(resident, seat);
        }
    }

    /// <summary>A resident picks up the tiles of a seat left in the middle of a hand, so that the hand goes on for everyone else.</summary>
    void TakeOver(int seat)
    {
        var resident = book.FreeResident(Bet);
        Admit(resident);
        Sit(resident, seat);
        if (Round!.Turn == seat)
            ArmTurn(fresh: true);
    }
}
