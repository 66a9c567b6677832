using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Foundation.Scenes;

/// <summary>The activity overlay: it dims the scene and takes its taps while the game waits for the server.</summary>
public sealed class SceneActivityIndicator : Node
{
    readonly Image spinner = new Spinner { Tint = Color.Hex(0xFFE08A) }.Sized(112).Centred();

    public SceneActivityIndicator()
    {
        this.Blocking();
        Add(new Solid(Color.Hex(0x0B0618).WithAlpha(0.55)).Fill());
        Add(spinner);
    }

    protected override void OnEnable() => BringToFront();
}
