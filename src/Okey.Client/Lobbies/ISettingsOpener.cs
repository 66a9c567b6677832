namespace Okey.Client.Lobbies;

/// <summary>Opens the settings panel over the home screen, with the account buttons of the home screen's own.</summary>
public interface ISettingsOpener
{
    void ShowHomeSettings();
}
