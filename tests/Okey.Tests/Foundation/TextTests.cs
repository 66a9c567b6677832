/*
 * Pins down the exact output of the Turkish formatting helpers, the colour parser, the bad-word
 * filter and its `Trie`. Most tests compare literal results. The long elapsed-time wording is also
 * checked against `GameWording`, a second implementation kept here, on thousands of random ages.
 * Ages are counted in seconds back from the fixed `Now`, so no result depends on the clock.
 */
using System.Globalization;
using CsCheck;
using Okey.Client.Foundation;

namespace Okey.Tests.Foundation;

/// <summary>The Turkish text, time and colour helpers and the bad-word filter.</summary>
public class TextTests
{
    const long Minute = 60, Hour = 60 * Minute, Day = 24 * Hour;
    /// <summary>
    /// 12:30 UTC on 5 August 2024, which is 15:30 with the three-hour shift used for the short
    /// form.
    /// </summary>
    static readonly long Now = new DateTimeOffset(2024, 8, 5, 12, 30, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    [Fact]
    public void NumbersCaseAndDatesAreTurkish()
    {
        Assert.Equal(["0", "-1.500", "12.345.678.901"], [0.FormatTR(), (-1500).FormatTR(), 12345678901.FormatTR()]);
        Assert.Equal("IŞIL İÇÖĞÜ", "ışıl içöğü".ToUpperTR());
        Assert.Equal("ışıl içöğü", "IŞIL İÇÖĞÜ".ToLowerTR());
        Assert.Equal("05 Ağustos 2024", Now.FormatDateTR("dd MMMM yyyy"));
        // A timestamp beyond what `DateTime` can hold gives its last day instead of throwing.
        Assert.Equal("31 Aralık 9999", long.MaxValue.FormatDateTR("dd MMMM yyyy"));
    }

    [Fact]
    public void TheMachinesCultureChangesNothing()
    {
        // Cloned because the invariant culture is read-only. Its comma and upper-case month names
        // would show in the results if a helper used the current culture.
        var english = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        english.NumberFormat.NumberGroupSeparator = ",";
        english.DateTimeFormat.MonthNames = [.. english.DateTimeFormat.MonthNames.Select(month => month.ToUpperInvariant())];
        var saved = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (english, english);
        try
        {
            Assert.Equal(("1.500", "05 Ağustos 2024", "İI", "ıi"), (1500.FormatTR(), Now.FormatDateTR("dd MMMM yyyy"), "iı".ToUpperTR(), "Iİ".ToLowerTR()));
            Assert.True(BadWordFilter.ContainsBadWord("GERİZEKALI"));
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = saved;
        }
    }

    [Fact]
    public void TextsAreCutEscapedAndSnakeCased()
    {
        // The limit counts the kept characters only: the cut text is three letters plus the dots,
        // and a text of exactly three is left alone.
        Assert.Equal(["abc...", "abc"], ["abcd".Truncate(3), "abc".Truncate(3)]);
        Assert.Equal("a%20b%2B%C3%A7%26", "a b+ç&".EscapeURL());
        Assert.Equal("settings_delete_acc", AnalyticsConstants.EventName.SettingsDeleteAcc.ToSnakeCase());
        // Each capital starts a new word, even within a run, so "IAP" becomes "i_a_p"; null gives
        // an empty text.
        Assert.Equal(["i_a_p_success", "i", ""], new[] { "IAPSuccess", "I", null }.Select(Extensions.SnakeCase));
    }

    /// <summary>
    /// Short forms double each digit, so "#f008" reads as FF, 00, 00, 88. A missing alpha means
    /// opaque, and text that cannot be read gives opaque black.
    /// </summary>
    [Theory]
    [InlineData("#ffff1180", "#FFFF1180")]
    [InlineData("#102030", "#102030FF")]
    [InlineData("#f008", "#FF000088")]
    [InlineData("red", "#FF0000FF")]
    [InlineData("#12345", "#000000FF")]
    [InlineData("mavi", "#000000FF")]
    [InlineData("", "#000000FF")]
    public void ColoursHaveTheirAlphaLast(string text, string rgba) => Assert.Equal(rgba, text.ToColor().ToString());

    /// <summary>
    /// The double blanks are expected, since a part ending in a blank is followed by " önce". In
    /// the short form, 5 hours 10 minutes before 12:30 is 07:20 UTC, shown as 10:20 after the
    /// three-hour shift; from a day on, the date is shown instead.
    /// </summary>
    [Theory]
    [InlineData(-1, "Şimdi", "Şimdi")]
    [InlineData(0, " önce", "Şimdi")]
    [InlineData(45, "45 saniye önce", "Şimdi")]
    [InlineData(90, "1 dakika 30 saniye önce", "1dakika önce")]
    [InlineData(150, "2 dakika  önce", "2dakika önce")]
    [InlineData(Hour - 1, "59 dakika  önce", "59dakika önce")]
    [InlineData(Hour + 5, "1 saat 5 saniye önce", "1 saat önce")]
    [InlineData(Hour + 65, "1 saat 1 dakika  önce", "1 saat önce")]
    [InlineData(5 * Hour + 10 * Minute, "5 saat  önce", "10:20")]
    [InlineData(Day + Hour + Minute, "1 gün 1 saat  önce", "04.Ağu")]
    [InlineData(2 * Day + 5 * Minute, "2 gün 5 dakika  önce", "03.Ağu")]
    [InlineData(3 * Day + Hour, "3 gün önce", "02.Ağu")]
    [InlineData(30 * Day, "30 gün önce", "06.Tem")]
    [InlineData(61 * Day, "2 ay önce", "05.Haz")]
    public void ElapsedTimeHasALongAndAShortForm(long ago, string longForm, string shortForm)
    {
        Assert.Equal(longForm, (Now - ago).ElapsedTime(Now));
        Assert.Equal(shortForm, (Now - ago).ShortElapsedTime(Now, timestampDelta: 3 * Hour));
    }

    [Fact]
    public void TheLongElapsedTimeFollowsTheGamesOwnStepsForAnyAge()
    {
        // Most of the wording's turns lie within the first three days, so most ages are drawn from there.
        var recent = Gen.Select(Gen.Long[0, 3], Gen.Long[0, 3], Gen.Long[0, 59], Gen.Long[0, 59],
            (days, hours, minutes, seconds) => days * Day + (hours == 3 ? 17 : hours) * Hour + minutes * Minute + seconds);
        // The first generator turns an hour value of 3 into 17 to reach late hours as well; the
        // second covers slightly future times and ages up to 100 days.
        Gen.OneOf(recent, Gen.Long[-10, 100 * Day]).Sample(ago => Assert.Equal(GameWording(ago), (Now - ago).ElapsedTime(Now)), iter: 3000);
    }

    // The wording step by step, as the game has always built it, blanks and all.
    static string GameWording(long elapsed)
    {
        if (elapsed < 0)
            return "Şimdi";
        var (days, hours, minutes, seconds) = (elapsed / Day, elapsed % Day / Hour, elapsed % Hour / Minute, elapsed % Minute);
        // Exactly 30 days still counts in days; 61 days gives 61 / 30 = 2 months.
        if (days > 30)
            return $"{days / 30} ay önce";
        // `count` is the number of parts written so far; the wording stops at two.
        var (text, count) = ("", 0);
        if (days >= 1)
        {
            if (days >= 3)
                return $"{days} gün önce";
            (text, count) = ($"{days} gün ", 1);
        }
        if (hours >= 1)
            (text, count) = (text + $"{hours} saat ", count + 1);
        // Minutes and seconds matter only below two hours and with at most one part written: 5
        // hours 10 minutes stays "5 saat  önce".
        if (count <= 1 && hours < 2)
        {
            if (minutes >= 1)
            {
                text += $"{minutes} dakika ";
                // With a day or hour before them, minutes end the text: 1 hour 65 seconds drops
                // its last 5 seconds.
                if (count >= 1)
                    return text + " önce";
            }
            // From two minutes on the seconds are left out, so 150 seconds reads "2 dakika  önce".
            if (minutes < 2 && seconds >= 1)
                text += $"{seconds} saniye";
        }
        return text + " önce";
    }

    [Theory]
    [InlineData("seni salak!", true)]
    [InlineData("BEYİNSİZ", true)]
    [InlineData("sen bir GERİZEKALISIN", false)]
    [InlineData("GERİZEKALI", true)]
    [InlineData("a.p.t.a.l", true)]
    [InlineData("aptallık ettim", false)]
    [InlineData("SIK SIK", false)]
    [InlineData("?! ...", false)]
    [InlineData(null, false)]
    public void OnlyWholeBadWordsMatch(string? text, bool isBad) => Assert.Equal(isBad, BadWordFilter.ContainsBadWord(text));

    [Fact]
    public void ATrieHoldsWholeWordsOnly()
    {
        var trie = new Trie();
        Assert.False(trie.Contains(""));
        foreach (var word in new[] { "piç", "piçlik", "ağ" })
            trie.Insert(word);

        // "pi" and "piçl" are only paths towards stored words, and "ag" differs from "ağ" by its
        // letter, so none of them is found.
        Assert.Equal([true, true, false, false, true, false], new[] { "piç", "piçlik", "pi", "piçl", "ağ", "ag" }.Select(trie.Contains));
    }
}
