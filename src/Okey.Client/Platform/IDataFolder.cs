namespace Okey.Client.Platform;

/// <summary>The folder in which the game keeps files of its own between runs.</summary>
public interface IDataFolder
{
    string Path { get; }
}
