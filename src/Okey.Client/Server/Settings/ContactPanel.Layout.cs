/*
 * Builds the support form's nodes once, from the constructor, so that OnStart and Close can
 * animate them: CG holds the dimmer and the panel and is faded, while Content, the panel alone,
 * slides.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Server.Settings;

public sealed partial class ContactPanel
{
    Node CG = null!;
    Panel Content = null!;
    InputBox SubjectText = null!;

    void Build()
    {
        this.Fill();
        Add(CG = new Node().Fill().Blocking());
        CG.Add(new Solid(Surfaces.Dimmer).Fill());
        CG.Add(Content = new Panel("DESTEK", (840, 640), Close, headerHeight: 104).Centred());
        Content.With(
            new Label("Sorununu ya da önerini yaz; e-posta uygulaman, hesabının bilgileriyle birlikte açılacak.", Fonts.Body.Wrapped.In(Theme.Lilac))
                .Box(48, 132, 744, 84),
            SubjectText = new InputBox("Mesajını yaz...", Fonts.Body.Wrapped).Box(48, 232, 744, 232),
            new GameButton("GÖNDER", Hue.Green, Send, ArtFiles.Glyph("send")).Box(248, 504, 344, 96));
        // Bounds the text that Send escapes into the mail link's query.
        SubjectText.Field.MaxLength = 1000;
        SubjectText.Field.Fill(0, 16, 0, 16);
    }
}
