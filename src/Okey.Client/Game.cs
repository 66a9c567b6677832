using Okey.Client.Lobbies;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Server.Account;
using Okey.Client.Server.Launch;
using Okey.Client.Tables.Scene;

namespace Okey.Client;

/// <summary>Sets a stage up for Okey: its scenes, and the first of them.</summary>
/// <remarks>The stage must have been given its services first; the launch scene's first frame starts the managers.</remarks>
public static class Game
{
    public static void Start(Stage stage)
    {
        stage.MakeCurrent();
        var scenes = SceneManager.Instance!;
        scenes.DefineScene(SceneManager.LaunchScene, static () => new LaunchSceneController());
        scenes.DefineScene(SceneManager.RegisterLoginScene, static () => new RegisterSceneController());
        scenes.DefineScene(SceneManager.MainScene, static () => new MainSceneController());
        scenes.DefineScene(SceneManager.RoomsScene, static () => new RoomSceneController());
        scenes.DefineScene(SceneManager.GameScene, static () => new GameSceneController());
        stage.LoadScene(SceneManager.LaunchScene);
    }
}
