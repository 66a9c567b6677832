/*
 * Words the buy confirmations, shortage alerts and campaign contents in Turkish. The two alert
 * methods look the id up through findProductWithId and choose the wording by the entry's type, so
 * an unknown id or a Campaign gives an empty string. Campaign descriptions are built from the
 * Campaign passed in, and nothing here changes the manager's state.
 */
using System.Text;

namespace Okey.Client.Economy.Shop;

// The words of the buy alerts and of a campaign's contents.
public sealed partial class ShopManager
{
    /// <summary>
    /// Opens a rich-text colour; each use must append the closing tag after the number.
    /// </summary>
    const string Highlight = "<color=\"#ebab2f\">";

    public static string GetStringForCurrency(Currency currency) => currency switch
    {
        Currency.Coin => "ALTIN",
        Currency.Gem => "ELMAS",
        _ => "",
    };

    public static string GetStringForVIPAmountType(VIPProduct product) => product.VIPAmountType switch
    {
        VIPAmountType.Daily => "GÜNLÜK",
        VIPAmountType.Weekly => "HAFTALIK",
        VIPAmountType.Monthly => "AYLIK",
        _ => "",
    };

    public string GetAlertHeaderForProductId(string? id) => findProductWithId(id) switch
    {
        Product product => product.Amount.FormatTR() + " ALTIN AL",
        VIPProduct vip => vip.Amount.ToString(Turkish.Format) + " " + GetStringForVIPAmountType(vip) + " V.I.P.",
        ItemProduct item => item.Title ?? "",
        _ => "",
    };

    public string GetAlertDescriptionForProductId(string? id) => findProductWithId(id) switch
    {
        Product product => Price(product.Cost, product.Currency) + product.Amount.FormatTR() + " ALTIN almak ister misin?",
        VIPProduct vip => Price(vip.Cost, vip.Currency) + vip.Amount.ToString(Turkish.Format) + " " + GetStringForVIPAmountType(vip) + " VIP üye olmak ister misin?",
        ItemProduct item => Price(item.Cost, item.Currency) + item.Title + " almak ister misin?",
        _ => "",
    };

    /// <summary>What a campaign priced in gold or gems says when the wallet is short of it.</summary>
    public static (string Title, string Text) Shortage(Currency currency) => currency switch
    {
        Currency.Coin => ("YETERSİZ ALTIN", "Bu işlem için yeterli altının yok! Almak ister misin?"),
        Currency.Gem => ("YETERSİZ ELMAS", "Bu işlem için yeterli elmasın yok! Almak ister misin?"),
        _ => ("", ""),
    };

    /// <param name="threeOrCount">How many campaigns are shown: one alone has its contents on one line.</param>
    public static string GetCampaignDescriptionFor(Campaign campaign, int threeOrCount)
    {
        // Also tells whether an entry came before: the separator is added only once there is text,
        // so the contents never start or end with one.
        var text = new StringBuilder();
        foreach (var content in campaign.Contents)
        {
            if (text.Length > 0)
                text.Append(threeOrCount == 1 ? " " : "\n");
            // A VIP reward's Amount is a length in seconds and has to be turned into a number and
            // unit; other rewards print Amount as it is.
            if (content.CampaignRewardType == PotRewardType.VIP)
            {
                var (number, unit) = MembershipLength(content.Amount);
                text.Append(Highlight).Append(number.ToString(Turkish.Format)).Append("</color> ").Append(unit).Append(" VIP");
            }
            else
            {
                text.Append(Highlight).Append(content.Amount.FormatTR()).Append("</color> ").Append(content.CampaignRewardType.ReverseLocalizedTransformPotRewardType());
            }
        }
        // The surprise gift goes on a line of its own even when a lone campaign has its contents
        // on one line.
        if (campaign.ExtraPot != PotType.NA)
            text.Append("\nVE SÜRPRİZ HEDİYELER");
        return text.ToString();
    }

    /// <summary>The title before its first bracket, when it ends in one: stores add the application's name that way.</summary>
    public static string CleanAppName(string title) => title.IndexOf('(', StringComparison.Ordinal) is >= 0 and var cut ? title[..cut] : title;

    /// <summary>
    /// Ends in a space because callers append the goods directly: a cost of 50 gems gives "50 ELMAS
    /// karşılığında ".
    /// </summary>
    static string Price(long cost, Currency currency) => cost.FormatTR() + " " + GetStringForCurrency(currency) + " karşılığında ";

    static (long Number, string Unit) MembershipLength(long seconds)
    {
        // Whole units only, with remainders dropped: 864,000 seconds are 10 days and read 1 HAFTA,
        // 6 days stay 6 GÜN, 45 days read 1 AY, and less than a day reads 0 GÜN.
        var days = seconds / 86_400;
        return days >= 30 ? (days / 30, "AY") : days < 7 ? (days, "GÜN") : (days / 7, "HAFTA");
    }
}
