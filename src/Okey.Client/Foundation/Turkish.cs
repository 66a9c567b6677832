using System.Globalization;

namespace Okey.Client.Foundation;

/// <summary>Turkish number and date formats, spelt out so that they need neither the machine's locale nor its culture data.</summary>
public static class Turkish
{
    /// <summary>For formatting and parsing only: case is changed by <c>ToUpperTR</c> and <c>ToLowerTR</c>.</summary>
    public static IFormatProvider Format { get; } = CreateFormat();

    /// <summary>The game keeps Turkey's time whatever the machine's zone: three hours ahead of UTC, all year round since 2016.</summary>
    public static TimeSpan UtcOffset { get; } = TimeSpan.FromHours(3);

    /// <summary>Seconds since 1970 on Turkey's wall clock read as if it were UTC: the "local seconds" that server times are set against.</summary>
    public static double LocalSeconds(TimeProvider clock) => (clock.GetUtcNow() + UtcOffset).ToUnixTimeMilliseconds() / 1000.0;

    static CultureInfo CreateFormat()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();

        var numbers = culture.NumberFormat;
        numbers.NumberGroupSeparator = numbers.PercentGroupSeparator = ".";
        numbers.NumberDecimalSeparator = numbers.PercentDecimalSeparator = ",";

        var dates = culture.DateTimeFormat;
        dates.DateSeparator = ".";
        dates.ShortDatePattern = "d.MM.yyyy";
        dates.LongDatePattern = "d MMMM yyyy dddd";
        dates.MonthNames = dates.MonthGenitiveNames =
            ["Ocak", "Şubat", "Mart", "Nisan", "Mayıs", "Haziran", "Temmuz", "Ağustos", "Eylül", "Ekim", "Kasım", "Aralık", ""];
        dates.AbbreviatedMonthNames = dates.AbbreviatedMonthGenitiveNames =
            ["Oca", "Şub", "Mar", "Nis", "May", "Haz", "Tem", "Ağu", "Eyl", "Eki", "Kas", "Ara", ""];
        dates.DayNames = ["Pazar", "Pazartesi", "Salı", "Çarşamba", "Perşembe", "Cuma", "Cumartesi"];
        dates.AbbreviatedDayNames = ["Paz", "Pzt", "Sal", "Çar", "Per", "Cum", "Cmt"];

        return CultureInfo.ReadOnly(culture);
    }
}
