/*
 * Reads an offer and the products it contains. The constructor and SetData share Map, which
 * PurchaseData and PromoData reach by passing their nested "campaign" token to the constructor.
 * LocalizedTitle and LocalizedPrize are not part of the payload read here: other code sets them,
 * and another Map leaves them alone.
 */
namespace Okey.Client.Model.Shop;

/// <summary>An offer for a limited time.</summary>
public sealed class Campaign : BaseModel
{
    public Campaign() { }

    public Campaign(JsonToken token) => Map(token);

    public string? CampaignId { get; set; }
    public string? ProductId { get; set; }
    public string? Title { get; set; }
    public string? Description { get; set; }
    public int Discount { get; set; }
    public string? ImageURL { get; set; }
    public List<CampaignProduct> Contents { get; set; } = [];
    public long CreatedAt { get; set; }
    public long EndsAt { get; set; }
    public string? LocalizedTitle { get; set; }
    public string? LocalizedPrize { get; set; }
    public Currency Currency { get; set; }
    public int Cost { get; set; }

    /// <summary>The pot opened after the purchase. A missing key reads as the small pot: "none" is sent as -1.</summary>
    public PotType ExtraPot { get; set; }

    public string? ExtraPotHeader { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        CampaignId = token["campaign_id"].Text();
        ProductId = token["product_id"].Text();
        Title = token["title"].Text();
        // Only "undefined" becomes an empty text. Null also matches the pattern and stays null, so
        // Description can still be null.
        Description = token["description"].Text() is not "undefined" and var text ? text : "";
        Discount = token["discount"].Int();
        ImageURL = token["img_url"].Text();
        Contents = token["contents"].List(each => new CampaignProduct(each));
        CreatedAt = token["created_at"].Long();
        EndsAt = token["ends_at"].Long();
        Currency = token["currency"].Text().TransformCurrency();
        // The price comes under "amount", not "cost", and text gives 0.
        Cost = token["amount"].TransformUndefined<int>();
        // The cast does not check the number against the enumeration, so -1 passes through as a
        // PotType with that value.
        ExtraPot = (PotType)token["extra_pot"].Int();
        ExtraPotHeader = token["extra_pot_header"].Text();
    }
}
