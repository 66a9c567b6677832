/*
 * Runs the command line's entry point with an in-memory error writer and a start callback in place
 * of a real window, then checks the exit code, the options handed on and the error text. Start
 * records the options it gets and Lines splits what was written, so a test can tell a refusal from
 * a start. xUnit makes a new instance for each case, so the folder, the writer and the recorded
 * options are not shared between cases.
 */
using Okey.Engine.Hosting.Desktop;

namespace Okey.Tests.Program;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Returned by the start callbacks, so a run that ends with it shows that Run passes the
    /// callback's result on as its exit code.
    /// </summary>
    const int Played = 7;

    readonly string folder = Directory.CreateTempSubdirectory("okey-options-").FullName;
    readonly StringWriter error = new();
    Options? started;

    public static TheoryData<string[], string> Misuses => new()
    {
        { ["--no-such-option"], "--no-such-option" },
        { ["--data-dir"], "--data-dir" },
        { ["play"], "play" },
        { ["--server", "ftp://example.com"], "--server" },
        { ["--server", "okey.example.com"], "--server" },
    };

    [Theory]
    [MemberData(nameof(Misuses))]
    public void AMisuseIsRefusedInOneLineWithoutStarting(string[] args, string named)
    {
        var code = Okey.CommandLine.Run(args, error, Start);

        Assert.Equal(Okey.CommandLine.Misused, code);
        Assert.Null(started);
        Assert.Contains(named, Assert.Single(Lines()), StringComparison.Ordinal);
    }

    [Fact]
    public void TheDataFolderIsMadeAndHandedOnWhole()
    {
        var data = Path.Combine(folder, "nested", "data");

        // The path goes in relative and must come out absolute. Its parent does not exist yet
        // either, so both levels have to be made.
        var code = Okey.CommandLine.Run(["--data-dir", Path.GetRelativePath(Environment.CurrentDirectory, data)], error, Start);

        Assert.Equal(Played, code);
        Assert.Equal(data, started?.DataFolder);
        Assert.True(Directory.Exists(data));
        Assert.Empty(Lines());
    }

    [Fact]
    public void TheServerIsHandedOnAndNoneMeansTheLocalOne()
    {
        Okey.CommandLine.Run(["--data-dir", folder, "--server", "https://okey.example.com:8443/"], error, Start);
        Assert.Equal(new Uri("https://okey.example.com:8443/"), started?.Server);

        Okey.CommandLine.Run(["--data-dir", folder], error, Start);
        Assert.Null(started?.Server);
    }

    [Fact]
    public void ASecondCopyOnTheSameDataFolderIsRefusedInOneLine()
    {
        var inner = 0;
        // The second run is made inside the first one's start callback, while the first has not
        // yet returned and still holds the folder.
        var outer = Okey.CommandLine.Run(["--data-dir", folder], error, _ =>
        {
            inner = Okey.CommandLine.Run(["--data-dir", folder], error, Start);
            return Played;
        });

        Assert.Equal((Played, Okey.CommandLine.Refused), (outer, inner));
        Assert.Contains("another copy", Assert.Single(Lines()), StringComparison.Ordinal);
        // Once the first copy has ended, the folder is free again.
        Assert.Equal(Played, Okey.CommandLine.Run(["--data-dir", folder], error, Start));
    }

    [Fact]
    public void AFolderThatCannotBeMadeIsRefusedInOneLine()
    {
        // A plain file stands where a parent folder would have to be, so making a folder beneath
        // it fails.
        var file = Path.Combine(folder, "taken");
        File.WriteAllText(file, "");

        var code = Okey.CommandLine.Run(["--data-dir", Path.Combine(file, "data")], error, Start);

        Assert.Equal(Okey.CommandLine.Refused, code);
        Assert.Null(started);
        Assert.Contains("data folder", Assert.Single(Lines()), StringComparison.Ordinal);
    }

    [Fact]
    public void NoDisplayIsRefusedInOneLine()
    {
        var code = Okey.CommandLine.Run(["--data-dir", folder], error, _ => throw new NoDisplayException("No display to open a window on."));

        Assert.Equal(Okey.CommandLine.Refused, code);
        Assert.Equal("okey: No display to open a window on.", Assert.Single(Lines()));
    }

    public void Dispose()
    {
        error.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    int Start(Options options)
    {
        started = options;
        return Played;
    }

    string[] Lines() => error.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
}
