namespace Okey.Bench;

/// <summary>A clock that moves only when the game steps, so that every run of a figure plays the same frames.</summary>
sealed class SteppedClock : TimeProvider
{
    DateTimeOffset now = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan length) => now += length;
}
