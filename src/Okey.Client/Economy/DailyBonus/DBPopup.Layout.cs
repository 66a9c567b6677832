/*
 * Builds the daily missions pop-up and lays out its row of steps. Build runs once, from the
 * constructor, and places five cells; SetData calls PlaceCells again when the server's number of
 * steps differs. The reward card lies over the row and holds a coin panel and a gem panel in the
 * same spot, of which ShowReward activates one.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.DailyBonus;

public sealed partial class DBPopup
{
    const int CellCount = 5;
    const double Middle = 720, RowWidth = 1400, CellPitch = 291, CellsY = 346;

    Node backdrop = null!, ContentPanel = null!, RewardPanel = null!, RewardGemPanel = null!, RewardCoinPanel = null!;
    Label RewardGemText = null!, RewardCoinText = null!;
    DBStatePanel[] States = [];
    Node cells = null!;

    public GameButton Button { get; private set; } = null!;

    void Build()
    {
        this.Fill();
        Add(backdrop = new Solid(Theme.Shade).Fill().Blocking());
        Add(ContentPanel = new Node().Fill());
        var panel = ContentPanel.Add(new Panel("GÜNLÜK GÖREVLER", (1440, 720), Hide, headerHeight: 104).Centred());
        cells = panel.Add(new Node().Fill());
        PlaceCells(CellCount);
        // One button serves the claim, the next reward and closing; ClaimClicked tells them apart
        // by the pop-up's state, not by the caption.
        panel.Add(Button = new GameButton("ÖDÜLÜ AL", Hue.Green, ClaimClicked, ArtFiles.Glyph("gift")).Box(520, 584, 400, 100));
        panel.Add(RewardPanel = new Node().Sized(640, 300).Centred(0, 30).Hidden().With(
            // The row of steps dims behind the reward, so that the card stands alone.
            new Image(new Look.Art.BoxArt(Theme.Shade.WithAlpha(0.7), 28)) { Stretches = true }.Sized(1410, 356).Centred(0, -16),
            new Image(Surfaces.Panel(radius: 32)) { Stretches = true }.Fill(),
            new Image(ArtFiles.Art("objects", "rays")) { Tint = Theme.GoldLight.WithAlpha(0.5) }.Sized(300).Centred(0, 40),
            RewardCoinPanel = new Node().Fill().With(
                new Image(ArtFiles.Art("objects", "coins-3")).Sized(150).Centred(0, 50),
                RewardCoinText = new Label(Fonts.Title(48)).Centred(0, -90)),
            RewardGemPanel = new Node().Fill().With(
                new Image(ArtFiles.Art("objects", "gems-3")).Sized(150).Centred(0, 50),
                RewardGemText = new Label(Fonts.Title(48)).Centred(0, -90))));
    }

    /// <summary>A cell for each step of the day: five fill the row, more share it at a smaller size.</summary>
    void PlaceCells(int count)
    {
        // The old cells are destroyed and States is replaced, so a reference to an earlier cell
        // must not be kept across this call.
        cells.DestroyChildren();
        // Up to five cells keep the full pitch of 291; more divide the 1400 width. Seven give a
        // pitch of 200 and a scale of 200 / 291, about 0.69.
        var pitch = count <= CellCount ? CellPitch : RowWidth / count;
        // Centres the row on 720: five cells start at 720 - 291 * 2 = 138 and end at 1302, seven
        // start at 120.
        var first = Middle - pitch * (count - 1) / 2;
        States = [.. Enumerable.Range(0, count).Select(i => cells.Add(new DBStatePanel { Scale = Vec.One * (pitch / CellPitch) }.Spot(first + pitch * i, CellsY)))];
    }
}
