using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.DailyBonus;

public sealed partial class DBPopup
{
    const int CellCount = 5;

    Node backdrop = null!, ContentPanel = null!, RewardPanel = null!, RewardGemPanel = null!, RewardCoinPanel = null!;
    Label RewardGemText = null!, RewardCoinText = null!;
    DBStatePanel[] States = [];

    public GameButton Button { get; private set; } = null!;

    void Build()
    {
        this.Fill();
        Add(backdrop = new Solid(Theme.Shade).Fill().Blocking());
        Add(ContentPanel = new Node().Fill());
        var panel = ContentPanel.Add(new Panel("GÜNLÜK GÖREVLER", (1440, 720), Hide, headerHeight: 104).Centred());
        States = [.. Enumerable.Range(0, CellCount).Select(i => panel.Add(new DBStatePanel().Spot(138 + 291 * i, 346)))];
        panel.Add(Button = new GameButton("ÖDÜLÜ AL", Hue.Green, ClaimClicked, ArtFiles.Glyph("gift")).Box(520, 584, 400, 100));
        panel.Add(RewardPanel = new Image(Surfaces.Panel(radius: 32)) { Stretches = true }.Sized(640, 300).Centred(0, 30).Hidden().With(
            new Image(ArtFiles.Art("objects", "rays")) { Tint = Theme.GoldLight.WithAlpha(0.5) }.Sized(300).Centred(0, 40),
            RewardCoinPanel = new Node().Fill().With(
                new Image(ArtFiles.Art("objects", "coins-3")).Sized(150).Centred(0, 50),
                RewardCoinText = new Label(Fonts.Title(48)).Centred(0, -90)),
            RewardGemPanel = new Node().Fill().With(
                new Image(ArtFiles.Art("objects", "gems-3")).Sized(150).Centred(0, 50),
                RewardGemText = new Label(Fonts.Title(48)).Centred(0, -90))));
    }
}
