namespace Okey.Client.Tables.Game;

public sealed partial class GameViewModel
{
    /// <summary>A draw: the middle changes, and a tile taken from the left leaves the drawing seat's left pile.</summary>
    public void PlayMove(NextMoveData nm)
    {
        (Table.Deck, Table.DeckCardCount) = (nm.Deck, nm.DeckCardCount);
        if (nm.CommandType == PlayCommandType.GetCardLeft && SideOf(FindPreviousSeat(nm.Seat)) is { Count: > 0 } left)
            left.Pop();
    }

    /// <summary>The seat before this one among the occupied seats, going round; -1 for a seat nobody holds.</summary>
    public int FindPreviousSeat(int seat)
    {
        for (var entry = FilledSeats.First; entry is not null; entry = entry.Next)
        {
            if (entry.Value.Seat == seat)
                return (entry.Previous ?? FilledSeats.Last!).Value.Seat;
        }
        return -1;
    }

    /// <summary>A throw: the tile lands on the thrower's pile and the turn passes on.</summary>
    public void ChangeTurn(NextTurnData nt)
    {
        (Table.Turn, Table.Deck, Table.UpdatedAt, Table.DeckCardCount) = (nt.Turn, nt.Deck, nt.UpdatedAt, nt.DeckCardCount);
        if (nt.Card is { } card)
            SideOf(nt.Seat)?.Push(card);
    }

    /// <summary>Marks the seated player at that player's seat, or the own player when none is given, as going double.</summary>
    public void GoDouble(Player? player = null)
    {
        var seated = player is null ? Me?.Value : GetPlayer(player.Seat);
        if (seated is null)
            return;
        seated.GoingDouble = true;
        SetSeat(seated.Seat, seated);
    }

    public void FinishGame(GameOverData god)
    {
        (Table.Vault, Table.Pot) = (god.Vault, god.Pot);
        if (god.PotTaken)
        {
            Table.LastPot = god.Pot;
            god.Pot.Breaker = god.Player.Profile;
        }
        (Table.UpdatedAt, Table.Status) = (0, GameStatus.Ended);
        Me?.Value.Hand = [];
        (Status, LastHand) = (GameStatus.Ended, null);
        if (god.Result != -1)
            SetSeat(god.Result, god.Player);
    }

    /// <summary>A presentable item goes in front of the seated player with that id; anything else changes nothing.</summary>
    public void SetGift(Item item, string? userId)
    {
        if (!item.IsPresentable)
            return;
        for (var seat = 0; seat < 4; seat++)
        {
            if (GetPlayer(seat) is { } player && player.Id == userId)
            {
                player.Profile.SelectedItem = item;
                return;
            }
        }
    }

    /// <summary>A seat's pile; none for a number that is no seat, or before a game was seen in play.</summary>
    Stack<Card>? SideOf(int seat) => Sides is { } sides && seat is >= 0 and < 4 ? sides[seat] : null;
}
