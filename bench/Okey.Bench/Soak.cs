using System.Globalization;

namespace Okey.Bench;

/// <summary>
/// "soak --hands N --seed S": plays that many hands through the real client and says what went wrong. Exits with 1 unless
/// nothing did; the same seed plays the same moves, drops and time-outs again.
/// </summary>
static class Soak
{
    public static int Run(string[] args)
    {
        var (hands, seed) = (Option(args, "--hands", 20), Option(args, "--seed", 1));
        using var player = new SoakPlayer(seed);
        var figures = player.Play(hands);
        foreach (var (name, value) in figures.Lines)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
        foreach (var problem in figures.Problems.Take(20))
            Console.Error.WriteLine(problem);
        return figures.IsClean ? 0 : 1;
    }

    public static int Option(string[] args, string name, int otherwise)
    {
        var at = Array.IndexOf(args, name);
        if (at < 0)
            return otherwise;
        if (at + 1 < args.Length && int.TryParse(args[at + 1], CultureInfo.InvariantCulture, out var value) && value > 0)
            return value;
        throw new ArgumentException($"{name} takes a positive whole number.");
    }
}
