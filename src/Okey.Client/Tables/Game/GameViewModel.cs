namespace Okey.Client.Tables.Game;

/// <summary>One table as the client sees it: who sits where around the player, whose turn it is, the middle and the four discard piles.</summary>
/// <remarks>It changes the table record that it was given in place; it listens to nothing.</remarks>
public sealed partial class GameViewModel
{
    public Table Table { get; set; } = new();

    /// <summary>The rack's layout to restore after a resynchronisation, as the rack gave it.</summary>
    public List<Card>? LastHand { get; set; }

    public GameStatus Status { get; set; }

    public PlayerTableStatus PlayerState { get; set; }

    public Player? NorthPlayer { get; set; }
    public Player? WestPlayer { get; set; }
    public Player? SouthPlayer { get; set; }
    public Player? EastPlayer { get; set; }

    /// <summary>The player's own entry in <see cref="FilledSeats"/>.</summary>
    public LinkedListNode<Player>? Me { get; set; }

    /// <summary>The player's seat, or -1 when watching.</summary>
    public int MySeat { get; set; } = -1;

    /// <summary>The pile that each seat throws onto, by seat; the top is the tile thrown last. Kept from before while no game is in play.</summary>
    public Stack<Card>[]? Sides { get; set; }

    /// <summary>The occupied seats, in seat order.</summary>
    public LinkedList<Player> FilledSeats { get; set; } = [];

    /// <summary>Who the signed-in player is.</summary>
    public Profile? MyProfile { get; set; }

    public void Initialize(Table t)
    {
        Table = t;
        MySeat = -1;
        SetData();
    }

    public void SetData()
    {
        FilledSeats = [];
        (Me, MySeat) = (null, -1);
        for (var seat = 0; seat < 4; seat++)
        {
            if (GetPlayer(seat) is not { } player)
                continue;
            var entry = FilledSeats.AddLast(player);
            if (player.IsMe(MyProfile))
                (MySeat, Me) = (seat, entry);
        }

        if (Me is not null)
        {
            (SouthPlayer, EastPlayer) = (GetPlayer(MySeat), GetPlayer((MySeat + 1) % 4));
            (NorthPlayer, WestPlayer) = (GetPlayer((MySeat + 2) % 4), GetPlayer((MySeat + 3) % 4));
        }
        else
        {
            (NorthPlayer, WestPlayer, SouthPlayer, EastPlayer) = (GetPlayer(0), GetPlayer(1), GetPlayer(2), GetPlayer(3));
        }
        PlayerState = Me is null ? PlayerTableStatus.Watching : PlayerTableStatus.Seated;

        Status = Table.Status;
        if (Status == GameStatus.Inplay)
        {
            var sides = Table.TableSides ??= new TableSides();
            Sides = [sides.Side0, sides.Side1, sides.Side2, sides.Side3];
        }
    }

    public void SetSeat(int seat, Player? value)
    {
        if (seat is < 0 or > 3)
            return;
        (Table.TableSeats ??= new TableSeats())[seat] = value;
    }

    public Player? GetPlayer(int seat) => seat is >= 0 and <= 3 ? Table.TableSeats?[seat] : null;

    public void SeatPlayer(Player player)
    {
        SetSeat(player.Seat, player);
        SetData();
    }

    public void StandPlayer(Player player)
    {
        for (var seat = 0; seat < 4; seat++)
        {
            if (GetPlayer(seat)?.Id == player.Id)
                SetSeat(seat, null);
        }
        if (Table.Owner == player.Id)
            Table.Owner = "";
        SetData();
    }

    public void StandMe()
    {
        if (Me?.Value is { } me)
            StandPlayer(me);
    }

    public List<Profile> GetSpectatorList() => [.. Table.Users.Where(user => Table.TableSeats?.HasSeat(user.Id) != true)];

    public Profile? GetProfileById(string? id) => Table.Users.FirstOrDefault(user => user.Id == id);

    public bool IsMyTurn() => MySeat == Table.Turn;

    public int GetPlayerCount() => FilledSeats.Count;
}
