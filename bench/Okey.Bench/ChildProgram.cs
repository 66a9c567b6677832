using System.Collections.Concurrent;
using System.Diagnostics;

namespace Okey.Bench;

/// <summary>
/// The program started as a child process on a data folder (the bench's own "child" command, see <see cref="Child"/>), with
/// every line it writes to standard output timed from the moment it was started, and killed outright when asked.
/// </summary>
sealed class ChildProgram : IDisposable
{
    readonly Process process;
    readonly BlockingCollection<(string Line, double Milliseconds)> lines = [];
    readonly ConcurrentQueue<string> errors = new();
    readonly long started;

    public ChildProgram(string dataFolder, params string[] more)
    {
        var start = new ProcessStartInfo
        {
            FileName = Environment.ProcessPath ?? "dotnet",
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // Run through "dotnet Okey.Bench.dll", the child is started the same way again.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(ChildProgram).Assembly.Location);
        foreach (var argument in (string[])["child", "--data-dir", dataFolder, .. more])
            start.ArgumentList.Add(argument);
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lines.Add((text, Stopwatch.GetElapsedTime(started).TotalMilliseconds));
            else
                lines.CompleteAdding();
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
            {
                errors.Enqueue(text);
                while (errors.Count > 40)
                    errors.TryDequeue(out string? _);
            }
        };
        started = Stopwatch.GetTimestamp();
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The last lines of its standard error, for a report.</summary>
    public string Errors => string.Join('\n', errors);

    /// <summary>
    /// The next line that starts with one of these words, and when it came, in milliseconds from the start of the process;
    /// nothing when the child ends or the time is up first. Lines of other words are passed over.
    /// </summary>
    public (string[] Words, double Milliseconds)? Next(TimeSpan patience, params string[] starts)
    {
        var end = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        while (true)
        {
            var left = TimeSpan.FromSeconds((double)(end - Stopwatch.GetTimestamp()) / Stopwatch.Frequency);
            if (left <= TimeSpan.Zero || !lines.TryTake(out var next, left))
                return null;
            var words = next.Line.Split(' ');
            if (starts.Contains(words[0]))
                return (words, next.Milliseconds);
        }
    }

    /// <summary>As the system ends a program that is killed: at once, with no chance to finish what it was writing.</summary>
    public void Kill()
    {
        try
        {
            process.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }
        process.WaitForExit();
    }

    /// <summary>Waits for it to end by itself; its exit code, or nothing when it has not ended in time.</summary>
    public int? Ended(TimeSpan patience) => process.WaitForExit(patience) ? process.ExitCode : null;

    public void Dispose()
    {
        Kill();
        process.Dispose();
        lines.Dispose();
    }
}
