using Okey.Client.Look;

namespace Okey.Client.Foundation;

public sealed partial class LaunchScene
{
    static Node Build() => new Node
    {
        new Image(new EveningSky()) { Stretches = true }.Fill(),
        new Solid(EveningSky.Ground).AlongBottom(140),
        new Image(Art.Of("table/skyline")) { Stretches = true }.AlongBottom(420, inset: 140),
        new Image(Art.Of("table/logo")).Sized(680, 340).Centred(y: 60),
    }.Fill();
}
