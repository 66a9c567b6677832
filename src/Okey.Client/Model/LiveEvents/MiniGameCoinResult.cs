namespace Okey.Client.Model.LiveEvents;

/// <summary>The gold won in a mini-game, and the new balance.</summary>
public sealed class MiniGameCoinResult(JsonToken token)
{
    public int ClaimedCoins { get; set; } = token["delta_coin"].Int();
    public long Balance { get; set; } = token["coin"].Long();

    /// <summary>The gold that may still be won today.</summary>
    public int CanClaim { get; set; } = token["can_claim"].Int();
}
