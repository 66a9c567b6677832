/*
 * Lays out the picture, plate and amount from the width given at construction, and leaves room for
 * a plus only when there is an action for it.
 */
namespace Okey.Client.Look.Widgets;

/// <summary>An amount on a round plate, its picture overlapping the plate's left end and a green plus at its right.</summary>
public class Counter : Node
{
    const double PlateHeight = 60;
    const double PlateStart = 20;
    const double PictureSide = 76;
    const double PictureCentre = 36;
    const double PlusDiameter = 46;
    const double PlusCentre = 30;

    public Counter(Sprite picture, string value, double width, Action? onPlus = null)
    {
        Size = (width, PictureSide);
        Add(new Image(Surfaces.Plate()).Box(PlateStart, (PictureSide - PlateHeight) / 2, width - PlateStart, PlateHeight));
        Picture = Add(new Image(picture).Sized(PictureSide).At(Anchor.Left, PictureCentre));
        // The amount runs from the picture's right edge, 36 + 38 = 74, to 4 short of the plus. At
        // a width of 240 that is 74 to 183, or to 224 without a plus; with one, the width must
        // exceed 131 to leave any room.
        var right = onPlus is null ? width - 16 : width - PlusCentre - PlusDiameter / 2 - 4;
        var left = PictureCentre + PictureSide / 2;
        Value = Add(new Label(value, Fonts.Counter).Box(left, 0, right - left, PictureSide));
        if (onPlus is not null)
        {
            Plus = Add(new RoundButton(ArtFiles.Glyph("plus"), Hue.Green, onPlus, PlusDiameter) { Ringed = false, GlyphShare = 0.6 }
                .At(Anchor.Right, -PlusCentre));
        }
    }

    public Image Picture { get; }

    public Label Value { get; }

    /// <summary>
    /// Null when no action was given.
    /// </summary>
    public RoundButton? Plus { get; }
}
