using Okey.LocalServer.Accounts;
using Okey.LocalServer.Rules;
using Okey.LocalServer.Tables;

namespace Okey.LocalServer.Lobby;

/// <summary>A room's jug: the gold it holds and the tile that breaks it once it holds its minimum.</summary>
public sealed class Jug(Room room, Tile card)
{
    public Room Room { get; } = room;

    /// <summary>Counted in 32 bits on the wire, so it stops filling at the largest such number.</summary>
    public int Value { get; internal set; }

    public Tile Card { get; internal set; } = card;

    public bool IsFull => Value > 0 && Value >= Room.JugMinimum;

    internal void Fill(long gold) => Value = (int)Math.Clamp(Value + gold, 0, int.MaxValue);
}

/// <summary>A jug as it was when it was broken, and by whom.</summary>
public sealed record BrokenJug(Room Room, Account Breaker, int Value, Tile Card);
