/*
 * Builds the report pop-up's nodes, once, from the constructor: a dimmer over the whole area and
 * the panel that Show and Hide slide.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Reports;

public sealed partial class ReportPopup
{
    public Solid Dimmer { get; } = new(Surfaces.Dimmer);

    public Panel ContentPanel { get; private set; } = null!;

    public ReportDropDown ReportSelect { get; } = new();

    public Label DescriptionText { get; } = new("Bu oyuncuyu neden şikayet ediyorsun? Bir sebep seç.", Fonts.Body.In(Theme.Ivory).Wrapped);

    void Build()
    {
        this.Fill().Blocking();
        Add(Dimmer.Fill().Blocking());
        Add(ContentPanel = new Panel("ŞİKAYET ET", (760, 760), Hide, headerHeight: 96).Centred(0, ContentY));
        // The reason box ends at 300; its open list, with five rows of 60, ends near 620, just
        // above the button at 640.
        ContentPanel.With(
            DescriptionText.Box(48, 124, 664, 84),
            new GameButton("GÖNDER", Hue.Red, Report, ArtFiles.Glyph("report")).Box(230, 640, 300, 92),
            ReportSelect.Box(48, 236, 664, 64));
    }
}
