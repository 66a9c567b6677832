namespace Okey.Client.Model.LiveEvents;

/// <summary>The gold for a promotion's video, and the new balance.</summary>
public sealed class VideoPromoClaimData(JsonToken token)
{
    public int DeltaCoin { get; set; } = token["delta_coin"].Int();
    public long Coin { get; set; } = token["coin"].Long();
}
