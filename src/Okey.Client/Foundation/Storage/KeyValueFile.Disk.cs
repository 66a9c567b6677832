/*
 * Reads the settings from a flat JSON object and writes them back whole. Load gives an empty set
 * when there is no file, when the file cannot be read and when its content is damaged, but treats
 * the file differently each time: a damaged one is moved aside, and an unreadable one sets
 * isUnreadable, after which Write leaves the disk alone. Write sets isUnsaved to tell whether the
 * values in memory still wait to reach the disk. Input, output and access failures are caught
 * here, so they do not stop the game.
 */
using System.Text.Json;
using Okey.Engine.Hosting;

namespace Okey.Client.Foundation.Storage;

public sealed partial class KeyValueFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    /// <summary>
    /// Set by Load and not cleared here, so one failed read keeps Write off the file from then on.
    /// </summary>
    bool isUnreadable;

    Dictionary<string, object> Load()
    {
        byte[] bytes;
        try
        {
            if (!File.Exists(path))
                return [];
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A file that is there but cannot be read is left alone rather than overwritten with less than it holds.
            isUnreadable = true;
            host.Log(LogLevel.Warning, $"The settings could not be read; the game goes on without them and leaves the file as it is: {failure.Message}");
            return [];
        }

        // Null means damaged, while an empty object is a valid file with no settings and is not
        // moved aside.
        if (Read(bytes) is { } values)
            return values;
        KeepAside();
        return [];
    }

    /// <summary>
    /// Accepts the file whole or not at all: the result is null for broken JSON, which includes a
    /// file of zero bytes, and for a root that is not an object.
    /// </summary>
    static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // Whole numbers that fit become long and other numbers double, so 5 is read as a
                // long and 0.5 as a double.
                object? value = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString(),
                    JsonValueKind.Number when entry.Value.TryGetInt64(out var whole) => whole,
                    JsonValueKind.Number => entry.Value.GetDouble(),
                    _ => null,
                };
                // A true, false, null, array or nested object makes the whole file count as
                // damaged, instead of dropping that one entry unseen.
                if (value is null)
                    return null;
                // When a name occurs twice, the later value stays.
                values[entry.Name] = value;
            }
            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void KeepAside()
    {
        // The time is UTC to the second; a second damaged file within the same second would
        // replace the first, as the move overwrites.
        var aside = System.IO.Path.Combine(Folder, $"settings.damaged-{host.Clock.GetUtcNow():yyyyMMdd-HHmmss}.json");
        try
        {
            File.Move(path, aside, overwrite: true);
            host.Log(LogLevel.Warning, $"The settings were damaged; they are kept in {aside} and the game starts as new.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            host.Log(LogLevel.Warning, $"The settings were damaged and could not be kept aside; the game starts as new: {failure.Message}");
        }
    }

    // The new file is written beside the old one and then takes its name in one step, so that a crash or a full
    // disk leaves either the old file or the new one, never a part of either.
    void Write()
    {
        var fresh = path + ".new";
        if (isUnreadable)
        {
            isUnsaved = true;
            return;
        }
        try
        {
            CreateFolder();
            // A crash may have left an unfinished file here, and CreateNew would refuse to open
            // over it. Deleting a file that does not exist is no error.
            File.Delete(fresh);
            using (var stream = new FileStream(fresh, NewFile()))
            {
                JsonSerializer.Serialize(stream, values, Indented);
                // The content has to be on the disk before the rename, or a power cut could leave
                // the settings' name on an incomplete file. The block then closes the stream
                // before the file is moved.
                stream.Flush(flushToDisk: true);
            }
            File.Move(fresh, path, overwrite: true);
            isUnsaved = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            isUnsaved = true;
            host.Log(LogLevel.Warning, $"The settings could not be saved; the game goes on with them in memory: {failure.Message}");
            DeleteIfPossible(fresh);
        }
    }

    // What is left of a new file that could not be finished is replaced by the next save anyway.
    static void DeleteIfPossible(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>
    /// The overload with a mode is not supported on Windows. Elsewhere the owner also needs the
    /// execute right to enter the folder; a folder that already exists keeps its rights.
    /// </summary>
    void CreateFolder()
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(Folder);
        else
            Directory.CreateDirectory(Folder, OwnerOnly | UnixFileMode.UserExecute);
    }

    /// <summary>
    /// The rights are given as the file is created, so it is at no moment open to other users;
    /// setting them on Windows would throw.
    /// </summary>
    static FileStreamOptions NewFile()
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return options;
    }
}
