/*
 * Builds the node tree of the community screen and connects its controls to the handlers in the
 * other parts of the class. Build runs once, from the constructor, before OnStart loads anything.
 * All visible nodes hang from Body, so the opening and closing slides move the screen as one. The
 * filter panel and its dimmer start hidden, and ShowFilter brings them in.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Community;

public sealed partial class CommunityList
{
    const double HeaderHeight = 120;

    static readonly Sprite PullRing = new BoxArt(Color.Clear, BoxArt.Round, Theme.Turquoise, 6);

    Node Body = null!;
    ListView TVMain = null!;
    InputBox SearchField = null!;
    Image SearchIcon = null!, activityFillImage = null!, LoadingIndicator = null!;
    Node indicatorCanvasGroup = null!, filterBGCanvasGroup = null!;
    CommunityFilter FilterPanel = null!;

    public RoundButton FilterButton { get; private set; } = null!;

    public RoundButton CloseButton { get; private set; } = null!;

    public ListView List => TVMain;

    public CommunityFilter Filter => FilterPanel;

    void Build()
    {
        this.Fill();
        Add(Body = new Node().Fill().Blocking());
        // The list starts 136 below the top, 16 under the header. The dimmer and then the filter
        // panel come last, after the header and the list that they cover while open.
        Body.With(
            new Image(Surfaces.Backdrop) { Stretches = true }.Fill(),
            TVMain = new ListView { Gap = 0 }.Fill(40, HeaderHeight + 16, 40, 0),
            indicatorCanvasGroup = new Node().Sized(72).At(Anchor.Top, 0, -HeaderHeight - 56).Faded(0).With(
                activityFillImage = new Image(PullRing) { FillFrom = FillFrom.Clockwise, FillAmount = 0 }.Fill()),
            LoadingIndicator = new Spinner().Sized(96).Centred(0, -HeaderHeight / 2).Hidden(),
            new Image(Surfaces.Header) { Stretches = true }.AlongTop(HeaderHeight).With(
                CloseButton = new RoundButton(ArtFiles.Glyph("back"), Hue.Plum, CloseCommunity, 88).At(Anchor.TopLeft, 76, -58),
                new Label("TOPLULUK", Fonts.Title(56)).Pivoted(Anchor.Left).At(Anchor.TopLeft, 144, -58),
                SearchField = new InputBox("Oyuncu ara...").Pivoted(Anchor.Right).At(Anchor.TopRight, -420, -58).Sized(620, 64),
                new RoundButton(ArtFiles.Glyph("search"), Hue.Teal, DidTapToSearch, 80).At(Anchor.TopRight, -356, -58),
                FilterButton = new RoundButton(ArtFiles.Glyph("filter"), Hue.Gold, ShowFilter, 80).At(Anchor.TopRight, -216, -58),
                new RoundButton(ArtFiles.Glyph("refresh"), Hue.Plum, RefreshCommunity, 80).At(Anchor.TopRight, -76, -58)),
            filterBGCanvasGroup = new Image(new BoxArt(Surfaces.Dimmer, 0)) { Stretches = true }.Fill().Blocking().Hidden(),
            FilterPanel = new CommunityFilter().Pivoted(Anchor.Right).Between(Anchor.BottomRight, Anchor.TopRight, -CommunityFilter.PanelWidth).Hidden());
        SearchField.Add(SearchIcon = new Image(ArtFiles.Glyph("search")) { Tint = Theme.Muted }.Sized(32).Pin(Anchor.Right, 20));
        // Finishing the input does the same as the search button, so an emptied field leads back
        // to the browse list.
        SearchField.Field.Done += DidTapToSearch;
        // Pull-to-refresh depends on this event alone; OnUpdate reads the speed for the pictures
        // separately.
        TVMain.Scrolled += OnScrollValueChanged;
        // HideFilter returns at once while the panel is inactive, so a press reported then does
        // nothing.
        FilterPanel.PressedOutside += HideFilter;
    }
}
