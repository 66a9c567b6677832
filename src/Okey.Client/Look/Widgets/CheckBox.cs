using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>A box of 36 that holds a check while it is on, with its label beside it, which takes clicks as well.</summary>
public class CheckBox : Toggle
{
    const double Side = 36;
    const double Gap = 16;

    static readonly Sprite OnBox = new BoxArt(new Gradient(Theme.Grass.Mix(Color.White, 0.15), Theme.Grass), 10, Hue.Green.Bottom, 2);
    static readonly Sprite OffBox = new BoxArt(Theme.Well, 10, Theme.Edge, 2);

    readonly Image box = new Image().Sized(Side).Pin(Anchor.Left);
    readonly Image check = new Image(ArtFiles.Glyph("check")).Sized(Side * 0.8).Centred();
    readonly Label label;
    bool? shownOn;

    public CheckBox(string text, Action<bool>? onChanged = null) : base(onChanged)
    {
        Add(box).Add(check);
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
        box.Sprite = IsOn ? OnBox : OffBox;
        check.Active = IsOn;
    }
}
