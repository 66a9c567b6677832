namespace Okey.Client.Foundation.Widgets;

/// <summary>A seasonal overlay of snow that falls over the whole screen from just above its top, and lets every tap through.</summary>
public sealed class SnowingPanel : ZLVBaseBehaviour
{
    /// <summary>How far above the top edge the flakes are born.</summary>
    const double Above = 160;

    public SnowingPanel()
    {
        this.Fill();
        PassesHits = true;
        snow = Add(new SnowFall().Pivoted(Anchor.Bottom).AlongTop(0));
    }

    public Node snow { get; }

    // Placed in units of the canvas, whose height already follows the screen's, so one place above the top suits every screen.
    protected override void OnStart()
    {
        base.OnStart();
        snow.Y = Above;
    }
}
