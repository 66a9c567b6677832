using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Seats;

// The ring round another player's avatar that runs down his turn; the player's own time is the rack's bar.
public sealed partial class PlayerGamePanel
{
    /// <summary>Seconds of a turn, from the remote parameters when the seat is first shown.</summary>
    public double totalTime { get; private set; } = 30;

    public double currentTime { get; private set; }

    public bool isTimerActive { get; private set; }

    /// <summary>For the player's own seat: the share of his turn left, as the rack counts it, so that his ring runs with the bar.</summary>
    public Func<double>? OwnTimeLeft { get; set; }

    public void UpdateTimer(GameViewModel gvm)
    {
        if (player is null)
            return;
        switch (gvm.Status)
        {
            case GameStatus.Inplay when !player.IsMe(gvm.MyProfile) && gvm.Table.Turn == player.Seat:
                var offset = SettingsManager.Instance?.timestampDelta ?? 0;
                currentTime = totalTime - (Turkish.LocalSeconds(Time.Clock) - (gvm.Table.UpdatedAt + offset));
                isTimerActive = true;
                break;
            case GameStatus.Inplay or GameStatus.NotStarted or GameStatus.Ended:
                isTimerActive = false;
                break;
            default:
                throw new ArgumentOutOfRangeException("gameStatus", gvm.Status, "No such game status.");
        }
        ShowRing(isTimerActive ? Share : 0);
    }

    double Share => totalTime > 0 ? Math.Clamp(currentTime / totalTime, 0, 1) : 0;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (OwnTimeLeft is { } own)
        {
            ShowRing(own());
            return;
        }
        if (!isTimerActive)
        {
            ShowRing(0);
            return;
        }
        if (currentTime > 0)
        {
            currentTime -= Time.Delta;
            ShowRing(Math.Max(Share, 0.001));
            return;
        }
        isTimerActive = false;
        ShowRing(0);
    }

    // An idle ring keeps its faint track, so that the seat reads as a seat; only the arc says whose turn it is.
    void ShowRing(double share)
    {
        if (Timer.Active && Timer.Remaining != share)
            Timer.Remaining = share;
        if (TimerVIP.Active && TimerVIP.Remaining != share)
            TimerVIP.Remaining = share;
    }
}
