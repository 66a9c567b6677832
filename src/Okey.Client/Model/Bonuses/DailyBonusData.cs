namespace Okey.Client.Model.Bonuses;

/// <summary>The daily tasks and how far the player has come.</summary>
public sealed class DailyBonusData
{
    public DailyBonusData(JsonToken token)
    {
        States = token["db_states"].List(each => new DailyBonusState(each));
        CurrentState = token["user_db_info"]["db_state"].Int();
        NextStateCompleted = token["user_db_info"]["db_complete"].Int();
        ClaimedUntil = token["user_db_info"]["db_claimed_until"].Int();
        if (CurrentState < 0 || CurrentState > States.Count)
            throw token["user_db_info"]["db_state"].Expected("the index of a step");

        foreach (var done in States.Take(CurrentState))
            (done.IsActive, done.IsClaimed) = (true, done.State < ClaimedUntil);
        if (States.ElementAtOrDefault(CurrentState) is { } current)
            (current.IsCurrent, current.Completed) = (true, NextStateCompleted);
    }

    public List<DailyBonusState> States { get; set; }

    /// <summary>The index of the current step; the number of steps once all are done.</summary>
    public int CurrentState { get; set; }

    public int NextStateCompleted { get; set; }
    public int ClaimedUntil { get; set; }
}
