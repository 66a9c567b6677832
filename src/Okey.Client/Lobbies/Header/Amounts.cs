namespace Okey.Client.Lobbies.Header;

/// <summary>Amounts written for a narrow place: in full while they fit, else in the Turkish short scale, as "9,22 Kn".</summary>
public static class Amounts
{
    /// <summary>The longest amount written in full, "999.999.999"; a counter has room for that many characters.</summary>
    public const int MostCharacters = 11;

    static readonly string[] Scales = ["B", "M", "Mr", "T", "Kt", "Kn"];

    public static string Fit(long amount, int mostCharacters = MostCharacters)
    {
        var full = amount.FormatTR();
        if (full.Length <= mostCharacters)
            return full;
        var value = Math.Abs((double)amount);
        var scale = -1;
        while (value >= 1000 && scale < Scales.Length - 1)
        {
            value /= 1000;
            scale++;
        }
        // Three figures at most, cut rather than rounded up, so that an amount never reads as more than it is.
        var decimals = value >= 100 ? 0 : value >= 10 ? 1 : 2;
        var factor = Math.Pow(10, decimals);
        var shown = Math.Floor(value * factor) / factor;
        return (amount < 0 ? "-" : "") + shown.ToString(decimals == 0 ? "0" : "0." + new string('#', decimals), Turkish.Format) + " " + Scales[scale];
    }
}
