/*
 * Builds the weekly bonus pop-up once, from its constructor: a backdrop that fades by itself, and
 * a content panel that slides with the cells, the reward card and the button on it. Show fills the
 * cells through States, which reads them back from Cells in the order they were added. The reward
 * card holds three overlapping panels, of which Open shows one.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Bonuses;

public sealed partial class SevenDayPupop
{
    const double CellWidth = 216, CellGap = 16, CellTop = 150, CellHeight = 420, LastWidth = 264;

    Solid Backdrop = null!;
    Node ContentPanel = null!, Cells = null!, RewardPanel = null!, RewardGemPanel = null!, RewardCoinPanel = null!, RewardItemPanel = null!;
    Label RewardGemText = null!, RewardCoinText = null!, RewardItemText = null!;
    Image RewardItemImage = null!;
    GameButton ClaimButton = null!;

    /// <summary>
    /// More than a caption: Hide compares it with "KAPAT" when the slide ends, to decide whether
    /// TryToShowCommunityRules runs. Changing that word here or there alone would break the step.
    /// </summary>
    string ButtonText
    {
        get => ClaimButton.Text;
        set => ClaimButton.Text = value;
    }

    void Build()
    {
        this.Fill().With(
            Backdrop = new Solid(Theme.Shade).Fill().Blocking(),
            ContentPanel = new Node().Sized(1760, 720).Centred().With(
                new Panel("7 GÜNLÜK GİRİŞ ÖDÜLÜ", (1760, 720), headerHeight: 104).Fill(),
                Cells = new Node().Fill(),
                new Label("Her gün gel, ödülünü al! 7. gün sürpriz bir ödül seni bekliyor.", Fonts.Body.In(Theme.Lilac)).At(Anchor.Top, 0, -628),
                RewardPanel = new Node().Sized(760, 480).Centred(0, -40).With(
                    new Image(new BoxArt(new Gradient(Theme.Shade.WithAlpha(0.7), Theme.Shade.WithAlpha(0.7)), 28)) { Stretches = true }
                        .Sized(1700, 440).Centred(0, 40),
                    new Image(ArtFiles.Art("objects", "rays")) { Tint = Theme.GoldLight.WithAlpha(0.5) }.Sized(900).Centred(),
                    new Image(Surfaces.Card(featured: true)) { Stretches = true }.Sized(640, 380).Centred(),
                    new Label("TEBRİKLER!", Fonts.Title(64)).Centred(0, 130),
                    RewardCoinPanel = Reward(SpriteCatalogue.CoinSprite, out RewardCoinText, out _),
                    RewardGemPanel = Reward(SpriteCatalogue.GemSprite, out RewardGemText, out _),
                    RewardItemPanel = Reward(null, out RewardItemText, out RewardItemImage)),
                // Below the panel, on the dimmed scene, and sliding with it.
                ClaimButton = new GameButton("ÖDÜLÜ AL", Hue.Green, ClaimClicked).Sized(440, 120).Centred(0, -460)));
        // Order matters, since States[i] receives rewards[i] and the reel is looked up as
        // States[6].
        for (var day = 1; day <= 7; day++)
        {
            // Cells step by 216 + 16 = 232, so day 1 starts at 40 and day 7 at 40 + 6 * 232 =
            // 1432, ending at 1696 with its wider 264.
            var left = 40 + (day - 1) * (CellWidth + CellGap);
            Cells.Add(new SDStatePanel(day, withReel: day == 7).Box(left, CellTop, day == 7 ? LastWidth : CellWidth, CellHeight));
        }
        RewardPanel.Active = false;
    }

    /// <summary>
    /// Makes one kind of reward, hidden until Open picks it. The picture may be null: the item's
    /// sprite is known only when a claim is answered, so its image is handed out for
    /// ShowRewardPanel to fill.
    /// </summary>
    static Node Reward(Sprite? picture, out Label text, out Image image)
    {
        var panel = new Node().Fill();
        image = panel.Add(new Image(picture).Sized(170).Centred(0, 10));
        text = panel.Add(new Label(Fonts.Heavy(52).In(Theme.GoldLight).Outlined(Theme.TitleOutline)).Centred(0, -130));
        panel.Active = false;
        return panel;
    }
}
