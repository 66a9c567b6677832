using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies;

public sealed partial class MainSceneController
{
    Node Build() => new Node
    {
        new Image(Surfaces.EveningSky) { Stretches = true }.Fill(),
        new Solid(SkyArt.Ground).AlongBottom(140),
        new Image(ArtFiles.Svg("table/skyline")) { Stretches = true }.AlongBottom(420, inset: 140),
        new GameButton("HEMEN OYNA", Hue.Green, QuickPlay, ArtFiles.Glyph("play")) { Radius = 40, LabelSize = 80 }.Box(600, 500, 720, 168),
        // The menu's place at the header's right end.
        new RoundButton(ArtFiles.Art("glyphs", "settings"), Hue.Plum, ShowSettings).Pin(Anchor.TopRight, 76 - 44, 58 - 44),
        MiniGames(),
        DailyBonus(),
    }.Fill();
}
