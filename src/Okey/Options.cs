namespace Okey;

/// <summary>What the player chose on the command line.</summary>
/// <param name="DataFolder">Where the game keeps what it remembers between runs.</param>
/// <param name="Server">The game server to play on; none starts the local one.</param>
sealed record Options(string DataFolder, Uri? Server = null)
{
    public static string DefaultDataFolder =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Okey");
}
