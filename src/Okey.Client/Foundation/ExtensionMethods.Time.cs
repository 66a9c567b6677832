namespace Okey.Client.Foundation;

// Timestamps and "serverNow" are Unix seconds on the server's clock. The doubled and the missing blanks are the game's own wording.
public static partial class ExtensionMethods
{
    const int Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;

    /// <summary>How long ago a server time was, by the server's clock as the last login set it.</summary>
    public static string ElapsedTime(this long timestamp) => timestamp.ElapsedTime(Settings.ServerNow);

    /// <inheritdoc cref="ShortElapsedTime(long, double, long)"/>
    public static string ShortElapsedTime(this long timestamp) => timestamp.ShortElapsedTime(Settings.ServerNow, Settings.timestampDelta);

    public static string ElapsedTime(this long timestamp, double serverNow)
    {
        if (serverNow < timestamp)
            return "Şimdi";

        var elapsed = (long)(serverNow - timestamp);
        var (days, hours, minutes, seconds) = (elapsed / Day, elapsed % Day / Hour, elapsed % Hour / Minute, elapsed % Minute);
        if (days > 30)
            return $"{days / 30} ay önce";
        if (days >= 3)
            return $"{days} gün önce";

        var text = (days > 0 ? $"{days} gün " : "") + (hours > 0 ? $"{hours} saat " : "");
        var hasRoom = hours == 0 || (hours == 1 && days == 0);
        if (hasRoom && minutes > 0)
            text += $"{minutes} dakika ";
        if (hasRoom && seconds > 0 && (minutes == 0 || elapsed < 2 * Minute))
            text += $"{seconds} saniye";
        return text + " önce";
    }

    /// <summary>From two hours on this gives the moment itself, which <paramref name="timestampDelta"/> puts on the local clock.</summary>
    public static string ShortElapsedTime(this long timestamp, double serverNow, long timestampDelta) => (serverNow - timestamp) switch
    {
        < Minute => "Şimdi",
        < Hour and var elapsed => $"{(int)elapsed / Minute}dakika önce",
        < 2 * Hour => "1 saat önce",
        < Day => FormatDateTR(timestamp + timestampDelta, "HH:mm"),
        _ => FormatDateTR(timestamp + timestampDelta, "dd.MMM"),
    };

    static SettingsManager Settings => SettingsManager.Instance ?? throw new InvalidOperationException("The game has ended.");

    /// <summary>Writes seconds since 1970 as a Turkish date. A value beyond the calendar is kept within it.</summary>
    public static string FormatDateTR(this long seconds, string format)
    {
        var (first, last) = (DateTimeOffset.MinValue.ToUnixTimeSeconds(), DateTimeOffset.MaxValue.ToUnixTimeSeconds());
        return DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(seconds, first, last)).ToString(format, Turkish.Format);
    }
}
