namespace Okey.Client.Foundation.Scenes;

/// <summary>An unseen layer over the whole scene that swallows taps until the socket is connected again.</summary>
public sealed class ClickBlockerAfterDisconnect : Node
{
    public ClickBlockerAfterDisconnect() => this.Fill().Blocking();

    protected override void OnEnable() => BringToFront();
}
