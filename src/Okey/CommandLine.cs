/*
 * Parses the arguments into Options and hands them to the play function passed in by the caller,
 * whose result becomes the exit code. A parse error ends the run before the data folder is
 * touched. Otherwise the folder is created and locked, and the lock is held until play returns.
 * Failures that a player can act on become one line on the error writer and a non-zero code.
 */
using System.CommandLine;
using Okey.Engine.Hosting.Desktop;

namespace Okey;

/// <summary>Reads the options and starts the game, or says in one line on standard error why it cannot.</summary>
static class CommandLine
{
    public const int Refused = 1;
    /// <summary>
    /// Kept apart from Refused so that a caller can tell bad arguments, found before anything
    /// starts, from a start that failed.
    /// </summary>
    public const int Misused = 2;

    public static int Run(string[] args, TextWriter error, Func<Options, int> play)
    {
        var dataFolder = new Option<string?>("--data-dir") { Description = "Where the game keeps what it remembers between runs.", HelpName = "DIR" };
        var server = new Option<Uri?>("--server")
        {
            Description = "Plays on this game server instead of the local one.",
            HelpName = "URL",
            CustomParser = result => ServerAddress(result),
        };
        var command = new RootCommand("Okey, the Turkish tile game for four players.") { dataFolder, server };
        // GetFullPath ties a relative folder to the directory the game was started from, so a
        // later change of directory cannot move it.
        command.SetAction(given => Start(
            new Options(Path.GetFullPath(given.GetValue(dataFolder) ?? Options.DefaultDataFolder), given.GetValue(server)), error, play));

        var parsed = command.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            error.WriteLine($"okey: {parsed.Errors[0].Message} (see --help)");
            return Misused;
        }
        // With the library's own handler off, an exception that Start does not catch reaches the
        // caller.
        return parsed.Invoke(new InvocationConfiguration { Error = error, EnableDefaultExceptionHandler = false });
    }

    static Uri? ServerAddress(System.CommandLine.Parsing.ArgumentResult result)
    {
        var text = result.Tokens.Count > 0 ? result.Tokens[0].Value : "";
        // The scheme test refuses text that parses as absolute only by accident: "localhost:5000"
        // gives the scheme "localhost".
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" && address.Host.Length > 0)
            return address;
        result.AddError($"--server wants a web address such as https://okey.example.com, not \"{text}\"");
        return null;
    }

    static int Start(Options options, TextWriter error, Func<Options, int> play)
    {
        try
        {
            Directory.CreateDirectory(options.DataFolder);
            // Taken before play, so that a second copy is turned away before it opens anything in
            // the folder.
            using var held = DataFolderLock.Take(options.DataFolder);
            if (held is null)
            {
                error.WriteLine($"okey: another copy of the game is using the data folder {options.DataFolder}");
                return Refused;
            }
            return play(options);
        }
        catch (InvalidDataException failure)
        {
            error.WriteLine($"okey: {failure.Message}");
            return Refused;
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
