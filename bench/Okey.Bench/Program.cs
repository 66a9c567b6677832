/*
 * Picks a mode by the first argument and returns its result as the exit code; with no argument, or
 * one that matches no mode, it measures and prints the figures.
 */
using System.Globalization;
using Okey.Bench;

if (args is ["soak", ..])
    return Soak.Run(args[1..]);
if (args is ["fuzz", ..])
    return Fuzz.Run(args[1..]);
if (args is ["kills", ..])
    return Kills.Run(args[1..]);
if (args is ["child", ..])
    return Child.Run(args[1..]);
// ScreenFigures starts this program again with "screens", so this must return before the figures
// are measured, or each child would start another.
if (args is ["screens", ..])
    return ScreenFigures.Print();
if (args is ["monkey", ..])
    return Monkey.Run(args[1..]);

// Each figure prints one "name value" line; together they take a few minutes.
var (overFloor, allocated) = TableFrames.Measure();
(string Name, Func<double> Measure)[] figures =
[
    ("long_list_over_short", ListScrolling.LongOverShort),
    ("arrange_p99_ms", HandArranging.P99Milliseconds),
    ("table_frame_over_floor", () => overFloor),
    ("table_frame_alloc_bytes", () => allocated),
    ("start_to_home_ms", StartToHome.Milliseconds),
    ("worst_screen_over_floor", () => ScreenFigures.WorstOverFloor),
    ("worst_open_ms", () => ScreenFigures.WorstOpenMilliseconds),
    ("peak_rss_mb", () => ScreenFigures.PeakResidentMegabytes),
    ("memory_growth_percent", () => ScreenFigures.MemoryGrowthPercent),
];

// The first screen figure read runs the child process; the later ones reuse its result.
foreach (var (name, measure) in figures)
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {measure():0.000}"));
return 0;
