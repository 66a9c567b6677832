using SkiaSharp;

namespace Okey.Engine.Drawing;

/// <summary>Draws a stage's tree. Nodes draw through it in their own units, origin at their lower left corner.</summary>
public sealed partial class Renderer(Stage stage) : IDisposable
{
    const long LeastBudget = 24 << 20;
    const int ScreensInBudget = 8;
    // At most every two seconds at sixty frames a second.
    const int GiveBackFrames = 120;

    readonly BakeCache cache = new();
    readonly SKPaint paint = new();
    SKCanvas canvas = null!;
    Matrix3x2 toPixels;
    SKRect clip;
    double alpha;
    long frame, givenBackAt, droppedWhenGivenBack;

    // Nothing behind a picture that covers the whole window needs drawing.
    Node? hiddenUntil;

    static Renderer() => NativeHeap.KeepImagesMapped();

    /// <summary>Draws the stage over a canvas of the window's size in pixels.</summary>
    public void Draw(SKCanvas target)
    {
        stage.MakeCurrent();
        frame++;
        canvas = target;
        var pixels = stage.Size * stage.Density;
        var root = new Matrix3x2((float)stage.Density, 0, 0, -(float)stage.Density, 0, (float)pixels.Y);
        clip = SKRect.Create((float)Math.Round(pixels.X), (float)Math.Round(pixels.Y));

        if (lookingAhead > 0)
        {
            lookingAhead--;
            BakeWhatIsShown(root);
        }
        hiddenUntil = FindCover(stage.Root);
        if (hiddenUntil is null)
            canvas.Clear(SKColors.Black);
        Visit(stage.Root, root, Vec.Zero, 1);
        cache.Trim(Math.Max(LeastBudget, (long)(pixels.X * pixels.Y) * 4 * ScreensInBudget), frame);
        // Once pictures were let go of, as when a screen has closed, and not on a still frame, which allocates nothing.
        if (cache.Dropped != droppedWhenGivenBack && frame >= givenBackAt + GiveBackFrames)
        {
            (droppedWhenGivenBack, givenBackAt) = (cache.Dropped, frame);
            NativeHeap.GiveBackFreed();
        }
    }

    /// <summary>
    /// The pictures kept for drawing, in bytes: within the budget, they fill up to it and are let go of down to three quarters
    /// of it, so a reading of memory swings by a quarter of the budget with no change in what the game keeps otherwise.
    /// </summary>
    public long CachedBytes => cache.Bytes;

    /// <summary>A picture of the screen as it is now, at the window's size.</summary>
    public Picture Capture()
    {
        var pixels = stage.Size * stage.Density;
        return Picture.Painted((int)Math.Round(pixels.X), (int)Math.Round(pixels.Y), Draw);
    }

    public void DrawRect(Rect box, Color color)
    {
        paint.Color = color.WithAlpha(color.A / 255.0 * alpha);
        paint.ColorFilter = null;
        canvas.Save();
        canvas.Concat(ToSkia(toPixels));
        canvas.DrawRect((float)box.Left, (float)box.Bottom, (float)box.Width, (float)box.Height, paint);
        canvas.Restore();
    }

    public void Dispose()
    {
        isDisposed = true;
        cache.Dispose();
        paint.Dispose();
        resampler?.Dispose();
        walker.Dispose();
        plain.Dispose();
    }

    /// <summary>Frees the image of a sprite that only this node showed and that will not be shown again.</summary>
    internal void Release(Graphic owner)
    {
        if (owner.LastBake is { } bake)
            cache.Drop(bake);
        owner.LastBake = null;
    }

    static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    SKRect PixelBounds(Rect box)
    {
        var bounds = box.Through(toPixels);
        return new SKRect((float)bounds.Left, (float)bounds.Bottom, (float)bounds.Right, (float)bounds.Top);
    }

    Node? FindCover(Node node)
    {
        if (!node.IsShowing || node.Alpha < 1 || node.Rotation != 0 || node.Scale != Vec.One)
            return null;
        var rect = node.ScreenRect;
        if (rect.Left > 0.01 || rect.Bottom > 0.01 || rect.Right < stage.Size.X - 0.01 || rect.Top < stage.Size.Y - 0.01)
            return null;
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (FindCover(node.ChildList[i]) is { } cover)
                return cover;
        }
        return node is Image { Sprite: { IsOpaque: true, Size.X: 0 }, Tint.A: 255, FillAmount: >= 1 } ? node : null;
    }

    void Visit(Node node, in Matrix3x2 parentToPixels, Vec parentSize, double parentAlpha)
    {
        var opacity = parentAlpha * Math.Min(1, node.Alpha);
        if (!node.IsShowing || opacity < 0.002 || node.Scale.X == 0 || node.Scale.Y == 0 || hiddenUntil?.IsWithin(node) == false)
            return;
        if (!node.TryMeasure(out var size))
            return;
        var matrix = toPixels = node.ToParent(size, parentSize) * parentToPixels;
        alpha = opacity;
        if (node == hiddenUntil)
            hiddenUntil = null;
        if (hiddenUntil is null)
            DrawNode(node, size);

        var outerClip = clip;
        if (node.Clips)
        {
            clip = SKRect.Intersect(clip, SKRectI.Round(PixelBounds(new Rect(size))));
            canvas.Save();
            canvas.ClipRect(clip);
        }
        if (!clip.IsEmpty)
        {
            foreach (var child in node.ChildList)
                Visit(child, matrix, size, opacity);
        }
        if (node.Clips)
            canvas.Restore();
        clip = outerClip;
    }

    void DrawNode(Node node, Vec size)
    {
        // Only pictures and text are baked; whatever else a node draws waits for the frame itself.
        if (isWalking && node is not (Image or Text.Label))
            return;
        try
        {
            node.OnDraw(this, size);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    }
}
