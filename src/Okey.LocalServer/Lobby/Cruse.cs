using Okey.LocalServer.Accounts;

namespace Okey.LocalServer.Lobby;

/// <summary>The cruse that every room's bets fill, which a finish with the okey may break once it holds its minimum.</summary>
public sealed class Cruse(int minimum)
{
    public int Minimum { get; } = minimum;

    /// <summary>Counted in 32 bits on the wire, so it stops filling at the largest such number.</summary>
    public int Value { get; internal set; }

    /// <summary>How many times it has been broken.</summary>
    public int Breaks { get; internal set; }

    /// <summary>The finishes with the okey since it was last broken, each of which had its chance.</summary>
    public int Tries { get; internal set; }

    /// <summary>Who broke it last, at which try, and what it held then.</summary>
    public (Account Breaker, int Try, int Value)? Last { get; internal set; }

    public bool IsFull => Value > 0 && Value >= Minimum;

    internal void Fill(long gold) => Value = (int)Math.Clamp(Value + gold, 0, int.MaxValue);
}
