using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Rack;

public sealed partial class Deck
{
    /// <summary>Seconds of a turn; the table sets it from the remote parameters.</summary>
    public double totalTime { get; set; } = 30;

    /// <summary>Seconds left of the player's turn.</summary>
    public double currentTime { get; private set; }

    public bool isTimerActive { get; private set; }

    /// <summary>Runs the turn bar while it is the player's turn in a game in play, timed on the server's clock from the turn's start.</summary>
    public void UpdateTimer(GameViewModel gvm)
    {
        switch (gvm.Status)
        {
            case GameStatus.Inplay when gvm.IsMyTurn():
                var offset = SettingsManager.Instance?.timestampDelta ?? 0;
                currentTime = totalTime - (Turkish.LocalSeconds(Time.Clock) - (gvm.Table.UpdatedAt + offset));
                isTimerActive = true;
                timerPanel.Active = timerImage.Active = true;
                break;
            case GameStatus.Inplay or GameStatus.NotStarted or GameStatus.Ended:
                isTimerActive = false;
                HideTimer();
                break;
            default:
                throw new ArgumentOutOfRangeException("gameStatus", gvm.Status, "No such game status.");
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isTimerActive)
        {
            HideTimer();
            return;
        }
        if (currentTime > 0)
        {
            currentTime -= Time.Delta;
            timerImage.FillAmount = Math.Clamp(currentTime / totalTime, 0, 1);
            return;
        }
        isTimerActive = false;
        timerImage.FillAmount = 0;
    }

    void HideTimer() => timerPanel.Active = timerImage.Active = false;
}
