using System.Collections;

namespace Okey.Client.Model.Game;

/// <summary>The four seats of a table; an empty seat is null.</summary>
public sealed class TableSeats(JsonToken token) : IEnumerable<Player?>
{
    public TableSeats() : this(JsonToken.Empty) { }

    public Player? Seat0 { get; set; } = Sat(token["0"], 0);
    public Player? Seat1 { get; set; } = Sat(token["1"], 1);
    public Player? Seat2 { get; set; } = Sat(token["2"], 2);
    public Player? Seat3 { get; set; } = Sat(token["3"], 3);

    /// <summary>A seat by its number. Numbers come from the server, so one outside 0 to 3 is a seat that stays empty.</summary>
    public Player? this[int seat]
    {
        get => seat switch { 0 => Seat0, 1 => Seat1, 2 => Seat2, 3 => Seat3, _ => null };
        set => _ = seat switch { 0 => Seat0 = value, 1 => Seat1 = value, 2 => Seat2 = value, 3 => Seat3 = value, _ => null };
    }

    /// <summary>The seat is the one the table puts the player in, whatever number the player's own record gives.</summary>
    /// <remarks>The two agree on a sound server; were they to differ, a number outside the table would point at a seat that does not exist.</remarks>
    static Player? Sat(JsonToken token, int seat)
    {
        var player = token.TransformUndefinedToBaseModel<Player>();
        player?.Seat = seat;
        return player;
    }

    public bool HasSeat(string? userId) => this.Any(player => player is not null && player.Id == userId);

    public IEnumerator<Player?> GetEnumerator()
    {
        for (var seat = 0; seat < 4; seat++)
            yield return this[seat];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
