using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Economy.Pots;

/// <summary>The turning light, the sparkles and the reward card that the pot and the item reward share, and how they leave together.</summary>
public static class RewardStage
{
    /// <summary>Clockwise, in degrees a second.</summary>
    public const double LightTurn = 11;

    /// <summary>Darker than an alert's, so that the light stands out and the screen behind does not.</summary>
    public static Color Dimmer => Theme.Shade.WithAlpha(0.86);

    /// <summary>The turning light's side, at which it takes several frames' time to paint.</summary>
    public const double LightSide = 1180;

    public static Sprite Light { get; } = ArtFiles.Art("objects", "rays");

    public static Sprite AmountPlate { get; } = new BoxArt(new Gradient(Theme.Panel, Theme.Plum), BoxArt.Round, Theme.Brass, 4, Shadow.Card);

    /// <summary>The card shrinks away first, then the sparkles fade, then the light, and last the pop-up; then it is destroyed.</summary>
    public static void Leave(Node popup, Node rewardPanel, Node particles, Node backLight)
    {
        rewardPanel.ScaleTo(0, 0.3, Ease.InBack);
        particles.FadeTo(0, 0.2).Delay(0.3);
        backLight.ScaleTo(0, 0.4, Ease.InQuad).Delay(0.5);
        popup.FadeTo(0, 0.2).Delay(0.9).Then(popup.Destroy);
    }

    /// <summary>
    /// Paints the light on a worker thread while the pop-up fades in, so that the frame on which it starts to grow does not stall
    /// for a tenth of a second.
    /// </summary>
    public static void BakeLightAhead() => Stage.Current.Renderer.BakeAhead(Light, (LightSide, LightSide));

    /// <summary>Turns the light on by one frame's share.</summary>
    public static void Turn(Node backLight, double degreesPerSecond = LightTurn) =>
        backLight.Rotation -= degreesPerSecond * Time.Delta;
}
