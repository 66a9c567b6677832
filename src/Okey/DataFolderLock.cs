namespace Okey;

/// <summary>Keeps a second copy of the game off a data folder that one is using, as long as it is held.</summary>
sealed class DataFolderLock : IDisposable
{
    const string FileName = "okey.lock";

    readonly FileStream file;

    DataFolderLock(FileStream file) => this.file = file;

    /// <summary>Nothing when another copy holds the folder.</summary>
    public static DataFolderLock? Take(string folder)
    {
        try
        {
            return new DataFolderLock(new FileStream(Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
        }
        catch (IOException) when (File.Exists(Path.Combine(folder, FileName)))
        {
            return null;
        }
    }

    public void Dispose() => file.Dispose();
}
