using System.Collections.Concurrent;

namespace Okey.Bench;

/// <summary>
/// The frames that the local server really sent one player through a session: the start and the home screen's answers, a hand
/// played to its end, and the answers of the lobby, the rooms, the rankings, the social side and the bonuses.
/// </summary>
sealed partial class FuzzCorpus
{
    /// <summary>Stands for the server's address in the frames kept, so that its port, which changes from run to run, changes nothing else.</summary>
    const string Server = "server.invalid";

    readonly ConcurrentQueue<(string? UserId, string Frame)> heard = new();
    string authority = "";

    /// <summary>Each name's distinct frames, so that a name that comes often is spoilt no more often than one that comes once.</summary>
    public IReadOnlyList<(string Name, IReadOnlyList<string> Frames)> ByName { get; private set; } = [];

    public int Count => ByName.Sum(name => name.Frames.Count);

    /// <summary>A frame as this run's server would send it.</summary>
    public string ToSend(string frame) => frame.Replace(Server, authority, StringComparison.Ordinal);

    /// <summary>Plays a hand and asks for the rest, hearing everything the server sends meanwhile.</summary>
    public static FuzzCorpus Record(SoakPlayer player)
    {
        var run = player.Run;
        var corpus = new FuzzCorpus { authority = run.Server.Address.Authority };
        run.Server.Control.Tap = (user, frame) => corpus.heard.Enqueue((user, frame));
        var figures = player.Play(hands: 1);
        if (!figures.IsClean)
            throw new InvalidOperationException("The hand that the frames are recorded in went wrong: " + string.Join("; ", figures.Problems.Take(3)));
        var companion = Visit(run, player.Me);
        Ask(run, "at the table");
        AskAtTheTable(run, player.Me, companion);
        run.On(() =>
        {
            Client.Foundation.Scenes.SceneManager.Instance!.GotoMainScene();
            return 0;
        });
        run.Wait(2);
        Ask(run, "at home");
        run.Server.Control.Tap = null;
        corpus.Sort(player.Me);
        return corpus;
    }

    void Sort(string me)
    {
        ByName = [.. heard.Where(each => each.UserId == me)
            .Select(each => each.Frame.Replace(authority, Server, StringComparison.Ordinal))
            .Distinct()
            .GroupBy(FuzzMutation.NameOf)
            .OrderBy(name => name.Key, StringComparer.Ordinal)
            .Select(name => (name.Key, (IReadOnlyList<string>)[.. name.Order(StringComparer.Ordinal)]))];
    }
}
