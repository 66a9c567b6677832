using System.Text;

namespace Okey;

/// <summary>Writes a file whole or not at all, so that a program killed or a machine cut off while writing leaves the old file or the new one.</summary>
static class WholeFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>
    /// Writes beside the file, flushes that to the disk and only then moves it over the file in one step. What an earlier run left
    /// beside it is replaced; the file's name never names half a file.
    /// </summary>
    public static void Write(string path, string text, bool ownerOnly = false)
    {
        var fresh = path + ".new";
        // A leftover keeps the permissions it was made with, and they would pass to the file.
        File.Delete(fresh);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        using (var file = new FileStream(fresh, options))
        {
            file.Write(Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
        }
        File.Move(fresh, path, overwrite: true);
    }
}
