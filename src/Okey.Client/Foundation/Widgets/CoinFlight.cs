namespace Okey.Client.Foundation.Widgets;

/// <summary>A stream of coins: one after another they leave a point, drift apart a little and then fly to another point, where each is removed.</summary>
/// <param name="Count">How many coins fly.</param>
/// <param name="Interval">The time between one coin's start and the next one's.</param>
/// <param name="DriftTime">How long a coin would take to drift to its own place, easing out, if its flight did not take it first.</param>
/// <param name="FlightDelay">When a coin's flight begins, after its start.</param>
/// <param name="FlightTime">How long the flight takes, gathering speed.</param>
public sealed record CoinFlight(int Count, double Interval, double DriftTime, double FlightDelay, double FlightTime)
{
    /// <summary>Places the coins under <paramref name="parent"/>, which must stand still while they fly.</summary>
    public void Launch(Node parent, Vec from, Vec to, Func<Node> coin)
    {
        for (var i = 0; i < Count; i++)
        {
            var flying = parent.Add(coin());
            flying.ScreenPosition = from;
            flying.MoveTo(from + (Chance.Whole(20, 119), i * 10 - 80), DriftTime, Ease.OutQuad).Delay(i * Interval);
            flying.MoveTo(to, FlightTime, Ease.InExpo).Delay(i * Interval + FlightDelay).Then(flying.Destroy);
        }
    }
}
