/*
 * Builds the league screen's nodes once, from the constructor, on a 1920 x 1080 frame. The nodes
 * are made as properties and Build hangs them in the tree; the tab, list and countdown code then
 * only sets their text, sprites and Active. The decorations, large cards, empty note and spinner
 * start hidden, and choosing a tab decides which of them show.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies.Leaderboards;

public sealed partial class LeaderBoard
{
    const double Right = 624, ListTop = 520;

    public LeaderBoardTabPanel Tabs { get; } = new LeaderBoardTabPanel().Box(Right, 142, 1264, 84);
    /// <summary>
    /// The right inset comes to 1920 - 624 - 1264 = 32, which makes the list as wide as the tabs
    /// above it.
    /// </summary>
    public ListView TableView { get; } = new ListView { Gap = ListRow.Gap }.Fill(Right, ListTop, 1920 - Right - 1264, 16).Clipping();
    /// <summary>
    /// In order of rank, not of place: SetTop3 puts list[i] into Top3[i], so the first stands in
    /// the middle at 1056, the second left at 624 and the third right at 1488. The steps of 432 are
    /// a card's 400 and a gap of 32.
    /// </summary>
    public IReadOnlyList<LeaderBoardCell> Top3 { get; } = [TopCell(1056), TopCell(Right), TopCell(1488)];
    public Label HeaderText { get; } = new Label(Fonts.Title(56).Left).Box(144, 24, 1100, 72);
    public Label LeagueText { get; } = new Label(Fonts.Title(56)).Box(48, 166, 170, 168);
    public Label RemainingTimeText { get; } = new Label(Fonts.Note.In(Theme.Lilac)) { Tagged = true }.Box(226, 166, 350, 168);
    public Label EmptyText { get; } = new Label("Bu listede henüz kimse yok.", Fonts.Body.In(Theme.Lilac)).Spot(Right + 632, 640).Hidden();
    public Image Indicator { get; } = new Spinner().Sized(112).Spot(Right + 632, 780).Hidden();
    public Node LeaguePanel { get; } = Decoration();
    public Node FriendsPanel { get; } = Decoration();
    public Node Top100Panel { get; } = Decoration();
    public Image EndGirl { get; } = Girl();
    public Image FriendsGirl { get; } = Girl();
    public Image Top10Girl { get; } = Girl();

    // Drawn for 1920 x 1080: on another shape the league's card and the hostess keep to the left, the tabs and the list to the
    // middle, and the list runs down to the foot.
    void Build()
    {
        this.Fill().Blocking();
        Add(new Image(Surfaces.EveningSky) { Stretches = true }.Fill());
        Add(new Solid(Theme.Night.WithAlpha(0.5)).Fill());
        // HandleTabChanged shows one decoration at a time, so each hostess hangs inside her panel
        // and comes and goes with it.
        Add(PictureFrame.Against(Anchor.BottomLeft, LeaguePanel.With(EndGirl), FriendsPanel.With(FriendsGirl), Top100Panel.With(Top10Girl)));
        Add(PictureFrame.Against(Anchor.TopLeft,
            new Image(Surfaces.Card()) { Stretches = true }.Box(32, 150, 560, 200),
            new Solid(Theme.Edge.WithAlpha(0.4)).Box(222, 176, 2, 148),
            LeagueText,
            RemainingTimeText));
        Add(PictureFrame.Against(Anchor.Top, Tabs));
        Add(PictureFrame.Middle(TableView));
        Add(PictureFrame.Against(Anchor.Top, [.. Top3, EmptyText, Indicator]));
        Add(new Image(Surfaces.Header).AlongTop(120));
        Add(PictureFrame.Against(Anchor.TopLeft, new RoundButton(ArtFiles.Glyph("back"), Hue.Plum, GoBack).Box(32, 14, 88, 88), HeaderText));
    }

    static LeaderBoardCell TopCell(double left) => new LeaderBoardCell(isTop: true).Box(left, 250, LeaderBoardCell.TopWidth, LeaderBoardCell.TopHeight).Hidden();

    static Node Decoration() => new Node().Box(0, 0, Right, 1080).Hidden();

    // She ends flat at the screen's foot.
    static Image Girl() => new Image().Box(62, 372, 500, 708);
}
