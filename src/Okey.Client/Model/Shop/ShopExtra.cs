namespace Okey.Client.Model.Shop;

/// <summary>Where the shop's pictures are, and which products wear a badge.</summary>
public sealed class ShopExtra(JsonToken token)
{
    public ShopExtra() : this(JsonToken.Empty) { }

    public string? ImgBaseURL { get; set; } = token["img_url_base"].Text();
    public string? IconBaseURL { get; set; } = token["icon_url_base"].Text();
    public string? MostPopular { get; set; } = token["most_popular"].Text();
    public string? BestValue { get; set; } = token["best_value"].Text();
}
