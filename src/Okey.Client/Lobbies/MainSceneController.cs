namespace Okey.Client.Lobbies;

/// <summary>The home screen, for now the evening sky and the way to the settings.</summary>
public sealed partial class MainSceneController : SceneController
{
    public const string SceneName = SceneManager.MainScene;

    // Without a settings panel in the build there is nothing for the button to open, so there is no button.
    public MainSceneController() => Add(Build(Stage.TryGet<ISettingsOpener>()));
}
