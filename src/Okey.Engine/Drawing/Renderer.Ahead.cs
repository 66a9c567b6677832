namespace Okey.Engine.Drawing;

public sealed partial class Renderer
{
    // A bake made ahead counts as drawn for about a minute, so that the cache's budget does not let go of it before its screen opens.
    const long AheadFrames = 3600;

    readonly Dictionary<BakeKey, Task<Bake?>> ahead = [];
    bool isDisposed;

    /// <summary>Whether a picture baked ahead is still on its way into the cache.</summary>
    public bool IsBakingAhead => ahead.Count > 0;

    /// <summary>
    /// Bakes a large picture that a screen about to open will show at the given size, on a worker thread, so that the frame that
    /// opens it need not. Nothing is baked by a renderer that has not yet drawn, as a game without a window does not.
    /// </summary>
    public void BakeAhead(Sprite sprite, Vec size)
    {
        var key = BakeKey.For(sprite, size, (stage.Density, stage.Density));
        if (frame == 0 || cache.Has(key) || ahead.ContainsKey(key))
            return;
        var dispatcher = stage.Dispatcher;
        var baking = Task.Run(() => TryBake(key));
        ahead.Add(key, baking);
        baking.ContinueWith(_ => dispatcher.Enqueue(() => TakeAhead(key)), TaskScheduler.Default);
    }

    // One that cannot be baked is left to the frame that draws it, which reports it as it reports any failure to draw.
    static Bake? TryBake(BakeKey key)
    {
        try
        {
            return new Bake(key);
        }
        catch (Exception)
        {
            return null;
        }
    }

    /// <summary>
    /// Puts a bake made ahead in the cache once it is done; a frame that needs it sooner waits for the rest of it, which costs
    /// less than baking it again.
    /// </summary>
    void TakeAhead(BakeKey key)
    {
        if (!ahead.Remove(key, out var baking) || baking.Result is not { } bake)
            return;
        if (isDisposed || cache.Has(key))
        {
            bake.Dispose();
            return;
        }
        bake.LastDrawn = frame + AheadFrames;
        cache.Add(bake);
    }
}
