/*
 * Reads the type first, then the keys that belong to that type. Properties outside the chosen
 * branch keep their defaults, so a reader must look at Type before trusting a 0 or a null.
 */
namespace Okey.Client.Model.Shop;

/// <summary>The result of a purchase; which fields are filled depends on its type.</summary>
public sealed class PurchaseData
{
    public PurchaseData() { }

    public PurchaseData(JsonToken token)
    {
        // An unknown or missing type throws here, before anything else is read.
        Type = token["type"].Text().TransformSectionType();
        DeltaAmount = token["delta"].TransformInt();
        ProductId = token["product_id"].Text();
        switch (Type)
        {
            case SectionType.Coin:
                Gem = token["gem"].Int();
                Coin = token["coin"].Long();
                break;
            case SectionType.Gem:
                Gem = token["gem"].Int();
                // Kept as sent, whereas the Vip branch turns "undefined" into null.
                CorrelationId = token["corr_id"].Text();
                break;
            case SectionType.Pot:
                Gem = token["gem"].Int();
                // The number is cast without a check that PotType defines it.
                PotType = (PotType)token["pot_type"].Int();
                break;
            case SectionType.Vip:
                ReadOptionalWallet(token);
                CorrelationId = token["corr_id"].Text().TransformString();
                VIPEndsAt = token["vip_ends_at"].Long();
                break;
            case SectionType.Campaign:
                ReadOptionalWallet(token);
                Campaign = new(token["campaign"]);
                break;
            case SectionType.Item:
                ReadOptionalWallet(token);
                DeltaGem = token["delta_gem"].TransformInt();
                DeltaCoin = token["delta_coin"].TransformInt();
                // Only this branch fills Contents, with item numbers; for other types it stays
                // null.
                Contents = token["content"].List(itemId => itemId.Int());
                break;
        }
    }

    public SectionType Type { get; set; }
    public int DeltaAmount { get; set; }
    public string? CorrelationId { get; set; }
    public long Coin { get; set; }
    public int Gem { get; set; }
    public int DeltaCoin { get; set; }
    public int DeltaGem { get; set; }
    public PotType PotType { get; set; }
    public long VIPEndsAt { get; set; }
    public Campaign? Campaign { get; set; }
    public string? ProductId { get; set; }
    public List<int>? Contents { get; set; }

    /// <summary>
    /// For purchases that may come without balances. A missing or text balance becomes 0, so a 0 in
    /// Gem or Coin does not prove that the wallet is empty.
    /// </summary>
    void ReadOptionalWallet(JsonToken token)
    {
        Gem = token["gem"].TransformInt();
        Coin = token["coin"].TransformLong();
    }
}
