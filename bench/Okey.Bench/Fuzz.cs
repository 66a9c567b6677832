using System.Globalization;

namespace Okey.Bench;

/// <summary>
/// "fuzz --frames N --seed S": records the frames the local server sends a player through a session, then feeds that many of
/// them, spoilt, to the running client at home and at a table. Exits with 1 unless none did harm; a seed replays its run.
/// </summary>
static class Fuzz
{
    const int CrashesShown = 10;

    public static int Run(string[] args)
    {
        var (frames, seed) = (Soak.Option(args, "--frames", 1000), Soak.Option(args, "--seed", 1));
        using var player = new SoakPlayer(seed);
        var corpus = FuzzCorpus.Record(player);
        var fuzz = new FuzzRun(player.Run, player.Me, corpus, seed);
        fuzz.Feed(frames);
        foreach (var (name, value) in (ReadOnlySpan<(string, int)>)[("frames", fuzz.Frames), ("crashes", fuzz.Crashes.Count)])
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name} {value}"));
        Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture, $"recorded {corpus.Count} distinct frames of {corpus.ByName.Count} names; {fuzz.Unreadable} spoilt ones were dropped as unreadable; {fuzz.Landed[0]} were fed at home, {fuzz.Landed[1]} on its screens, {fuzz.Landed[2]} in the rooms and {fuzz.Landed[3]} at a table"));
        foreach (var crash in fuzz.Crashes.Take(CrashesShown))
            Console.Error.WriteLine(crash);
        return fuzz.Crashes.Count == 0 ? 0 : 1;
    }
}
