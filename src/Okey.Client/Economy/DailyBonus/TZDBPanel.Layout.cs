using System.Globalization;
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.DailyBonus;

public sealed partial class TZDBPanel
{
    Image StateButton = null!, chest = null!;
    Label StateLabel = null!;
    ProgressBar steps = null!;

    void Build()
    {
        Size = (416, 220);
        this.With(
            new Image(Surfaces.Card()) { Stretches = true }.Fill(),
            chest = new Image(DBStatePanel.StateChests[0]).Sized(150).Pin(Anchor.Left, 16),
            // Set close, as the heading of a card: at the body's spacing its second line would sit on the bar.
            new Label("GÜNLÜK\nGÖREVLER", Fonts.Heading.In(Theme.GoldLight).Left with { LineHeight = 1.1 }).Pin(Anchor.TopLeft, 180, 22),
            steps = new ProgressBar().Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 180, -112).Sized(212, 32),
            StateButton = new Image(BuiltInSprites.Get("bonus_passive")) { Stretches = true }.Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, 180, -154)
                .Sized(212, 48).With(StateLabel = new Label(Fonts.Counter.Outlined(Theme.Night)) { MaxWidth = 196 }.Centred()),
            new Button(OnClick).Fill());
    }

    /// <summary>How many of the day's steps are done, and the chest of the next.</summary>
    void ShowProgress(DailyBonusData? day)
    {
        if (day is null || day.States.Count == 0)
            return;
        var done = Math.Min(day.CurrentState, day.States.Count);
        steps.Value = (double)done / day.States.Count;
        steps.Text = done.ToString(CultureInfo.InvariantCulture) + " / " + day.States.Count.ToString(CultureInfo.InvariantCulture);
        chest.Sprite = DBStatePanel.StateChests[Math.Clamp(done, 0, DBStatePanel.StateChests.Length - 1)];
    }
}
