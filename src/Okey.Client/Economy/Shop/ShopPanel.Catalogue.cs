/*
 * Fills the three tabs from ShopManager's catalogue and keeps the campaign block above the
 * products up to date. SetupLayout runs once the catalogue is loaded; after that only the
 * campaigns are redrawn, through RedrawCampaigns, when one is bought or TestCampaignExpiry finds
 * one ended. The heading and the card row are made on the first draw, reused by later ones, and
 * dropped together when no campaign is left.
 */
using Okey.Client.Server.Launch;

namespace Okey.Client.Economy.Shop;

// The tabs filled from the catalogue, and the campaigns on top of the products, redrawn as they end or are bought.
public sealed partial class ShopPanel
{
    const int ShownCampaigns = 3;
    const double CampaignGap = 24, CampaignHeight = 280;

    List<Campaign>? Campaigns;
    ShopSectionHeader? _campaignHeader;
    Row? _campaignHolder;

    /// <summary>
    /// Meant to run once, as it adds sections without clearing the old ones. The counters start at
    /// the wallet's present values, so they count only later changes.
    /// </summary>
    void SetupLayout()
    {
        if (Me is { } me)
        {
            (coinText.Text, gemText.Text) = (me.Coin.FormatTR(), me.Gem.FormatTR());
            (previousCoin, previousGem) = (me.Coin, me.Gem);
        }
        canAnimateCoin = canAnimate = true;
        Campaigns = Shop?.GetCampaigns() is { } campaigns ? Sorted(campaigns) : null;
        if (Campaigns is { Count: > 0 })
            DrawCampaigns(Campaigns);
        foreach (var section in Shop?.GetSections() ?? [])
            content.Add(new ShopSectionContainer(section, ContentWidth, DidTapToBuyItemWithId));
        foreach (var section in Shop?.GetItemSections() ?? [])
            itemsContent.Add(new ItemSectionContainer(section, ContentWidth, DidTapToBuyItemWithId));
        // A missing configuration counts as showing the tab, the same test by which Build chooses
        // the tab labels.
        if (ConfigManager.Instance?.ShowVIPTab != false)
            vipContainer.SetData(Shop?.GetVIPProducts() ?? [], DidTapToBuyItemWithId);
    }

    /// <summary>Largest discount first; equal ones keep the catalogue's order.</summary>
    static List<Campaign> Sorted(IEnumerable<Campaign> campaigns) => [.. campaigns.OrderByDescending(campaign => campaign.Discount)];

    /// <summary>
    /// Needs at least one campaign, for the last title and for the division by the number shown.
    /// Three cards are (1392 - 48) / 3 = 448 wide, two are 684, and a single one takes the full
    /// 1392.
    /// </summary>
    void DrawCampaigns(List<Campaign> sorted)
    {
        if (_campaignHeader is null)
        {
            _campaignHeader = new ShopSectionHeader(sorted[^1].Title.ToUpperTR(), ContentWidth);
            // Sibling places 0 and 1 keep the block above the sections even when it is made after
            // them.
            content.Add(_campaignHeader).SiblingIndex = 0;
        }
        if (_campaignHolder is null)
        {
            _campaignHolder = new Row(CampaignGap) { Align = Anchor.Left };
            content.Add(_campaignHolder).SiblingIndex = 1;
        }
        var shown = sorted.Take(ShownCampaigns).ToList();
        var width = (ContentWidth - CampaignGap * (shown.Count - 1)) / shown.Count;
        foreach (var campaign in shown)
            _campaignHolder.Add(new CampaignItem(width, CampaignHeight)).SetData(campaign, DidTapToBuy);
    }

    void RedrawCampaigns()
    {
        // The row itself stays, so its old cards must go before DrawCampaigns adds the new ones.
        _campaignHolder?.DestroyChildren();
        Campaigns = Shop?.GetCampaigns() is { } left ? Sorted(left) : null;
        if (Campaigns is not { Count: > 0 })
        {
            RemoveCampaignBlock();
            return;
        }
        DrawCampaigns(Campaigns);
    }

    void RemoveCampaignBlock()
    {
        _campaignHeader?.Destroy();
        _campaignHolder?.Destroy();
        (_campaignHeader, _campaignHolder) = (null, null);
    }

    /// <summary>The first shown campaign that has ended leaves the shelves; with none left the block goes.</summary>
    void TestCampaignExpiry()
    {
        Campaigns ??= Shop?.GetCampaigns() is { } campaigns ? Sorted(campaigns) : null;
        if (Campaigns is not { Count: > 0 })
        {
            if (_campaignHeader is not null || _campaignHolder is not null)
                RemoveCampaignBlock();
            return;
        }
        // Taking timestampDelta off the local clock gives the scale of EndsAt. With local seconds
        // of 1100 and a delta of 100, now is 1000, and a campaign with EndsAt 1000 has already
        // ended.
        var now = (long)Turkish.LocalSeconds(Time.Clock) - (SettingsManager.Instance?.timestampDelta ?? 0);
        foreach (var campaign in Campaigns)
        {
            if (campaign.EndsAt - now > 0)
                continue;
            Shop?.RemoveCampaign(campaign.CampaignId);
            RedrawCampaigns();
            // One campaign goes per frame; others that have ended follow on the next frames, from
            // the list RedrawCampaigns has just fetched.
            return;
        }
    }
}
