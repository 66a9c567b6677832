/*
 * Layers the launch picture: sky, ground, skyline, logo; the skyline's inset equals the ground's
 * height of 140, so change both together.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Foundation;

public sealed partial class LaunchScene
{
    static Node Build() => new Node
    {
        new Image(Surfaces.EveningSky) { Stretches = true }.Fill(),
        new Solid(SkyArt.Ground).AlongBottom(140),
        new Image(ArtFiles.Svg("table/skyline")) { Stretches = true }.AlongBottom(420, inset: 140),
        new Image(ArtFiles.Svg("table/logo")).Sized(680, 340).Centred(y: 60),
    }.Fill();
}
