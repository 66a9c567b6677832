using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Server.Launch;

public sealed partial class LaunchSceneController
{
    static SvgSprite Skyline => ArtFiles.Svg("table/skyline");

    static SvgSprite Logo => ArtFiles.Svg("table/logo");

    readonly Label LoadingText = new Label(Fonts.Heading.In(Theme.Ivory).Outlined(Theme.TitleOutline)).Sized(680, 60);

    /// <summary>Reads the scene's pictures on the caller's thread, so that its first frame need not: reading the first is slow.</summary>
    public static void ReadArtAhead()
    {
        Skyline.Preload();
        Logo.Preload();
    }

    Node Build() => new Node
    {
        new Image(Surfaces.EveningSky) { Stretches = true }.Fill(),
        new Solid(SkyArt.Ground).AlongBottom(140),
        new Image(Skyline) { Stretches = true }.AlongBottom(420, inset: 140),
        new Image(Logo).Sized(680, 340).Centred(y: 60),
        LoadingText.Centred(y: -170),
    }.Fill();
}
