/*
 * Follows the coins of a gold reward through time, and checks when each one is gone and where it
 * was. A coin is destroyed at the end of its flight, so the tests hook its Destroyed event and let
 * Landing work out the place on the screen. With the backdrop's gold counter present the coins fly
 * to it, and without one they leave over the top. The single coin of CoinAnimScript, which moves
 * and removes itself, is tested apart from the burst.
 */
using Okey.Client.Foundation.Widgets;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.Tests.Foundation;

/// <summary>The gold-reward burst and its flight of coins.</summary>
public sealed class CoinAnimationTests : IDisposable
{
    readonly Game game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwentyCoinsFlyOneByOneToTheGoldCounterAndTheBurstGoesAfterItsTime()
    {
        var home = game.Stage.Canvas.Add(Backdrop.Evening());
        var counter = home.Find("TZGoldPanel")!;
        var burst = game.Stage.Canvas.Add(new CoinAnimation());
        burst.SetData(1500);
        Assert.Equal("1.500 ALTIN", burst.Descendants().OfType<Label>().Single(label => label.Text.EndsWith("ALTIN", StringComparison.Ordinal)).Text);
        Assert.Same(counter, burst.GoldPanel);

        // The size of 72 by 72 tells the flying coins from the burst's other images.
        var coins = burst.Children.OfType<Image>().Where(image => image.Size == (72, 72)).ToArray();
        Assert.Equal(20, coins.Length);
        var landings = new List<(double Time, Vec Place)>();
        foreach (var coin in coins)
            coin.Destroyed += () => landings.Add((game.Stage.Seconds, Landing(burst, coin)));

        Assert.True(game.Host.WaitUntil(() => landings.Count == 20, 2));
        Assert.All(landings, landing => Assert.True((landing.Place - counter.ScreenPosition).Length < 1, $"a coin landed at {landing.Place}"));
        var times = landings.Select(landing => landing.Time).ToArray();
        Assert.Equal(0.7, times[0], tolerance: 0.02);
        // Twenty coins have 19 gaps between them, so 0.95 seconds from the first landing to the
        // last means one every 0.05 seconds.
        Assert.Equal(0.95, times[^1] - times[0], tolerance: 0.02);

        // The wait is a length of time, so the seconds already gone are taken off: the burst must
        // still stand at 2.8 seconds and be gone by 3.1.
        Assert.False(game.Host.WaitUntil(() => burst.IsDestroyed, 2.8 - game.Stage.Seconds));
        Assert.True(game.Host.WaitUntil(() => burst.IsDestroyed, 0.3));
    }

    [Fact]
    public void WithoutAGoldCounterTheCoinsFlyOffTheTop()
    {
        var burst = game.Stage.Canvas.Add(new CoinAnimation());
        burst.SetData(250);
        var coin = burst.Children.OfType<Image>().Last(image => image.Size == (72, 72));
        var landing = Vec.Zero;
        coin.Destroyed += () => landing = Landing(burst, coin);
        // Two seconds are enough for the last coin, which in the timing checked above lands at
        // about 0.7 + 0.95 = 1.65 seconds.
        game.Host.Wait(2);
        Assert.True(landing.Y > game.Stage.Size.Y);
    }

    [Fact]
    public void ACollectedCoinLeapsUpFadesAndTakesItselfAway()
    {
        var coin = game.Stage.Canvas.Add(new CoinAnimScript().Centred());
        game.Host.Wait(0.6);
        // After 0.6 seconds the coin is still there, higher and already fading; by 0.85 it must
        // have removed itself.
        Assert.True(coin.Y > 100 && coin.Alpha < 1);
        game.Host.Wait(0.25);
        Assert.True(coin.IsDestroyed);
    }

    // A coin is placed from the middle of the burst, which covers the screen; once gone it has no parent to place it on the canvas.
    static Vec Landing(CoinAnimation burst, Node coin) => burst.ScreenRect.Centre + coin.Position;

    [Fact]
    public void ABurstOfGoldOverTheHomeScreen()
    {
        game.Stage.Canvas.Add(Backdrop.Evening());
        game.Stage.Canvas.Add(new CoinAnimation()).SetData(12500);
        // This moment lies between the first landing at 0.7 seconds and the last at about 1.65, so
        // the picture shows coins still in flight.
        game.Host.Wait(0.95);
        var picture = game.Host.Capture();
        Screens.Save("CoinAnimation", picture);
        var middle = picture.PixelAt(960, 500);
        Assert.True(middle.R > 100, "the burst stands in the middle of the screen");
    }
}
