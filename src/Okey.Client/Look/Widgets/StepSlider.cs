using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>A slider of a few whole-number stops: a well with a dot at each stop and a gold knob on the chosen one.</summary>
public class StepSlider : Slider
{
    const double KnobDiameter = 44, DotDiameter = 14, Inset = 26;

    static readonly Sprite Track = new BoxArt(Theme.Well, BoxArt.Round, Theme.PanelLight, 2);
    static readonly Sprite Dot = new BoxArt(Theme.Edge, BoxArt.Round);
    static readonly Sprite Knob = new BoxArt(Theme.Brass, BoxArt.Round, Theme.BrassDark, 2, new Shadow(2, 2, 0.4));

    readonly Image[] dots;
    readonly Image knob = new Image(Knob).Sized(KnobDiameter);

    public StepSlider(int steps)
    {
        Steps = steps;
        Height = 48;
        Add(new Image(Track).Fill(0, 10, 0, 10));
        dots = [.. Enumerable.Range(0, steps + 1).Select(_ => Add(new Image(Dot).Sized(DotDiameter)))];
        Add(knob);
    }

    protected override void OnLayout()
    {
        base.OnLayout();
        var room = Width - 2 * Inset;
        for (var stop = 0; stop < dots.Length; stop++)
            dots[stop].X = -room / 2 + room * stop / Steps;
        knob.X = -room / 2 + room * Value;
    }
}
