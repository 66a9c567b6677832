using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>The game's raised button of one hue, with a label and perhaps a glyph before it, in all four states.</summary>
public class GameButton : Button
{
    const double GlyphGap = 14;
    const double Padding = 20;

    readonly Image body = new Image().Fill();
    readonly Row content = new Row(GlyphGap).Centred();
    readonly Image? glyph;
    readonly Label label;
    (ButtonState State, double Height)? styled;

    public GameButton(string text, Hue hue, Action? onClick = null, Sprite? glyph = null) : base(onClick)
    {
        Hue = hue;
        label = new Label(text, Fonts.Button);
        Add(body);
        Add(content);
        if (glyph is not null)
            content.Add(this.glyph = new Image(glyph));
        content.Add(label);
    }

    /// <summary>The picture before the label, for a button made with one.</summary>
    public Sprite? Glyph
    {
        get => glyph?.Sprite;
        set => glyph?.Sprite = value;
    }

    public Hue Hue
    {
        get;
        set
        {
            field = value;
            styled = null;
        }
    }

    /// <summary>Unless given, 0.3 of the height and at most 32.</summary>
    public double? Radius { get; init; }

    /// <summary>Unless given, 0.46 of the height.</summary>
    public double? LabelSize { get; init; }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    // At once, because the pointer is heard after this frame's layout.
    protected override void OnStateChanged() => Restyle();

    protected override void OnLayout() => Restyle();

    void Restyle()
    {
        var state = State;
        if (styled == (state, Height))
            return;
        styled = (state, Height);
        var height = Height;
        body.Sprite = new ButtonArt(Hue, state, Radius);
        var size = LabelSize ?? 0.46 * height;
        label.Style = state == ButtonState.Disabled
            ? Fonts.Rounded(size).In(Theme.Disabled)
            : Fonts.Rounded(size).In(Color.White).Outlined(Hue.Dark);
        label.Active = label.Text.Length > 0;
        if (glyph is not null)
        {
            glyph.Size = (height / 2, height / 2);
            glyph.Tint = state == ButtonState.Disabled ? Theme.Disabled : Color.White;
        }
        label.MaxWidth = Math.Max(0, Width - 2 * Padding - (glyph is null ? 0 : height / 2 + GlyphGap));
        content.Y = -ButtonArt.FaceOffset(state, height);
    }
}
