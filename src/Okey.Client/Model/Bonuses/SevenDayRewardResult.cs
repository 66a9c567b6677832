/*
 * Carries a claim's outcome: one constructor sets only the error flag, the other reads the state
 * and reward and leaves error false.
 */
namespace Okey.Client.Model.Bonuses;

/// <summary>The answer to claiming a day's reward.</summary>
public sealed class SevenDayRewardResult
{
    public SevenDayRewardResult(bool error) => this.error = error;

    public SevenDayRewardResult(JsonToken token)
    {
        dlb_state = token["dlb_state"].Int();
        reward = new(token["reward"]);
    }

    public int dlb_state { get; set; }
    public SevenDayReward? reward { get; set; }
    /// <summary>
    /// Neither constructor fills this, so it is null until assigned.
    /// </summary>
    public SevenDayStateData? states_data { get; set; }
    public bool error { get; set; }
}
