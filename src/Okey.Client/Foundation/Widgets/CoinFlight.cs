namespace Okey.Client.Foundation.Widgets;

/// <summary>A stream of coins: one after another they leave a point, drift apart a little and then fly to another point, where each is removed.</summary>
/// <param name="Count">How many coins fly.</param>
/// <param name="Interval">The time between one coin's start and the next one's.</param>
/// <param name="DriftTime">How long a coin would take to drift to its own place, easing out, if its flight did not take it first.</param>
/// <param name="FlightDelay">When a coin's flight begins, after its start.</param>
/// <param name="FlightTime">How long the flight takes, gathering speed.</param>
public sealed record CoinFlight(int Count, double Interval, double DriftTime, double FlightDelay, double FlightTime)
{
    /// <summary>Where coin i drifts to from its start; by default a little to the right, fanned out downwards.</summary>
    public Func<int, Vec> Drift { get; init; } = static i => (Chance.Whole(20, 119), i * 10 - 80);

    public Ease DriftEase { get; init; } = Ease.OutQuad;

    public Ease FlightEase { get; init; } = Ease.InExpo;

    /// <summary>Places the coins under <paramref name="parent"/>, which must stand still while they fly.</summary>
    public void Launch(Node parent, Vec from, Vec to, Func<Node> coin)
    {
        for (var i = 0; i < Count; i++)
        {
            var flying = parent.Add(coin());
            flying.ScreenPosition = from;
            flying.MoveTo(from + Drift(i), DriftTime, DriftEase).Delay(i * Interval);
            flying.MoveTo(to, FlightTime, FlightEase).Delay(i * Interval + FlightDelay).Then(flying.Destroy);
        }
    }
}
