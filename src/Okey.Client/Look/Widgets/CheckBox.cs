using Okey.Client.Look.Sprites;

namespace Okey.Client.Look.Widgets;

/// <summary>A box of 36 that holds a check while it is on, with its label beside it, which takes clicks as well.</summary>
public class CheckBox : Toggle
{
    const double Side = 36;
    const double Gap = 16;

    readonly Image box = new Image().Sized(Side).Pin(Anchor.Left);
    readonly Label label;
    bool? shownOn;

    public CheckBox(string text, Action<bool>? onChanged = null) : base(onChanged)
    {
        Add(box);
        label = Add(new Label(text, Fonts.Body).Pin(Anchor.Left, Side + Gap));
    }

    protected override double NaturalWidth => Side + (label.Text.Length > 0 ? Gap + label.Width : 0);

    protected override double NaturalHeight => Math.Max(Side, label.Height);

    protected override void OnStateChanged() => Restyle();

    protected override void OnLayout() => Restyle();

    void Restyle()
    {
        if (shownOn == IsOn)
            return;
        shownOn = IsOn;
        box.Sprite = IsOn ? CheckBoxFace.On : CheckBoxFace.Off;
    }
}
