using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Server.Launch;

public sealed partial class LaunchSceneController
{
    readonly Label LoadingText = new Label(Fonts.Heading.In(Theme.Ivory).Outlined(Theme.TitleOutline)).Sized(680, 60);

    Node Build() => new Node
    {
        new Image(Surfaces.EveningSky) { Stretches = true }.Fill(),
        new Solid(SkyArt.Ground).AlongBottom(140),
        new Image(ArtFiles.Svg("table/skyline")) { Stretches = true }.AlongBottom(420, inset: 140),
        new Image(ArtFiles.Svg("table/logo")).Sized(680, 340).Centred(y: 60),
        LoadingText.Centred(y: -170),
    }.Fill();
}
