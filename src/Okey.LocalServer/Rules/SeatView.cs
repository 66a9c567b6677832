namespace Okey.LocalServer.Rules;

/// <summary>All that one player may know of a hand in play.</summary>
/// <param name="Left">The tile that the player may take instead of drawing.</param>
/// <param name="Taken">The tile just taken from the left, which may not be thrown.</param>
public sealed record SeatView(IReadOnlyList<Tile> Hand, Tile Indicator, IReadOnlyList<Tile> Thrown, Tile? Left, Tile? Taken, bool GoingDouble)
{
    public Tile Okey => Indicator.Next;
}
