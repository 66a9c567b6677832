namespace Okey.Client.Foundation.Scenes;

/// <summary>Switches between the game's five scenes and keeps what one scene hands to the next.</summary>
public sealed partial class SceneManager : Singleton<SceneManager>
{
    public const string LaunchScene = "LaunchScene", RegisterLoginScene = "RegisterLoginScene", MainScene = "MainScene",
        RoomsScene = "RoomsScene", GameScene = "GameScene";

    readonly Dictionary<string, Type> controllers = [];
    int sceneCounter;
    bool isSceneActive = true;

    /// <summary>The scene last switched to.</summary>
    public string currentScene { get; private set; } = LaunchScene;

    /// <summary>False while a full-screen layer covers the scene; the scene's back key waits for it.</summary>
    /// <remarks>
    /// A layer that closes sets it true, though another may still lie below it (a profile opened from the friends' screen):
    /// while any is counted the scene stays covered, so that the back key closes that one rather than offering to quit.
    /// </remarks>
    public bool IsSceneActive
    {
        get => isSceneActive && sceneCounter <= 0;
        set => isSceneActive = value;
    }

    /// <summary>Whether the scene left last was the table's; a switch into the table's scene leaves it as it was.</summary>
    public bool FromGameScene { get; set; }

    public void WakeUp() => sceneParameters = [];

    /// <summary>Makes a scene known: the controller it is built around, whose type its parameters are kept under.</summary>
    public void DefineScene<TController>(string name, Func<TController> build) where TController : SceneController
    {
        controllers[name] = typeof(TController);
        // A new scene starts with its back key free: nothing that held it goes on holding it from a scene that is gone, and
        // the layers of the old one have let go of it by now, as it is built once they are destroyed.
        Stage.DefineScene(name, () =>
        {
            (sceneCounter, isSceneActive) = (0, true);
            return build();
        });
    }

    /// <summary>Replaces the scene at the end of this frame. An unknown name fails, after the name has been taken.</summary>
    public void GotoScene(string? name)
    {
        // At once, and again when the new scene is built, as the layers of this one may count down when it is taken away.
        (sceneCounter, isSceneActive) = (0, true);
        InfoMessageManager.Instance?.SetAsDeactive();
        currentScene = name ?? "";
        Log.Info("Load scene: " + currentScene);
        Stage.LoadScene(currentScene);
    }

    public void GotoLaunchScene() => Leave(LaunchScene);

    public void GotoRegisterScene() => Leave(RegisterLoginScene);

    public void GotoMainScene() => Leave(MainScene);

    public void GotoRoomsScene() => Leave(RoomsScene);

    public void GotoGameScene() => GotoScene(GameScene);

    /// <summary>Opens a full-screen layer; its id tells it later whether it is the one on top.</summary>
    public int AddToOnScreenList() => ++sceneCounter;

    public void RemoveFromSceneList() => sceneCounter--;

    public bool AmIOnTop(int sceneId) => sceneId == sceneCounter;

    /// <summary>Whether a full-screen layer, such as a profile, lies over the scene.</summary>
    public bool IsCovered => sceneCounter > 0;

    void Leave(string name)
    {
        FromGameScene = currentScene == GameScene;
        GotoScene(name);
    }
}
