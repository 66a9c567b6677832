/*
 * Keeps the card in step with DailyBonusManager, which holds the day's state. Changed copies the
 * manager's values into the card's own fields at each DailyBonusChanged, and OnUpdate reads only
 * those fields to run the countdown between notifications. A press opens nothing itself: OnClick
 * asks the server and sets a flag, and the pop-up opens when the answer comes back by way of the
 * manager to Changed.
 */
using Okey.Client.Look.Sprites;
using Okey.Client.Server;

namespace Okey.Client.Economy.DailyBonus;

/// <summary>The home screen's daily-missions card: the step under way with its countdown or games left, "ÖDÜL" when a reward waits, and the way to the pop-up.</summary>
public sealed partial class TZDBPanel : ZLVBaseBehaviour
{
    readonly CountdownText countdown = new();
    DBStateType type;
    double endsAt;
    int completed, total;
    bool isActive, isDailyBonusComplete, isSocketConnected = true, _isDBClicked;

    public TZDBPanel() => Build();

    /// <summary>The home screen's pop-up, which a press opens once the state has come.</summary>
    public DBPopup? Popup { get; set; }

    public string Label => StateLabel.Text;

    public bool IsRewardWaiting => isActive;

    public void OnClick()
    {
        _isDBClicked = true;
        WSAPI.Instance?.GetDailyBonus();
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.DailyBonusChanged, Changed);
        // Freezes the countdown where it stands; the next Changed lets it run again.
        subscribeToNotificationWithSelector(NotificationType.SocketDisconnected, _ => isSocketConnected = false);
        subscribeToNotificationWithSelector(NotificationType.LoggedIn, _ => { });
        // The manager may have heard the state before this card started. The notification is made
        // with null data, so it fills the card without opening the pop-up, even with a reward
        // waiting.
        if (DailyBonusManager.Instance is { IsInitialized: true })
            Changed(new Notification(this, NotificationType.DailyBonusChanged, null));
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!isSocketConnected || type != DBStateType.Time || isDailyBonusComplete)
            return;
        // The clock is floored but endsAt keeps its fraction, so the value moves once a second: an
        // end at 500.4 leaves 1.4 during second 499, 0.4 during 500, and passes zero at 501.
        var remaining = endsAt - Math.Floor(DailyBonusManager.Now);
        if (remaining > 0)
        {
            StateLabel.Text = countdown.For(remaining);
            return;
        }
        // Set from the local clock without word from the server; the next Changed overwrites it
        // with the manager's value.
        isActive = true;
        StateButton.Sprite = BuiltInSprites.Get("bonus_active");
        StateLabel.Text = "ÖDÜL";
    }

    void Changed(Notification notification)
    {
        var manager = DailyBonusManager.Instance!;
        (isDailyBonusComplete, isActive) = (manager.IsDailyBonusComplete, manager.IsActive);
        if (!isDailyBonusComplete && manager.NextState is { } next)
        {
            (type, endsAt, completed, total) = (next.Type, manager.NextStateEndsAt, manager.NextStateComplete, manager.NextStateTotal);
            // A timed step gets no text here because OnUpdate writes its countdown. With 5 games
            // to play and 2 done, the label reads "3 oyun".
            if (type == DBStateType.MatchCount)
                StateLabel.Text = (total - completed).ToString(Turkish.Format) + " oyun";
            else if (type == DBStateType.Bonus)
                StateLabel.Text = "HOŞGELDİN";
        }
        else if (!isActive)
        {
            Active = false;
        }
        if (isActive)
            StateLabel.Text = "ÖDÜL";
        StateButton.Sprite = BuiltInSprites.Get(isActive ? "bonus_active" : "bonus_passive");
        ShowProgress(manager.DailyBonus);
        // The manager also posts DailyBonusChanged without data after a claim; that refreshes the
        // card but must not bring the pop-up back. The click flag is cleared only once the pop-up
        // has been shown, so it outlasts such a notification.
        if (Popup is { IsDestroyed: false } popup && notification.Data is DailyBonusData day && (_isDBClicked || isActive))
        {
            popup.SetData(day);
            PopUpManager.Instance?.IAmAppeared();
            popup.Show();
            _isDBClicked = false;
        }
        isSocketConnected = true;
    }
}
