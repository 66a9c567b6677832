/*
 * Puts sprites on the canvas from images baked beforehand. DrawSprite picks the key, BakeOf finds
 * the image, and it is then copied pixel for pixel, resampled in bands, or drawn by DrawFilled
 * under a transform. During the walk before a frame the same path stops short of drawing and
 * leaves missing keys in wanted. It reads toPixels, clip and alpha, which Visit sets for each node
 * first.
 */
using SkiaSharp;

namespace Okey.Engine.Drawing;

public sealed partial class Renderer
{
    static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Draws a sprite into a box, tinted by its owner.</summary>
    public void DrawSprite(Graphic owner, Sprite sprite, Rect box, FillFrom from = FillFrom.Left, double amount = 1)
    {
        var density = new Vec(Length(toPixels.M11, toPixels.M12), Length(toPixels.M21, toPixels.M22));
        var isUpright = toPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 };
        var isAtRest = density == owner.LastDensity;
        // The walk overwrites the density too, so the old one is kept for BakeWhatIsShown to put
        // back; otherwise the frame itself would take the node to be at rest and ask for a key
        // that was not baked.
        if (!isAtRest && isWalking)
            moved.Add((owner, owner.LastDensity));
        owner.LastDensity = density;

        var reach = PixelBounds(box);
        var bleed = (float)(sprite.Bleed * density.X);
        reach.Inflate(bleed, bleed);
        if (!(box.Width > 0 && box.Height > 0) || owner.Tint.A == 0 || !reach.IntersectsWith(clip))
            return;

        // While its scale is changing a node is drawn from its unscaled image; at rest it gets one of its own.
        if (BakeOf(owner, BakeKey.For(sprite, (box.Width, box.Height), isAtRest ? density : (stage.Density, stage.Density))) is not { } bake
            || isWalking)
            return;
        var (width, height) = (bake.Key.PixelWidth, bake.Key.PixelHeight);
        var corner = new Vec(box.Left, box.Top).Through(toPixels);
        var isExact = isUpright && Math.Abs(box.Width * density.X - width) <= 0.51 && Math.Abs(box.Height * density.Y - height) <= 0.51;

        paint.Color = Color.White.WithAlpha(owner.Tint.A / 255.0 * alpha);
        paint.ColorFilter = owner.TintFilter;
        if (isExact && amount >= 1)
        {
            canvas.DrawImage(bake.Image, Snap(corner.X) - bake.Margin, Snap(corner.Y) - bake.Margin, Exact, paint);
            return;
        }

        // Image pixels run down from the top left while node units run up, hence the minus: a 200
        // by 100 image in a box of 100 by 50 is scaled by 0.5 and -0.5 from the box's left and
        // top.
        var imageToPixels = new Matrix3x2((float)box.Width / width, 0, 0, (float)-box.Height / height, (float)box.Left, (float)box.Top) * toPixels;
        if (!isExact && amount >= 1 && TryResampleInBands(bake, imageToPixels))
            return;
        canvas.Save();
        if (isExact)
            canvas.Translate(Snap(corner.X), Snap(corner.Y));
        else
            canvas.Concat(ToSkia(imageToPixels));
        DrawFilled(bake, from, (float)amount, isExact ? Exact : Smooth);
        canvas.Restore();
    }

    // Rounded, so that turning a node does not look like scaling it.
    static double Length(double x, double y) => Math.Round(Math.Sqrt(x * x + y * y), 5);

    /// <summary>
    /// The extra thousandth sends values a hair below a half the same way as the half itself: 10.5
    /// and 10.4995 both give 11.
    /// </summary>
    static float Snap(double pixel) => (float)Math.Floor(pixel + 0.501);

    /// <returns>Null when the image is missing and the frame is only being walked for what it needs.</returns>
    Bake? BakeOf(Graphic owner, BakeKey key)
    {
        if (owner.LastBake is not { IsDisposed: false } bake || !key.IsSame(owner.LastKey))
        {
            if (isWalking && !cache.Has(key))
            {
                if (!ahead.ContainsKey(key))
                    wanted.Add(key);
                return null;
            }
            // Waits for a bake still under way on a worker and moves it into the cache, where Get
            // then finds it.
            if (!cache.Has(key))
                TakeAhead(key);
            (owner.LastBake, owner.LastKey) = (bake = cache.Get(key), key);
        }
        bake.LastDrawn = frame;
        return bake;
    }

    /// <summary>Draws a share of a baked image, in its own pixels.</summary>
    void DrawFilled(Bake bake, FillFrom from, float amount, SKSamplingOptions sampling)
    {
        float width = bake.Key.PixelWidth, height = bake.Key.PixelHeight, margin = bake.Margin;
        if (amount < 1 && from is FillFrom.Clockwise or FillFrom.Anticlockwise)
        {
            // Half the diagonal, so that the sector reaches the corners: 125 pixels plus the
            // margin for an image of 150 by 200.
            var radius = MathF.Sqrt(width * width + height * height) / 2 + margin;
            var circle = SKRect.Create(width / 2 - radius, height / 2 - radius, 2 * radius, 2 * radius);
            (paint.Shader, paint.IsAntialias) = (bake.Shader, true);
            canvas.DrawArc(circle, -90, (from == FillFrom.Clockwise ? 360 : -360) * amount, useCenter: true, paint);
            (paint.Shader, paint.IsAntialias) = (null, false);
            return;
        }

        if (amount < 1)
        {
            // Y runs down here, so a fill from the bottom cuts away the top: at 0.25 of 100 pixels
            // it shows from 75 down. The uncut sides keep their margin.
            canvas.ClipRect(new SKRect(
                from == FillFrom.Right ? width * (1 - amount) : -margin,
                from == FillFrom.Bottom ? height * (1 - amount) : -margin,
                from == FillFrom.Left ? width * amount : width + margin,
                from == FillFrom.Top ? height * amount : height + margin));
        }
        canvas.DrawImage(bake.Image, -margin, -margin, sampling, paint);
    }
}
