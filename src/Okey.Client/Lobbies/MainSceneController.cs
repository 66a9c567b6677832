using Okey.Client.Server.Settings;

namespace Okey.Client.Lobbies;

/// <summary>The home screen, for now the evening sky and the settings, whose account buttons act through it.</summary>
public sealed partial class MainSceneController : SceneController
{
    public const string SceneName = SceneManager.MainScene;

    SettingsPanel? settingsPanel;

    public MainSceneController() => Add(Build());

    /// <summary>The settings panel, made the first time it is opened.</summary>
    public SettingsPanel? Settings => settingsPanel;

    public void ShowSettings()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        settingsPanel ??= Add(new SettingsPanel
        {
            FBClicked = GuestRegisterWithFacebook,
            AppleClicked = GuestRegisterWithApple,
            LogoutClicked = Logout,
            DeleteClicked = Delete,
        });
        settingsPanel.IsProfileSettings = false;
        settingsPanel.Show();
    }
}
