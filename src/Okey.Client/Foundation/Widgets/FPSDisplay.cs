using System.Globalization;
using Okey.Client.Look;

namespace Okey.Client.Foundation.Widgets;

/// <summary>The smoothed time of a frame and the frames a second, in green across the top of the screen, for whoever tunes the game.</summary>
public sealed class FPSDisplay : Node
{
    const double Smoothing = 0.1, RefreshInterval = 0.25;
    static readonly Color Green = new(0, 255, 0);

    readonly Label label;
    double deltaTime;

    public FPSDisplay()
    {
        this.Fill();
        PassesHits = true;
        var size = Math.Floor(2 * Screen.Height / 60);
        label = Add(new Label(Fonts.Plain(size).In(Green).Left.Top).AlongTop(size * 1.3, margin: 8));
    }

    // Shaping text anew each frame would cost more than what it measures, so the words change four times a second.
    protected override void OnStart()
    {
        base.OnStart();
        Every(RefreshInterval, Show);
    }

    protected override void OnUpdate() => deltaTime += (Stage.Delta - deltaTime) * Smoothing;

    void Show() => label.Text = string.Format(CultureInfo.InvariantCulture, "{0:0.0} ms ({1:0.} fps)", deltaTime * 1000, 1 / deltaTime);
}
