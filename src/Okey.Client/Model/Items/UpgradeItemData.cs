namespace Okey.Client.Model.Items;

/// <summary>An item before and after its upgrade.</summary>
public sealed class UpgradeItemData(JsonToken token)
{
    public Item LowLevel { get; set; } = new(token["low_level"]);
    public Item HighLevel { get; set; } = new(token["high_level"]);
}
