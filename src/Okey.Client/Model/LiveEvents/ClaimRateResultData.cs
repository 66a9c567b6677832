namespace Okey.Client.Model.LiveEvents;

/// <summary>The gold for rating the game or for an offer, and the new balance.</summary>
public sealed class ClaimRateResultData(JsonToken token) : BaseModel
{
    public int DeltaCoin = token["delta_coin"].Int();
    public long TotalCoin = token["total_coin"].Long();
}
