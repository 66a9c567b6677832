namespace Okey.Client.Foundation.Widgets;

/// <summary>The gold-reward burst: the amount won over a turning light, and a stream of coins that flies to the header's gold counter.</summary>
/// <remarks>Placed over a scene and given its amount with <see cref="SetData"/>; it takes itself away when it is done.</remarks>
public sealed partial class CoinAnimation : Node
{
    const double StayTime = 2.5, Shake = 5, ShakeTime = 0.05;
    const int ShakeCount = 7;
    static readonly CoinFlight Coins = new(Count: 20, Interval: 0.05, DriftTime: 1, FlightDelay: 0.2, FlightTime: 0.5);

    public CoinAnimation()
    {
        this.Fill();
        Build();
    }

    /// <summary>Where the coins fly: the scene's node named "TZGoldPanel", the header's gold counter.</summary>
    public Node? GoldPanel { get; private set; }

    public void SetData(int coin)
    {
        Amount.Text = coin.FormatTR() + " ALTIN";
        GoldPanel = Stage.Canvas.Find("TZGoldPanel");
        Body.SlideX(Body.X + Shake, ShakeTime).PingPong(ShakeCount);

        // The coins fly beside the shaking body, so that it does not shake them off their way. Without a gold counter on
        // screen they fly off the top of it.
        Coins.Launch(this, Circle.ScreenPosition, GoldPanel?.ScreenPosition ?? (Screen.Width / 2, Screen.Height + 100), GoldImage);
        After(StayTime, ShrinkAway);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Light.Scale = Circle.Scale = TitleText.Scale = CoinText.Scale = Vec.Zero;
        Dimmer.Alpha = 0;
        Dimmer.FadeTo(1, 0.4);
        Light.ScaleTo(1, 0.8);
        Circle.ScaleTo(1, 0.4, Ease.OutBounce).Then(() => Light.RotateTo(Light.Rotation + 360, 5).Loop());
        TitleText.ScaleTo(1, 0.4);
        CoinText.ScaleTo(1, 0.4);
    }

    void ShrinkAway()
    {
        Dimmer.FadeTo(0, 0.4);
        Light.ScaleTo(0, 0.8);
        Circle.ScaleTo(0, 0.4, Ease.OutBounce);
        TitleText.ScaleTo(0, 0.4);
        CoinText.ScaleTo(0, 0.4).Then(Destroy);
    }
}
