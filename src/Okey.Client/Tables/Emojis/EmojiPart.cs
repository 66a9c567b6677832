namespace Okey.Client.Tables.Emojis;

/// <summary>A part of an animated face, whose anchored positions are those that its animation names.</summary>
/// <remarks>
/// A part is drawn where it lies in the face's picture when it stands at its home. Every other position is measured
/// from there, so that the moves that a choreography names keep their distances whatever the picture's own coordinates.
/// </remarks>
public sealed class EmojiPart : Image
{
    Vec offset;

    public EmojiPart(FacePart sprite) : base(sprite) => Name = sprite.Part;

    public new FacePart Sprite => (FacePart)base.Sprite!;

    /// <summary>
    /// Stands the part at its home, with its anchor and pivot at one point of the parent and of itself. The parent has
    /// the size of the face's picture, as the body and the face itself do.
    /// </summary>
    public void Settle(Vec anchor, Vec home)
    {
        var (bounds, box) = (Sprite.Bounds, Sprite.FaceBox);
        Size = (bounds.Width, bounds.Height);
        var drawn = new Vec(bounds.Left - box.Left + anchor.X * bounds.Width, box.Bottom - bounds.Bottom + anchor.Y * bounds.Height);
        var faceSize = new Vec(box.Width, box.Height);
        offset = drawn - home - anchor * faceSize;
        Place(anchor, home);
    }

    /// <summary>Anchors and pivots the part at one point of the parent and of itself, and puts it at a position from there.</summary>
    public void Place(Vec anchor, Vec position)
    {
        var box = Sprite.FaceBox;
        Pivot = anchor;
        AnchorMin = AnchorMax = anchor + new Vec(offset.X / box.Width, offset.Y / box.Height);
        Position = position;
    }
}
