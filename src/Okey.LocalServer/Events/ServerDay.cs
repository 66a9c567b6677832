namespace Okey.LocalServer.Events;

/// <summary>The server's calendar: a day runs from midnight to midnight in Türkiye, so that the daily rewards turn with its clock.</summary>
public static class ServerDay
{
    const long Length = 86_400;
    const long TurkishOffset = 3 * 3_600;

    /// <summary>The number of the day that holds that moment, in Unix seconds.</summary>
    public static long Of(long now) => (now + TurkishOffset) / Length;

    /// <summary>When the day begins, in Unix seconds.</summary>
    public static long StartOf(long day) => day * Length - TurkishOffset;

    /// <summary>Registered on that day: someone who has not had the time to play yet.</summary>
    public static bool IsNewcomer(Accounts.Account account, long now) => Of(account.CreatedAt) == Of(now);
}
