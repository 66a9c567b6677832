using Okey.Client.Look;

namespace Okey.Client.Foundation.Scenes;

/// <summary>A sign at the top of the scene while the device has no network.</summary>
public sealed class ConnectionAlertIndicator : Node
{
    public ConnectionAlertIndicator()
    {
        this.Sized(96).Pin(Anchor.Top, 0, 24);
        Add(new Image(new Plate(Roundness: 0.25)).Fill());
        Add(new Image(ArtFiles.Glyph("offline")) { Tint = Color.Hex(0xFF8466) }.Sized(64).Centred());
    }

    protected override void OnEnable() => BringToFront();

    // A slow pulse, so that it is seen without being in the way.
    protected override void OnUpdate() => Alpha = 0.75 + 0.25 * Math.Cos(Time.Now * Math.PI);
}
