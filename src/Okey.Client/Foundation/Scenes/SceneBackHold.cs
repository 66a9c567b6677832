namespace Okey.Client.Foundation.Scenes;

/// <summary>
/// Keeps the back key from the scene while a pop-up that closes on it is open, so that one press does not also offer to quit;
/// it gives the key back only if it took it, leaving it held for a pop-up still open below.
/// </summary>
public struct SceneBackHold
{
    bool held;

    public void Take()
    {
        if (SceneManager.Instance is { IsSceneActive: true } scenes)
            (scenes.IsSceneActive, held) = (false, true);
    }

    public void Release()
    {
        if (!held)
            return;
        held = false;
        SceneManager.Instance?.IsSceneActive = true;
    }
}
