using System.CommandLine;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer;

/// <summary>Runs the local server by itself, so that several windows can meet on it.</summary>
static class Program
{
    /// <summary>Holds the key shared with the client's Facebook and Apple stand-ins, off the command line, which anyone may read.</summary>
    const string StandInKeyVariable = "OKEY_STAND_IN_KEY";

    static Task<int> Main(string[] args)
    {
        var port = new Option<int>("--port") { Description = "The loopback port; a free one when omitted." };
        var folder = new Option<string?>("--data-dir") { Description = "Where accounts are kept; in memory when omitted." };
        var seed = new Option<int?>("--seed") { Description = "Makes the server's chance repeatable." };
        var season = new Option<string?>("--season") { Description = "The seasonal event that is running." };
        season.AcceptOnlyFromAmong([.. ServerOptions.Seasons]);

        var command = new RootCommand("Okey's local game server") { port, folder, seed, season };
        command.SetAction((given, stopping) => Serve(
            new ServerOptions
            {
                Port = given.GetValue(port),
                DataFolder = given.GetValue(folder),
                Seed = given.GetValue(seed),
                Season = given.GetValue(season),
                StandInKey = Environment.GetEnvironmentVariable(StandInKeyVariable),
            },
            stopping));
        return command.Parse(args).InvokeAsync();
    }

    static async Task<int> Serve(ServerOptions options, CancellationToken stopping)
    {
        try
        {
            using var server = GameServer.Start(options);
            Console.WriteLine($"Listening on {server.Address}; type \"help\" for the developer's commands.");
            // The console ends with its input, as when none is attached, and the server goes on.
            _ = new DeveloperConsole(server.World).Run(Console.In, Console.Out, stopping);
            await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (IOException failure)
        {
            await Console.Error.WriteLineAsync(failure.Message);
            return 1;
        }
    }
}
