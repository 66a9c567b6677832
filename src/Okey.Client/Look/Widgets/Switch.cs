/*
 * Draws an on-off switch from two shared pairs of sprites, one for the track and one for the knob.
 * State changes and layout passes both end in Restyle, which compares IsOn with shownOn, the state
 * last drawn, and does nothing when they agree. Otherwise it swaps the sprites and moves the knob
 * to its side.
 */
using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>An on-off switch of 88 by 48: green with a white knob on the right, or a dark well with a lilac knob on the left.</summary>
public class Switch : Toggle
{
    const double KnobDiameter = 38;
    const double Slide = 0.15;

    static readonly Sprite OnTrack = new BoxArt(new Gradient(Hue.Green.Bottom, Color.Hex(0x6FCB3A)), BoxArt.Round, Hue.Green.Dark, 2);
    static readonly Sprite OffTrack = new BoxArt(Theme.Well, BoxArt.Round, Theme.PanelLight, 2);
    static readonly Sprite OnKnob = new BoxArt(new Gradient(Color.White, Theme.Ivory.Mix(Theme.Lilac, 0.3)), BoxArt.Round, Shadow: new Shadow(2, 2, 0.4));
    static readonly Sprite OffKnob = new BoxArt(new Gradient(Theme.Lilac, Theme.Lilac.Mix(Theme.Edge, 0.4)), BoxArt.Round, Shadow: new Shadow(2, 2, 0.4));

    readonly Image track = new Image().Fill();
    readonly Image knob = new Image().Sized(KnobDiameter);
    bool? shownOn;

    public Switch(Action<bool>? onChanged = null) : base(onChanged)
    {
        Size = (88, 48);
        Add(track);
        Add(knob);
    }

    protected override void OnStateChanged() => Restyle();

    protected override void OnLayout() => Restyle();

    void Restyle()
    {
        // Null equals neither true nor false, so the first call gets through; later layouts in the
        // same state leave a running slide alone.
        if (shownOn == IsOn)
            return;
        var first = shownOn is null;
        shownOn = IsOn;
        track.Sprite = IsOn ? OnTrack : OffTrack;
        knob.Sprite = IsOn ? OnKnob : OffKnob;
        // At 88 by 48 the knob goes to 20 or -20.
        var x = (IsOn ? 1 : -1) * (Width - Height) / 2;
        // The first placing is immediate, so a new switch appears in its state without sliding
        // there.
        if (first)
            knob.X = x;
        else
            knob.SlideX(x, Slide, Ease.OutCubic);
    }
}
