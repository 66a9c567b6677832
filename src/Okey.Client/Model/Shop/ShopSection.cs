/*
 * Parses one section of the shop; the type is read before the products because each product is
 * stamped with it.
 */
namespace Okey.Client.Model.Shop;

/// <summary>The shop's products of one kind.</summary>
public sealed class ShopSection
{
    public ShopSection(JsonToken token)
    {
        Header = token["header"].Text();
        Type = token["type"].Text().TransformSectionType();
        Products = token["products"].List(product => new Product(product) { SectionType = Type });
        // These three kinds show a fixed title whatever the token says; other types keep the
        // header read above.
        Header = Type switch
        {
            SectionType.Coin => "ALTIN",
            SectionType.Pot => "ÇANAK",
            SectionType.Gem => "ELMAS",
            _ => Header,
        };
    }

    public string? Header { get; set; }
    public SectionType Type { get; set; }
    public List<Product> Products { get; set; }
}
