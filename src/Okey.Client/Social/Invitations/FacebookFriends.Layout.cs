/*
 * Builds the node tree of the side panel and wires its controls to the handlers of the class. The
 * constructor calls Build before it subscribes to anything, so the handlers can rely on the fields
 * set here. The panel starts with the spinner on and the list and invite button hidden; ShowLists
 * swaps them when an answer arrives.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Invitations;

public sealed partial class FacebookFriends
{
    public const double PanelWidth = 760;

    Node Body = null!, listPanel = null!, buttons = null!, friendsListPanel = null!;
    Image indicator = null!, SearchIcon = null!;
    InputBox SearchField = null!;
    ScrollView scrollView = null!;
    Grid list = null!;
    Label headerText = null!;

    public GameButton InviteButton { get; private set; } = null!;

    void Build()
    {
        this.Fill();
        Add(new Solid(Surfaces.Dimmer.WithAlpha(0.4)).Fill().Blocking());
        Add(Body = new Node().Pivoted(Anchor.Right).Between(Anchor.BottomRight, Anchor.TopRight, -PanelWidth).Blocking());
        var panel = Body.Add(new Panel("", (PanelWidth, 1080), closeFacebookFriends, headerHeight: 104).Fill(0, 24, 24, 24));
        // The panel's own title label, kept so that SetHeader can change the caption later.
        headerText = panel.Title;
        headerText.Text = "ARKADAŞLARINI DAVET ET";
        // The grid has two columns of RowHeight cells; searchFriend works out the list's height
        // from the same two numbers, so change them together.
        panel.With(
            friendsListPanel = new Label("Facebook arkadaşlarını Okey'e çağır", Fonts.Body.In(Theme.Lilac)).At(Anchor.Top, 0, -140).Hidden(),
            SearchField = new InputBox("İsim ara...").Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 40, -180).Sized(560, 64),
            new RoundButton(ArtFiles.Glyph("search"), Hue.Teal, DidTapToSearch, 72).At(Anchor.TopRight, -80, -212),
            listPanel = new Node().Fill(30, 264, 30, 150).Hidden().With(
                scrollView = new ScrollView(list = new Grid(2, (340, RowHeight))).Fill()),
            indicator = new Spinner().Sized(96).Centred(),
            buttons = new Node().AlongBottom(120, inset: 20).Hidden().With(
                InviteButton = new GameButton("DAVET ET", Hue.Green, invitePlayers, ArtFiles.Glyph("send")).Sized(420, 100).Centred()));
        SearchField.Add(SearchIcon = new Image(ArtFiles.Glyph("search")) { Tint = Theme.Muted }.Sized(32).Pin(Anchor.Right, 20));
        // Typing just switches the magnifier in the field; the search runs when the round button
        // is pressed.
        SearchField.Field.Changed += _ => DidValueChanged();
    }
}
