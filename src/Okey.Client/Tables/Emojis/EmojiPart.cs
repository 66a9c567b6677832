namespace Okey.Client.Tables.Emojis;

/// <summary>A part of an animated face, whose anchored positions are those that its animation names.</summary>
/// <remarks>
/// A part is drawn where it lies in the face's picture when it stands at its home. Every other position is measured
/// from there, so that the moves that a choreography names keep their distances whatever the picture's own coordinates.
/// </remarks>
public sealed class EmojiPart : Image
{
    Vec offset;

    // Where the parent lies within the face's picture: its lower left corner and size, y up.
    Vec parentCorner;
    Vec parentSize;

    public EmojiPart(FacePart sprite) : base(sprite) => Name = sprite.Part;

    public new FacePart Sprite => (FacePart)base.Sprite!;

    /// <summary>The part's lower left corner and size within the face's picture, y up.</summary>
    public (Vec Corner, Vec Size) Frame
    {
        get
        {
            var (bounds, box) = (Sprite.Bounds, Sprite.FaceBox);
            return ((bounds.Left - box.Left, box.Bottom - bounds.Bottom), (bounds.Width, bounds.Height));
        }
    }

    /// <summary>
    /// Stands the part at its home, with its anchor and pivot at one point of the face and of itself. Anchors are points
    /// of the face's whole picture, wherever the parent lies within it.
    /// </summary>
    public void Settle(Vec anchor, Vec home, (Vec Corner, Vec Size) parent)
    {
        var (box, own) = (Sprite.FaceBox, Frame);
        (parentCorner, parentSize) = parent;
        Size = own.Size;
        offset = own.Corner + anchor * own.Size - home - anchor * new Vec(box.Width, box.Height);
        Place(anchor, home);
    }

    /// <summary>Anchors and pivots the part at one point of the face and of itself, and puts it at a position from there.</summary>
    public void Place(Vec anchor, Vec position)
    {
        var box = Sprite.FaceBox;
        var point = anchor * new Vec(box.Width, box.Height) + offset - parentCorner;
        Pivot = anchor;
        AnchorMin = AnchorMax = (point.X / parentSize.X, point.Y / parentSize.Y);
        Position = position;
    }
}
