using System.Globalization;
using Okey.Client.Server;

namespace Okey.Bench;

/// <summary>
/// Feeds spoilt frames to the running client over its own socket, in turns of so many on the home screen, on the screens
/// that open over it, in the rooms and at a table, and counts what each did wrong: an exception that escaped a frame, an error that the game logged, the program
/// ending, or the connection going.
/// </summary>
sealed partial class FuzzRun(TableRun run, string me, FuzzCorpus corpus, int seed)
{
    const int FramesAPlace = 250;
    const int TidyEvery = 25;

    readonly Random random = new(seed);
    int errorsSeen;

    public int Frames { get; private set; }

    public List<string> Crashes { get; } = [];

    /// <summary>The frames that reached the client at home, in the rooms and at a table, where they were meant to.</summary>
    public int[] Landed { get; } = new int[4];

    /// <summary>The frames that the client found it could not read and dropped, as it should.</summary>
    public int Unreadable { get; private set; }

    /// <summary>Where the frames land; on the screens, one of the home screen's own is open over it.</summary>
    public enum Place { Home, Screens, Rooms, Table }

    public void Feed(int frames)
    {
        errorsSeen = run.Errors;
        // The tables wait, so that the player stays seated however long the frames take.
        run.ServerPaused = true;
        for (Frames = 0; Frames < frames; Frames++)
        {
            var turn = Frames / FramesAPlace;
            var place = (turn % 5) switch { 0 => Place.Home, 1 => Place.Screens, 2 => Place.Rooms, _ => Place.Table };
            if (Frames % TidyEvery == 0)
                Tidy();
            GoTo(place);
            if (place == Place.Screens && Frames % FramesAPlace == 0)
                Open(turn / 5);
            if (IsAt(place))
                Landed[(int)place]++;
            var (name, candidates) = corpus.ByName[random.Next(corpus.ByName.Count)];
            var other = corpus.ByName[random.Next(corpus.ByName.Count)].Frames;
            var (spoilt, how) = FuzzMutation.Apply(candidates[random.Next(candidates.Count)], other[random.Next(other.Count)], random);
            if (Take(corpus.ToSend(spoilt)) is { } crash)
                Crashes.Add(string.Create(CultureInfo.InvariantCulture, $"frame {Frames} of seed {seed}, {place}: {name}, {how}: {crash}"));
        }
    }

    /// <summary>What went wrong with one frame, if anything.</summary>
    string? Take(string frame)
    {
        // An error logged since the last frame, while the client was taken where this one lands, is the last frame's doing
        // as much as this one's; it is counted with this one rather than lost.
        var lines = run.Log.Count;
        string? crash = null;
        try
        {
            run.Server.Control.SendRaw(me, frame);
            run.Step();
        }
        catch (Exception escaped)
        {
            crash = "escaped: " + FirstLine(escaped.Message);
        }
        if (run.Log.Skip(lines).Any(line => line.StartsWith("On message error", StringComparison.Ordinal)))
            Unreadable++;
        if (crash is null && run.Errors > errorsSeen)
            crash = "logged: " + FirstLine(run.LastError ?? "");
        errorsSeen = run.Errors;
        if (run.On(() => run.Stage.WantsToQuit))
        {
            crash ??= "the program ended";
            run.Restart();
        }
        else if (!IsConnected())
        {
            crash ??= "the connection closed";
            // The client comes back by itself after a drop; one that has given up is started again.
            if (!run.Until(IsConnected, 15))
                run.Restart();
        }
        return crash;
    }

    bool IsConnected() => run.On(() => WSAPI.Instance?.IsConnected == true) && run.Server.Connections.Any(connection => connection.UserId == me);

    /// <summary>The failure's first line and where in the game it happened, which name no value of the frame.</summary>
    static string FirstLine(string text)
    {
        var lines = text.Split('\n', StringSplitOptions.TrimEntries);
        var what = lines[0].StartsWith("The game logged", StringComparison.Ordinal) && lines.Length > 1 ? lines[1] : lines[0];
        var where = lines.FirstOrDefault(line => line.StartsWith("at Okey.Client", StringComparison.Ordinal));
        return (what.Length > 240 ? what[..240] + "…" : what) + (where is null ? "" : " " + where);
    }
}
