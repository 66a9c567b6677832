using Okey.Client.Look;

namespace Okey.Client.Economy.Seasons;

/// <summary>The coins that a holiday game's pick-up throws up and sends to the gold counter at the top.</summary>
static class SeasonCoins
{
    const double Interval = 0.08, Rise = 0.8, Flight = 0.4;

    static readonly Sprite Coin = ArtFiles.Art("objects", "coin");

    /// <param name="sideways">Whether each coin also drifts a little to one side as it rises.</param>
    public static void Burst(Node parent, Vec from, int count, bool sideways) =>
        new CoinFlight(count, Interval, Rise, Rise, Flight)
        {
            Drift = _ => (sideways ? Chance.Whole(-20, 19) : 0, Chance.Whole(180, 249)),
            DriftEase = Ease.OutBack,
            FlightEase = Ease.InBack,
        }.Launch(parent, from, Target, () => new Image(Coin).Sized(56));

    /// <summary>The header's gold counter where the screen has one; otherwise the place near the top where it usually stands.</summary>
    static Vec Target => Screen.Canvas.Find("TZGoldPanel")?.ScreenRect.Centre ?? (0.6 * Screen.Width, 0.95 * Screen.Height);

    /// <summary>The "+ gold" that shows where the pick-up was, then fades.</summary>
    public static void ShowAmount(Label text, int coin)
    {
        text.Text = "+ " + coin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        text.Active = true;
        text.Alpha = 1;
        text.FadeTo(0, 0.5).Delay(1.2);
    }
}
