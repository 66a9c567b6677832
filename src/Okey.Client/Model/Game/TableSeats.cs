using System.Collections;

namespace Okey.Client.Model.Game;

/// <summary>The four seats of a table; an empty seat is null.</summary>
public sealed class TableSeats(JsonToken token) : IEnumerable<Player?>
{
    public TableSeats() : this(JsonToken.Empty) { }

    public Player? Seat0 { get; set; } = token["0"].TransformUndefinedToBaseModel<Player>();
    public Player? Seat1 { get; set; } = token["1"].TransformUndefinedToBaseModel<Player>();
    public Player? Seat2 { get; set; } = token["2"].TransformUndefinedToBaseModel<Player>();
    public Player? Seat3 { get; set; } = token["3"].TransformUndefinedToBaseModel<Player>();

    /// <summary>A seat by its number. Numbers come from the server, so one outside 0 to 3 is a seat that stays empty.</summary>
    public Player? this[int seat]
    {
        get => seat switch { 0 => Seat0, 1 => Seat1, 2 => Seat2, 3 => Seat3, _ => null };
        set => _ = seat switch { 0 => Seat0 = value, 1 => Seat1 = value, 2 => Seat2 = value, 3 => Seat3 = value, _ => null };
    }

    public bool HasSeat(string? userId) => this.Any(player => player is not null && player.Id == userId);

    public IEnumerator<Player?> GetEnumerator()
    {
        for (var seat = 0; seat < 4; seat++)
            yield return this[seat];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
