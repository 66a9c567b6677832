/*
 * Measures the screens in a child process and hands the figures to the parent as text. The first
 * property read makes Taken run Take, which starts this same program with "screens"; there Print
 * measures and writes "name value" lines, which Take parses into the dictionary. The names that
 * Print writes must match the keys that the properties look up.
 */
using System.Diagnostics;
using System.Globalization;

namespace Okey.Bench;

/// <summary>
/// The figures of a visit to every screen and of many rounds of home, rooms and table, taken in a process of their own, as the
/// game is one, so that its peak memory is the game's and nothing that the other figures left behind.
/// </summary>
sealed class ScreenFigures
{
    /// <summary>
    /// Take runs once, on first use; if it throws, later reads throw the same exception again.
    /// </summary>
    static readonly Lazy<ScreenFigures> Taken = new(Take);

    readonly Dictionary<string, double> figures;

    ScreenFigures(Dictionary<string, double> figures) => this.figures = figures;

    public static double WorstOverFloor => Taken.Value.figures["worst_screen_over_floor"];

    public static double WorstOpenMilliseconds => Taken.Value.figures["worst_open_ms"];

    public static double PeakResidentMegabytes => Taken.Value.figures["peak_rss_mb"];

    public static double MemoryGrowthPercent => Taken.Value.figures["memory_growth_percent"];

    /// <summary>"screens": measures in this process and prints each figure as "name value", and each screen's on stderr.</summary>
    public static int Print()
    {
        using var tour = new ScreenTour();
        tour.Visit();
        // Read before the memory rounds, so that their use does not raise the peak. The division
        // turns bytes into units of 1024 × 1024.
        var peak = ProcessMemory.PeakResidentBytes() / 1048576.0;
        foreach (var cost in tour.Costs)
            Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"screen {cost.Name}: {cost.OverFloor:0.00} over the floor of {cost.Floor:0.00} ms; opened in {cost.OpenMilliseconds:0.0} ms, {cost.OpenDrawing:0.0} drawing, {cost.OpenCompiling:0.0} compiling"));
        foreach (var problem in tour.Problems)
            Console.Error.WriteLine("screen problem: " + problem);
        // MaxBy gives null for an empty list of costs, so both figures are left out then, and
        // reading their properties fails on the missing key.
        if (tour.Costs.Count > 0)
        {
            var worst = tour.Costs.MaxBy(cost => cost.OverFloor)!;
            var slowest = tour.Costs.MaxBy(cost => cost.OpenMilliseconds)!;
            Console.Error.WriteLine($"worst screen: {worst.Name}; slowest to open: {slowest.Name}");
            Write("worst_screen_over_floor", worst.OverFloor);
            Write("worst_open_ms", slowest.OpenMilliseconds);
        }
        Write("peak_rss_mb", peak);
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        Write("memory_growth_percent", new MemoryRounds(tour.Run).GrowthPercent());
        Console.Error.WriteLine($"{MemoryRounds.LastReading} rounds in {System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalSeconds:0} s");
        return 0;
    }

    /// <summary>
    /// Standard output carries only such lines, since Take parses each one; everything else goes to
    /// standard error.
    /// </summary>
    static void Write(string name, double value) => Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value:0.000}"));

    static ScreenFigures Take()
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Run through the dotnet host, the process path is the host's own, which needs the
        // assembly's path ahead of "screens".
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            start.ArgumentList.Add(typeof(ScreenFigures).Assembly.Location);
        start.ArgumentList.Add("screens");
        using var child = Process.Start(start)!;
        // Both streams are drained at once: a child blocked on a full error pipe would never close
        // its output, and ReadToEnd would wait for ever.
        var errors = child.StandardError.ReadToEndAsync();
        var lines = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        Console.Error.Write(errors.Result);
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The screens' figures failed with {child.ExitCode}.");
        // "peak_rss_mb 412.500" becomes the key peak_rss_mb with 412.5; a repeated name or a value
        // that is no number throws.
        return new ScreenFigures(lines.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(' '))
            .ToDictionary(parts => parts[0], parts => double.Parse(parts[1], CultureInfo.InvariantCulture)));
    }
}
