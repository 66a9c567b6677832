using System.CommandLine;
using Okey.Engine.Hosting.Desktop;

namespace Okey;

/// <summary>Reads the options and starts the game, or says in one line on standard error why it cannot.</summary>
static class CommandLine
{
    public const int Refused = 1;
    public const int Misused = 2;

    public static int Run(string[] args, TextWriter error, Func<Options, int> play)
    {
        var dataFolder = new Option<string?>("--data-dir") { Description = "Where the game keeps what it remembers between runs.", HelpName = "DIR" };
        var command = new RootCommand("Okey, the Turkish tile game for four players.") { dataFolder };
        command.SetAction(given => Start(new Options(Path.GetFullPath(given.GetValue(dataFolder) ?? Options.DefaultDataFolder)), error, play));

        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            error.WriteLine($"okey: {parsed.Errors[0].Message} (see --help)");
            return Misused;
        }
        return parsed.Invoke(new InvocationConfiguration { Error = error, EnableDefaultExceptionHandler = false });
    }

    static int Start(Options options, TextWriter error, Func<Options, int> play)
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            return play(options);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            error.WriteLine($"okey: the data folder cannot be used: {failure.Message}");
            return Refused;
        }
        catch (NoDisplayException failure)
        {
            error.WriteLine($"okey: {failure.Message}");
            return Refused;
        }
    }
}
