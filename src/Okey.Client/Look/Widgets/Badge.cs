namespace Okey.Client.Look.Widgets;

/// <summary>A red dot in an ivory ring that asks for attention: 24 across, or 40 with a number in it.</summary>
public class Badge : Node
{
    const double Ring = 3;

    static readonly Sprite RingArt = new Art.BoxArt(Theme.Ivory, Art.BoxArt.Round);
    static readonly Sprite Dot = Surfaces.Disc(Hue.Red);

    public Badge(string? number = null)
    {
        var side = number is null ? 24 : 40;
        var label = number is null ? null : new Label(number, Fonts.SmallAmount);
        var width = label is null ? side : Math.Max(side, label.Width + 16);
        Size = (width + 2 * Ring, side + 2 * Ring);
        Add(new Image(RingArt) { Stretches = true }.Fill());
        Add(new Image(Dot) { Stretches = true }.Fill(Ring));
        if (label is not null)
            Add(label.Centred());
    }
}
