/*
 * Shows the day's missions as a row of the events drawer, fed by DailyBonusManager. Changed copies
 * the manager's values and keeps the latest day in dbData; OnUpdate looks through that day's steps
 * each frame for an unclaimed reward and, if there is none, runs the countdown of a timed step.
 * The button closes the drawer and asks the server for the state, and the pop-up opens when the
 * answer reaches Changed.
 */
using Okey.Client.Economy.DailyBonus;
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;

namespace Okey.Client.Economy.Events;

/// <summary>The event centre's row of the day's missions: the step under way with its countdown or games left, "ÖDÜL" when a reward waits, and the way to the pop-up.</summary>
public sealed class EventCenterDailyMissions : ZLVBaseBehaviour
{
    static readonly Sprite ActiveSprite = Surfaces.Card(featured: true), PasiveSprite = Surfaces.Card();

    readonly Image Background, Icon;
    readonly Label StateText, ContentText;
    readonly GameButton ClaimButton;
    readonly Economy.DailyBonus.CountdownText countdown = new();
    DBStateType _type;
    double _endsAt;
    int _completed, _total;
    /// <summary>
    /// _isSocketConnected starts false, so OnUpdate leaves the row alone until the first Changed.
    /// _isActive is the manager's word as of the last Changed, whereas the public IsActive is
    /// worked out anew in OnUpdate.
    /// </summary>
    bool _isSocketConnected, _isDailyBonusComplete, _isActive, _isDbClicked;
    /// <summary>
    /// The last day heard. Notifications without data leave it as it was, and while it is null no
    /// reward counts as waiting.
    /// </summary>
    DailyBonusData? dbData;

    public EventCenterDailyMissions()
    {
        Size = EventCenter.RowSize;
        this.With(
            Background = new Image(PasiveSprite) { Stretches = true }.Fill(),
            Icon = new Image(DBStatePanel.StateChests[0]).Sized(120).Pin(Anchor.Left, 24),
            new Label("GÜNLÜK GÖREVLER", Fonts.Heading.In(Theme.GoldLight)).Pin(Anchor.TopLeft, 170, 30),
            new Row(12) { Align = Anchor.Left }.Pin(Anchor.BottomLeft, 170, 30).With(
                StateText = new Label(Fonts.Counter.In(Theme.Lime)),
                ContentText = new Label("sonra yeni görev.", Fonts.Body.In(Theme.Ivory))),
            ClaimButton = new GameButton("GÖSTER", Hue.Gold, OnShowClick, ArtFiles.Glyph("eye")).Pin(Anchor.Right, 28).Sized(240, 92));
    }

    /// <summary>The home screen's pop-up of the missions.</summary>
    public DBPopup? Popup { get; set; }

    /// <summary>The drawer that the row sits in.</summary>
    public EventCenter? Container { get; set; }

    /// <summary>A done step waits to be claimed; the home screen lights its events button by it.</summary>
    public bool IsActive { get; private set; }

    public string State => StateText.Text;

    public void OnShowClick()
    {
        WSAPI.Instance?.GetDailyBonus();
        // Close gives "mission" no treatment of its own: the drawer slides away just as for
        // "hide".
        Container?.Close("mission");
        // Remembers that the player asked, so that the coming state opens the pop-up even without
        // a reward.
        _isDbClicked = true;
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.DailyMissions);
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.DailyBonusChanged, Changed);
        subscribeToNotificationWithSelector(NotificationType.SocketDisconnected, _ => _isSocketConnected = false);
        subscribeToNotificationWithSelector(NotificationType.LoggedIn, _ => { });
        ClaimButton.Active = true;
        if (DailyBonusManager.Instance is { IsInitialized: true } manager)
        {
            // Taken straight from the manager, because the notification made below carries null.
            // That null also keeps the pop-up from opening merely because the row has started.
            dbData = manager.DailyBonus;
            Changed(new Notification(this, NotificationType.DailyBonusChanged, null));
        }
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_isSocketConnected)
            return;
        // One step that is active and not claimed is enough. With the first step claimed, the
        // second active but unclaimed and the third not active, the second makes the row wait.
        var waiting = dbData?.States.Exists(static step => step.IsActive && !step.IsClaimed) == true;
        (Background.Sprite, IsActive, ContentText.Active) = (waiting ? ActiveSprite : PasiveSprite, waiting, !waiting);
        if (waiting)
            StateText.Text = "ÖDÜL";
        // Leaves the label alone when a reward waits, so that the countdown does not write over
        // "ÖDÜL".
        if (_type != DBStateType.Time || _isDailyBonusComplete || waiting)
            return;
        // A fraction in the end time delays the finish to the next whole second: an end at 800.3
        // still leaves 0.3 at 800.9 and is over at 801.
        var remaining = _endsAt - Math.Floor(DailyBonusManager.Now);
        if (remaining > 0)
        {
            StateText.Text = countdown.For(remaining);
            return;
        }
        // The step has run out by the device's clock although dbData does not show it yet.
        // IsActive was set to false a few lines above in this same frame, so it has to be set
        // again on each one.
        Icon.Sprite = BuiltInSprites.Get("bonus_active");
        (StateText.Text, IsActive, ContentText.Active) = ("ÖDÜL", true, false);
    }

    void Changed(Notification notification)
    {
        var manager = DailyBonusManager.Instance!;
        if (notification.Data is DailyBonusData day)
            dbData = day;
        (_isDailyBonusComplete, _isActive) = (manager.IsDailyBonusComplete, manager.IsActive);
        // The manager keeps its old NextState when the day is completed, so the flag has to be
        // checked as well.
        if (!_isDailyBonusComplete && manager.NextState is { } next)
        {
            (_type, _endsAt, _completed, _total) = (next.Type, manager.NextStateEndsAt, manager.NextStateComplete, manager.NextStateTotal);
            if (_type == DBStateType.MatchCount)
                StateText.Text = (_total - _completed).ToString(Turkish.Format) + " oyun";
        }
        else if (!_isActive)
        {
            // No step is left to show and nothing is left to claim, so the whole row goes.
            Active = false;
        }
        var chests = DBStatePanel.StateChests;
        if (_isActive)
        {
            StateText.Text = "ÖDÜL";
            // CurrentState can equal the number of steps once all are done; the clamp keeps the
            // index within the chests and then picks the last one.
            Icon.Sprite = chests[Math.Clamp(dbData?.CurrentState ?? 0, 0, chests.Length - 1)];
        }
        else
        {
            Icon.Sprite = chests[0];
        }
        // Opens only for a notification that carries a day, after a press or with a reward
        // waiting. The one posted after a claim has no data, so claiming does not reopen the
        // pop-up.
        if (Popup is { IsDestroyed: false } popup && (_isDbClicked || _isActive) && notification.Data is DailyBonusData shown)
        {
            popup.SetData(shown);
            PopUpManager.Instance?.IAmAppeared();
            popup.Show();
            _isDbClicked = false;
        }
        // A state has come, so OnUpdate may run again after a disconnection.
        _isSocketConnected = true;
    }
}
