namespace Okey.Client.Foundation.Widgets;

/// <summary>A glow that breathes: its pictures swing between half and full strength, a swing each half second.</summary>
public sealed class ChestLightAnimation : Node
{
    protected override void OnStart()
    {
        base.OnStart();
        Alpha = 0.5;
        this.FadeTo(1, 0.5).PingPong();
    }
}
