using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>A small raised pill with a word on it, such as a discount or "new".</summary>
public class Tag : Image
{
    const double Height40 = 40;
    const double Lip = 3;
    const double Padding = 18;

    public Tag(string text, Hue? hue = null)
    {
        var colour = hue ?? Hue.Red;
        Sprite = new ButtonArt(colour, ButtonState.Normal, Height40 / 2, Lip);
        Stretches = true;
        var label = new Label(text, Fonts.Rounded(26).In(Color.White).Outlined(colour.Dark));
        Size = (label.Width + 2 * Padding, Height40);
        Add(label.Centred(0, -ButtonArt.FaceOffset(ButtonState.Normal, Height40, Lip)));
    }
}
