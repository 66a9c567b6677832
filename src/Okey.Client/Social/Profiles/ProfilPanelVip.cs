/*
 * Hangs a banner behind the avatar of the base profile panel and stages its entrance. The
 * constructor puts the banner into the avatar's parent, so the base constructor must have placed
 * the avatar there already. StartLook shows AvatarDumpPlace instead of the avatar, and the end of
 * the banner's tween swaps the two and grows the name.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Social.Profiles;

/// <summary>The profile in the VIP look: darker and brass-lined, its flag dropping in before the avatar shows.</summary>
public sealed class ProfilPanelVip : ProfilPanel
{
    const double FlagDrop = 0.4, FlagDelay = 0.6, NameGrow = 0.4;

    static readonly Sprite Flag = new FlagArt();

    public ProfilPanelVip() : base(isVip: true)
    {
        // Hung from the card's top edge, behind the avatar.
        var card = AvatarObj.Parent!;
        FlagTransform = card.Add(new Image(Flag).Pivoted(Anchor.Top).Sized(300, 360).At(Anchor.TopLeft, 290, 0));
        FlagTransform.SiblingIndex = AvatarObj.SiblingIndex;
    }

    /// <summary>The banner behind the avatar.</summary>
    public Node FlagTransform { get; }

    protected override void StartLook()
    {
        AvatarObj.Active = false;
        AvatarDumpPlace.Active = true;
        nameText.Scale = Vec.Zero;
        // With the pivot at the top, the flag grows downwards from zero height. Delay 0.6 and drop
        // 0.4 put the swap at 1.0, and the name reaches full size at 1.4.
        FlagTransform.Scale = (1, 0);
        FlagTransform.ScaleY(1, FlagDrop, Ease.Spring).Delay(FlagDelay).Then(() =>
        {
            // The tween can end after the panel has been destroyed.
            if (AvatarDumpPlace.IsDestroyed)
                return;
            AvatarDumpPlace.Active = false;
            AvatarObj.Active = true;
            nameText.ScaleTo(1, NameGrow, Ease.InCubic);
        });
    }

    /// <summary>A brass-edged violet banner with a swallowtail and a crown, hanging from the header.</summary>
    sealed record FlagArt : Sprite
    {
        public override Vec Size => (300, 360);

        public override void Paint(SkiaSharp.SKCanvas canvas, SkiaSharp.SKRect box)
        {
            var (l, t, r, b) = (box.Left, box.Top, box.Right, box.Bottom);
            using var outline = new SkiaSharp.SKPathBuilder();
            outline.MoveTo(new SkiaSharp.SKPoint(l, t));
            outline.LineTo(new SkiaSharp.SKPoint(r, t));
            outline.LineTo(new SkiaSharp.SKPoint(r, b));
            // The notch rises by 16% of the height: at 360 it lies 57.6 above the bottom corners.
            outline.LineTo(new SkiaSharp.SKPoint(box.MidX, b - box.Height * 0.16f));
            outline.LineTo(new SkiaSharp.SKPoint(l, b));
            outline.Close();
            using var path = outline.Detach();
            using (var fill = Paints.Brush(box, new Gradient(Theme.Violet, Theme.Plum)))
                canvas.DrawPath(path, fill);
            using var rim = Paints.Brush(box, Theme.Brass);
            (rim.Style, rim.StrokeWidth) = (SkiaSharp.SKPaintStyle.Stroke, 6);
            canvas.DrawPath(path, rim);
            // At a height of 360 the crown spans 208.8 to 296.8, just above the notch at 302.4.
            ArtFiles.Art("objects", "crown-1").Paint(canvas, SkiaSharp.SKRect.Create(box.MidX - 44, b - box.Height * 0.42f, 88, 88));
        }
    }
}
