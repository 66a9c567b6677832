namespace Okey.Client.Model.Bonuses;

/// <summary>The seven-day login bonus and how far the player has come.</summary>
public sealed class SevenDayData(JsonToken token)
{
    public bool can_claim { get; set; } = token["can_claim"].Flag();
    public int claimed_at { get; set; } = token["claimed_at"].Int();

    /// <summary>The number of days already claimed.</summary>
    public int dlb_state { get; set; } = token["dlb_state"].Int();

    public SevenDayStateData states_data { get; set; } = new(token["states_data"]);
}
