/*
 * Lays out the filter panel and wires it up. Build runs once, from the constructor, and passes
 * slider moves through ByPlayer to the handlers in the other half of the class. Those handlers
 * also write the slider captions, which stay blank until one of them has run.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Community;

public sealed partial class CommunityFilter
{
    public const double PanelWidth = 600;

    Label OnlineSliderText = null!, GenderSliderText = null!, VIPSliderText = null!;

    public StepSlider OnlineSlider { get; private set; } = null!;

    public StepSlider GenderSlider { get; private set; } = null!;

    public StepSlider VIPSlider { get; private set; } = null!;

    public CommunityFilterDropDown FilterDropDown { get; private set; } = null!;

    void Build()
    {
        Width = PanelWidth;
        // The open sort list spans 686 to 1062 down the panel (614 + 64 + 8, then 376 high), so it
        // overlaps the button at 920 to 1016; the drop-down is added after that button.
        var panel = Add(new Panel("FİLTRELE", (PanelWidth, 1080), headerHeight: 104).Fill().Blocking());
        panel.With(
            Heading("CİNSİYET", 150),
            GenderSlider = new StepSlider(2).Box(48, 200, 300, 48),
            GenderSliderText = Caption(224),
            Heading("DURUM", 290),
            OnlineSlider = new StepSlider(1).Box(48, 340, 300, 48),
            OnlineSliderText = Caption(364),
            Heading("ÜYELİK", 430),
            VIPSlider = new StepSlider(1).Box(48, 480, 300, 48),
            VIPSliderText = Caption(504),
            Heading("SIRALAMA", 570),
            new GameButton("ARA", Hue.Green, SearchCommunity, ArtFiles.Glyph("search")).Box(110, 920, 380, 96),
            FilterDropDown = new CommunityFilterDropDown(504).Box(48, 614, 504, 64));
        GenderSlider.Changed += _ => ByPlayer(GenderSliderChanged);
        OnlineSlider.Changed += _ => ByPlayer(OnlineSliderChanged);
        VIPSlider.Changed += _ => ByPlayer(VIPSliderChanged);
    }

    static Label Heading(string text, double top) => new Label(text, Fonts.Heading.In(Theme.GoldLight)).Pivoted(Anchor.Left).Spot(48, top);

    /// <summary>
    /// Takes the vertical middle, not the top: a slider at 200 that is 48 high gives 224.
    /// </summary>
    static Label Caption(double middle) => new Label(Fonts.Body.In(Theme.Ivory)).Pivoted(Anchor.Left).Spot(380, middle);
}
