using System.Globalization;
using Okey.Bench;

if (args is ["soak", ..])
    return Soak.Run(args[1..]);
if (args is ["monkey", ..])
    return Monkey.Run(args[1..]);

// Each figure prints one "name value" line; together they take well under a minute.
var (overFloor, allocated) = TableFrames.Measure();
(string Name, Func<double> Measure)[] figures =
[
    ("long_list_over_short", ListScrolling.LongOverShort),
    ("arrange_p99_ms", HandArranging.P99Milliseconds),
    ("table_frame_over_floor", () => overFloor),
    ("table_frame_alloc_bytes", () => allocated),
];

foreach (var (name, measure) in figures)
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {measure():0.000}"));
return 0;
