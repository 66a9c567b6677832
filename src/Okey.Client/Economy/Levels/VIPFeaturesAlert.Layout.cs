/*
 * Lays out an explaining alert from its content: title, picture, a ticked row for each line and a
 * button. The constructor runs Build once, and the panel's height follows the number of lines. The
 * slide in and out then moves the panel held in the content field.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Levels;

public sealed partial class VIPFeaturesAlert
{
    const double LineHeight = 64;

    /// <summary>The whole alert fades, the body with its dimmer.</summary>
    Node canvasGroup => this;
    Panel content = null!;

    void Build(FeatureAlerts.Content text)
    {
        // Four lines give 340 + 256 + 176 = 772, and five give 836. The last term leaves room for
        // the button, which takes 40 + 96 = 136 at the bottom.
        var height = 340 + text.Lines.Count * LineHeight + 176;
        var lines = new Column(0).Pivoted(Anchor.Top).At(Anchor.Top, 0, -330);
        foreach (var line in text.Lines)
        {
            // The text starts at 56, after the tick, so its greatest width is 840 - 56 = 784.
            lines.Add(new Node().Sized(840, LineHeight).With(
                new Image(new Tinted(ArtFiles.Glyph("check"), Theme.Lime)).Sized(34).Pin(Anchor.Left, 0),
                new Label(line, Fonts.Body.In(Theme.Ivory).Left) { MaxWidth = 784 }.Pin(Anchor.Left, 56)));
        }
        this.Fill().With(
            new Solid(Surfaces.Dimmer).Fill().Blocking(),
            content = new Panel(text.Title, (960, height), CloseVIPFeatures, headerHeight: 104).Centred().With(
                new Image(new GlowArt(Theme.GoldLight.WithAlpha(0.45))).Sized(280).At(Anchor.Top, 0, -214),
                new Image(FeatureAlerts.PictureOf(text)).Sized(176).At(Anchor.Top, 0, -214),
                lines,
                new GameButton("TAMAM", Hue.Green, CloseVIPFeatures).Sized(344, 96).Pin(Anchor.Bottom, 0, 40)));
    }
}
