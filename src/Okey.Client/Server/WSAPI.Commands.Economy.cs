/*
 * Asks the server for purchases, gem conversion, item changes and bonuses. Each method names a
 * command and passes it to Send, with a JSON object when the command takes arguments. The methods
 * return nothing, so a caller can't take the call's return as success. Command names and keys are
 * the wire format: a C# parameter may be renamed freely, the quoted text may not.
 */
namespace Okey.Client.Server;

public sealed partial class WSAPI
{
    /// <param name="campaignId">Written only when given; an empty id is still written.</param>
    public void IAPurchase(string corrId, StoreType store, string productId, string receipt, string? campaignId)
    {
        // Every store but Android is written as "ios", so a new StoreType member would be too.
        var data = new System.Text.Json.Nodes.JsonObject
        {
            ["corr_id"] = corrId,
            ["store"] = store == StoreType.Android ? "android" : "ios",
            ["product_id"] = productId,
            ["receipt"] = receipt,
        };
        // With null the key is absent, not present with a null value.
        if (campaignId is not null)
            data["campaign_id"] = campaignId;
        Send("iap_purchase", data);
    }

    /// <inheritdoc cref="IAPurchase"/>
    public void StorePurchase(string productId, string? campaignId)
    {
        var data = new System.Text.Json.Nodes.JsonObject { ["product_id"] = productId };
        if (campaignId is not null)
            data["campaign_id"] = campaignId;
        Send("store_purchase", data);
    }

    /// <summary>
    /// The gem offer shown on a coin refusal ends here, through ConvertGemAction, with the count
    /// the reply named.
    /// </summary>
    public void ConvertGemToCoin(int Gem) => Send("convert_gem_to_coin", new() { ["gem"] = Gem });

    /// <summary>
    /// The enum's number is sent, so renumbering PotType changes the message.
    /// </summary>
    public void BreakPot(PotType type) => Send("break_pot", new() { ["type"] = (int)type });

    public void SelectItem(int itemId) => Send("select_item", new() { ["item_id"] = itemId });

    public void UpgradeItem(int ItemId) => Send("upgrade_item", new() { ["item_id"] = ItemId });

    public void GetDailyBonus() => Send("get_db_states");

    public void ClaimDailyBonus() => Send("claim");

    public void ClaimDailyBonusNext(bool isBannerSeen) => Send("claim_next", new() { ["banner_seen"] = isBannerSeen });

    public void Get7DayState() => Send("get_dlb_state");

    public void Claim7DayBonus() => Send("claim_dlb");

    public void ClaimBannerReward() => Send("claim_banner_reward");

    public void ClaimVideoPromo() => Send("claim_video_promo");

    public void ClaimRateCoin() => Send("claim_rate_coin");

    public void ClaimMiniGameCoin(int coin) => Send("claim_mini_game_coin", new() { ["coin"] = coin });
}
