namespace Okey.Client;

/// <summary>Sets a stage up for Okey: its scenes, and the first of them.</summary>
public static class Game
{
    public static void Start(Stage stage)
    {
        stage.DefineScene(LaunchScene.SceneName, static () => new LaunchScene());
        stage.LoadScene(LaunchScene.SceneName);
    }
}
