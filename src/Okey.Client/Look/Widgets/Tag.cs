using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>A small raised pill with a word on it, such as a discount or "new", and under it, when given, a smaller caption.</summary>
public class Tag : Image
{
    const double Height40 = 40;
    const double CaptionHeight = 20;
    const double Lip = 3;
    const double Padding = 18;

    public Tag(string text, Hue? hue = null, string? caption = null)
    {
        var colour = hue ?? Hue.Red;
        Sprite = new ButtonArt(colour, ButtonState.Normal, Height40 / 2, Lip);
        Stretches = true;
        var label = new Label(text, Fonts.Rounded(26).In(Color.White).Outlined(colour.Dark));
        var face = -ButtonArt.FaceOffset(ButtonState.Normal, Height40, Lip);
        if (caption is null)
        {
            Size = (label.Width + 2 * Padding, Height40);
            Add(label.Centred(0, face));
            return;
        }
        var under = new Label(caption, Fonts.Rounded(15).In(Color.White).Outlined(colour.Dark));
        Size = (Math.Max(label.Width, under.Width) + 2 * Padding, Height40 + CaptionHeight);
        Add(label.Centred(0, face + CaptionHeight / 2));
        Add(under.Centred(0, face - Height40 / 2 + 3));
    }
}
