namespace Okey.Client.Model.LiveEvents;

/// <summary>The gold for rating the game or for an offer, and the new balance.</summary>
public sealed class ClaimRateResultData(JsonToken token)
{
    public int DeltaCoin { get; set; } = token["delta_coin"].Int();
    public long TotalCoin { get; set; } = token["total_coin"].Long();
}
