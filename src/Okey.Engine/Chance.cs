namespace Okey.Engine;

/// <summary>The running game's randomness.</summary>
public static class Chance
{
    public static Random Source => Stage.Current.Host.Random;

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public static int Whole(int least, int most) => (int)Source.NextInt64(least, most + 1L);

    public static double Between(double least, double most) => least + Source.NextDouble() * (most - least);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Source.Next(choices.Count)];
}
