namespace Okey.Client.Model.Shop;

/// <summary>The wallet after gems were turned into gold, and the changes.</summary>
public sealed class ConvertGemData(JsonToken token)
{
    public int Gem { get; set; } = token["gem"].Int();
    public long Coin { get; set; } = token["coin"].Long();
    public int DeltaCoin { get; set; } = token["delta_coin"].Int();
    public int DeltaGem { get; set; } = token["delta_gem"].Int();
}
