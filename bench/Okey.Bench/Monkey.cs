using System.Globalization;

namespace Okey.Bench;

/// <summary>
/// "monkey --steps N --seed S": random input of every kind over every scene and season, with the way home tried now and then.
/// Exits with 1 unless the game logged no error and never got stuck; the same seed plays the same input again, which "--trace"
/// tells step by step.
/// </summary>
static class Monkey
{
    public static int Run(string[] args)
    {
        var (steps, seed) = (Soak.Option(args, "--steps", 3000), Soak.Option(args, "--seed", 1));
        var figures = new MonkeyFigures();
        var traces = args.Contains("--trace");
        new MonkeyPlayer(seed, figures, traces).Play(steps);
        if (traces)
            Console.Error.WriteLine("screens seen: " + string.Join(", ", figures.Screens));
        foreach (var (name, value) in figures.Lines)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
        foreach (var problem in figures.Problems.Take(20))
            Console.Error.WriteLine(problem);
        return figures.IsClean ? 0 : 1;
    }
}
