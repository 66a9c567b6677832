using Okey.Client.Look;

namespace Okey.Client.Foundation.Widgets;

/// <summary>A coin that leaps up from where it is placed and fades, then takes itself away: the sign of gold collected.</summary>
public sealed class CoinAnimScript : Image
{
    const double Leap = 160, LeapTime = 0.8, FadeTime = 0.3;

    public CoinAnimScript()
        : base(ArtFiles.Art("objects", "coin")) => Size = (64, 64);

    public void ShouldRemoveFromScene() => Destroy();

    protected override void OnStart()
    {
        base.OnStart();
        this.SlideY(Y + Leap, LeapTime, Ease.OutQuad).Then(ShouldRemoveFromScene);
        this.ScaleTo(1.3, LeapTime, Ease.OutQuad);
        this.FadeTo(0, FadeTime).Delay(LeapTime - FadeTime);
    }
}
