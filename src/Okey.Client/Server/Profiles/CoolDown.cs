using System.Globalization;

namespace Okey.Client.Server.Profiles;

/// <summary>How long a player waits before the next change of photo or name, on the server's clock.</summary>
public static class CoolDown
{
    const int Minute = 60, Hour = 3600, Day = 86_400;

    /// <summary>Seconds since the last change; the server's clock is the one its time was told on.</summary>
    public static int Elapsed(int changedAt) =>
        (int)Math.Abs(Math.Round(SettingsManager.Instance?.ServerNow ?? Turkish.LocalSeconds(Time.Clock)) - changedAt);

    /// <summary>The wait left in whole days, else hours, else minutes: "Kullanıcı adını 3 gün sonra değiştirebilirsin".</summary>
    public static string Text(string start, int remaining)
    {
        var (count, unit) = remaining >= Day ? (remaining / Day, " gün sonra değiştirebilirsin")
            : remaining >= Hour ? (remaining / Hour, " saat sonra değiştirebilirsin")
            : (remaining / Minute, " dakika sonra değiştirebilirsin");
        return start + count.ToString(CultureInfo.InvariantCulture) + unit;
    }
}
