/*
 * Checks the shop's wording as plain functions of their input, with no game or server. Campaigns
 * are read from the JSON form that the client parses, then handed to the description builder with
 * the number of campaigns on show.
 */
using Okey.Client.Economy.Shop;
using Okey.Client.Model;
using Okey.Client.Model.Shop;

namespace Okey.Tests.Economy;

/// <summary>The words that the shop builds: a campaign's countdown and contents.</summary>
public sealed class ShopTextTests
{
    /// <summary>
    /// Only the largest unit is written, rounded down: 90,061 seconds is a day and 3,661 seconds,
    /// shown as 1 day. Below an hour it becomes minutes and seconds, so 61 gives 01:01.
    /// </summary>
    [Theory]
    [InlineData(90_061, "1 GÜN")]
    [InlineData(86_399, "23 SAAT")]
    [InlineData(3_599, "59:59")]
    [InlineData(61, "01:01")]
    public void ACampaignCountsDownInDaysThenHoursThenMinutes(long seconds, string shown) => Assert.Equal(shown, CampaignItem.Remaining(seconds));

    /// <summary>
    /// 30 days make a month, 14 days two weeks, and 6 days stay days. One second short of a day
    /// rounds down to 0.
    /// </summary>
    [Theory]
    [InlineData(2_592_000, "1</color> AY VIP")]
    [InlineData(1_209_600, "2</color> HAFTA VIP")]
    [InlineData(518_400, "6</color> GÜN VIP")]
    [InlineData(86_399, "0</color> GÜN VIP")]
    public void AMembershipInACampaignIsWrittenInMonthsWeeksOrDays(long seconds, string ending)
    {
        var campaign = Read($$"""{"contents":[{"type":"vip","amount":{{seconds}}}],"extra_pot":-1}""");
        Assert.Equal("<color=\"#ebab2f\">" + ending, ShopManager.GetCampaignDescriptionFor(campaign, 2));
    }

    [Fact]
    public void OneCampaignAloneHasItsContentsOnOneLineAndAPotPromisesSurprises()
    {
        var campaign = Read("""{"contents":[{"type":"coin","amount":500000},{"type":"gem","amount":100}],"extra_pot":2}""");
        Assert.Equal("<color=\"#ebab2f\">500.000</color> ALTIN <color=\"#ebab2f\">100</color> ELMAS\nVE SÜRPRİZ HEDİYELER",
            ShopManager.GetCampaignDescriptionFor(campaign, 1));
        Assert.Equal("<color=\"#ebab2f\">500.000</color> ALTIN\n<color=\"#ebab2f\">100</color> ELMAS\nVE SÜRPRİZ HEDİYELER",
            ShopManager.GetCampaignDescriptionFor(campaign, 3));
    }

    static Campaign Read(string json) => new(JsonToken.Parse(json));
}
