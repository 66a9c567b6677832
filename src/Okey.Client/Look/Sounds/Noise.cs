namespace Okey.Client.Look.Sounds;

/// <summary>White noise that is the same on every run, so that a sound is too.</summary>
struct Noise(uint seed)
{
    uint state = (seed * 2654435761) | 1;

    /// <summary>The next value, from -1 to 1.</summary>
    public double Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (double)int.MaxValue;
    }

    public double Between(double low, double high) => low + (high - low) * (Next() + 1) / 2;
}
