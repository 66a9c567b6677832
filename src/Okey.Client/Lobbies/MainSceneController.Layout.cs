using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies;

public sealed partial class MainSceneController
{
    /// <summary>The round button at the header's right end.</summary>
    public RoundButton? SettingsButton { get; private set; }

    Node Build(ISettingsOpener? settings)
    {
        var scene = new Node
        {
            new Image(Surfaces.EveningSky) { Stretches = true }.Fill(),
            new Solid(SkyArt.Ground).AlongBottom(140),
            new Image(ArtFiles.Svg("table/skyline")) { Stretches = true }.AlongBottom(420, inset: 140),
        }.Fill();
        if (settings is not null)
            SettingsButton = scene.Add(new RoundButton(ArtFiles.Art("glyphs", "menu"), Hue.Plum, settings.ShowHomeSettings).Pin(Anchor.TopRight, 76 - 44, 58 - 44));
        return scene;
    }
}
