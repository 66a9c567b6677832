namespace Okey.Client.Economy.DailyBonus;

/// <summary>A countdown's "mm:ss", written anew only when the whole second changes, so that a running countdown costs nothing between.</summary>
public sealed class CountdownText
{
    long shown = long.MinValue;
    string text = "";

    public string For(double remaining)
    {
        var second = (long)Math.Floor(remaining);
        if (second != shown)
            (shown, text) = (second, DailyBonusManager.MinutesAndSeconds(remaining));
        return text;
    }
}
