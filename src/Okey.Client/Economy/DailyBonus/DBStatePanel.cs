/*
 * Shows one step of the daily missions. SetData decides from the step's state which parts are
 * visible and what they say, OnUpdate then keeps a timed step's counter running, and Claim plays
 * the tick when DBPopup reaches this step's reward. The real chest and the hidden one share a
 * spot, and just one of them is active at a time.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.DailyBonus;

/// <summary>One step of the day's missions: its chest, what it asks, how far it has come, and the claimed mark.</summary>
public sealed class DBStatePanel : Node
{
    /// <summary>The chests by step; a step beyond them shows the last.</summary>
    public static readonly Sprite[] StateChests = [.. Enumerable.Range(1, 5).Select(step => (Sprite)ArtFiles.Art("objects", $"chest-{step}"))];

    readonly Image DBImage, DBHidden, ClaimedImage, ClaimedOverlay;
    readonly Label MissionText, CounterText;
    readonly Node CounterPanel;
    readonly CountdownText countdown = new();
    /// <summary>
    /// Stage time at the last SetData, from which OnUpdate measures how long the step has run
    /// since.
    /// </summary>
    double startTime;

    public DBStatePanel()
    {
        Size = (236, 340);
        this.With(
            new Image(Surfaces.Card()) { Stretches = true }.Fill(),
            DBImage = new Image().Sized(160).At(Anchor.Top, 0, -106),
            DBHidden = new Image(ArtFiles.Art("objects", "chest-hidden")).Sized(160).At(Anchor.Top, 0, -106),
            MissionText = new Label(Fonts.Note.In(Theme.Lilac).Wrapped) { MaxWidth = 210 }.At(Anchor.Top, 0, -212),
            CounterPanel = new Image(Surfaces.Plate(22)) { Stretches = true }.Sized(196, 56).At(Anchor.Bottom, 0, 44).With(
                CounterText = new Label(Fonts.Counter.In(Theme.GoldLight)).Centred()),
            ClaimedOverlay = new Image(new Look.Art.BoxArt(Theme.Shade.WithAlpha(0.55), 28)) { Stretches = true }.Fill().Hidden(),
            ClaimedImage = new Image(ArtFiles.Glyph("check")) { Tint = Theme.Lime }.Sized(120).Centred().Hidden());
    }

    public DailyBonusState? dailyBonusState { get; private set; }

    public string Mission => MissionText.Active ? MissionText.Text : "";

    public string Counter => CounterPanel.Active ? CounterText.Text : "";

    public bool ShowsClaimed => ClaimedImage.Active;

    public void SetData(DailyBonusState state)
    {
        (dailyBonusState, startTime) = (state, Stage.Seconds);
        var open = state.IsActive || state.IsCurrent;
        DBHidden.Active = !open;
        DBImage.Active = open;
        // Steps count from 1: step 1 takes the first chest, and step 7 is clamped to the fifth.
        DBImage.Sprite = StateChests[Math.Clamp(state.State - 1, 0, StateChests.Length - 1)];
        // Both are hidden once claimed, which also makes Mission and Counter return empty strings.
        CounterPanel.Active = MissionText.Active = open && !state.IsClaimed;
        ClaimedImage.Active = ClaimedOverlay.Active = state.IsClaimed;
        MissionText.Text = state.IsActive ? "Ödülün hazır" : state.Type switch
        {
            DBStateType.MatchCount => "Oyna kazan",
            DBStateType.Time => "Online kal kazan",
            _ => "Login ol kazan",
        };
        // A current match step shows what is left, so a limit of 10 with 4 completed gives "6
        // oyun"; otherwise it shows the full limit. A timed step that is active counts as complete
        // and shows "00:00".
        CounterText.Text = state.Type switch
        {
            DBStateType.MatchCount => (state.IsCurrent ? state.Limit - state.Completed : state.Limit).ToString(Turkish.Format) + " oyun",
            DBStateType.Time => state.Limit - (state.IsActive ? state.Limit : state.Completed) is > 0 and var left
                ? DailyBonusManager.MinutesAndSeconds(left) : "00:00",
            _ => "HOŞGELDİN",
        };
    }

    /// <summary>
    /// Changes only the look; DBPopup sets IsClaimed on the data. SetData shows the same mark
    /// without the animation.
    /// </summary>
    public void Claim()
    {
        CounterPanel.Active = MissionText.Active = false;
        ClaimedImage.Scale = Vec.Zero;
        ClaimedImage.Active = ClaimedOverlay.Active = true;
        ClaimedImage.ScaleTo(1, 1, Ease.OutElastic);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Only the current timed step counts down; the others keep the text from SetData.
        if (dailyBonusState is not { IsCurrent: true, Type: DBStateType.Time } state)
            return;
        // Worked out afresh from the start time, so frame lengths add no error. A limit of 300
        // with 120 completed leaves 150 after 30 seconds, and at zero the text becomes "ÖDÜL".
        var left = state.Limit - state.Completed - (Stage.Seconds - startTime);
        CounterText.Text = left > 0 ? countdown.For(left) : "ÖDÜL";
    }


}
