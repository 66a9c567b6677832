using SkiaSharp;

namespace Okey.Engine.Drawing;

public sealed partial class Renderer
{
    // A pop-up that scales or fades in shows its pictures a frame or two after it was added.
    const int LookAheadFrames = 4;

    readonly HashSet<BakeKey> wanted = [];
    readonly List<(Graphic Owner, Vec Density)> moved = [];
    readonly SKNoDrawCanvas walker = new(1, 1);
    int lookingAhead;
    bool isWalking;

    /// <summary>Tells the renderer that a node has come on screen, so that the next frames look for pictures that are not yet baked.</summary>
    internal void Appeared() => lookingAhead = LookAheadFrames;

    /// <summary>
    /// Walks the frame without drawing it and bakes every image that it shows and the cache lacks, largest first, on a few threads
    /// at once; sprites paint on any thread. A screen that opens needs dozens of pictures at once, and baking them one after
    /// another as they were drawn took several frames' time. The owners' densities are put back, so that the frame draws as it
    /// would have.
    /// </summary>
    void BakeWhatIsShown(in Matrix3x2 root)
    {
        var target = canvas;
        (canvas, isWalking) = (walker, true);
        try
        {
            hiddenUntil = FindCover(stage.Root);
            Visit(stage.Root, root, Vec.Zero, 1);
        }
        finally
        {
            (canvas, isWalking) = (target, false);
        }
        for (var i = moved.Count - 1; i >= 0; i--)
            moved[i].Owner.LastDensity = moved[i].Density;
        moved.Clear();
        if (wanted.Count > 0)
        {
            var keys = wanted.OrderByDescending(key => (long)key.PixelWidth * key.PixelHeight).ToArray();
            wanted.Clear();
            var bakes = new Bake?[keys.Length];
            Painters.Run(keys.Length, i => bakes[i] = TryBake(keys[i]));
            foreach (var bake in bakes)
            {
                if (bake is not null)
                    cache.Add(bake);
            }
        }
    }
}
