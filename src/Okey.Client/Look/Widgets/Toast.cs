using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>A toast's look: a dark pill tinged with its kind's colour, a sign on a disc and one line of text.</summary>
public class Toast : Image
{
    /// <summary>Where a toast stands once it has slid in, from the top left corner.</summary>
    public static readonly Vec Place = (32, 144);

    const double DiscDiameter = 56;
    const double TextStart = 90;
    const double TextEnd = 32;

    public Toast(string text, TZConstants.FeedbackType kind, double height = 84, double? width = null)
    {
        var (hue, glyph) = kind switch
        {
            TZConstants.FeedbackType.Positive => (Hue.Green, "check"),
            TZConstants.FeedbackType.Negative => (Hue.Red, "close"),
            _ => (Hue.Teal, "info"),
        };
        var fill = new Gradient(Theme.Plum.Mix(hue.Bottom, 0.3), Theme.Night.Mix(hue.Bottom, 0.2));
        Sprite = new BoxArt(fill, 24, hue.Top, 3, Shadow.Button);
        Text = new Label(text, Fonts.Body.Left);
        Size = (width ?? TextStart + Text.Width + TextEnd, height);
        var disc = Add(new Image(Surfaces.Disc(hue)).Sized(DiscDiameter).At(Anchor.Left, TextStart / 2));
        disc.Add(new Image(ArtFiles.Glyph(glyph)).Sized(DiscDiameter * 0.56).Centred());
        Add(Text.Fill(TextStart, 0, TextEnd, 0));
    }

    public Label Text { get; }
}
