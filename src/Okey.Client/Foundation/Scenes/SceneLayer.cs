namespace Okey.Client.Foundation.Scenes;

/// <summary>
/// Counts a full-screen layer over the scene while it is up, and counts it down once, whether it closes or is taken away with
/// something else, so that no layer gone leaves the scene covered.
/// </summary>
public struct SceneLayer
{
    bool counted;

    /// <summary>Its place among the layers, which tells whether it is the one on top.</summary>
    public int Id { get; private set; }

    public void Open()
    {
        if (counted || SceneManager.Instance is not { } scenes)
            return;
        (counted, Id) = (true, scenes.AddToOnScreenList());
    }

    public void Close()
    {
        if (!counted)
            return;
        counted = false;
        SceneManager.Instance?.RemoveFromSceneList();
    }
}
