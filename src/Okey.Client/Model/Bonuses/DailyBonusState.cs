namespace Okey.Client.Model.Bonuses;

/// <summary>One step of the daily tasks.</summary>
public sealed class DailyBonusState(JsonToken token)
{
    public int State { get; set; } = token["state"].Int();
    public DBStateType Type { get; set; } = token["type"].Text().TransformStateType();

    /// <summary>Seconds to wait or games to play.</summary>
    public int Limit { get; set; } = token["limit"].Int();

    /// <summary>The step is done.</summary>
    public bool IsActive { get; set; }

    public bool IsClaimed { get; set; }
    public bool IsCurrent { get; set; }
    public int Completed { get; set; }
}
