using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>A round button with a white glyph: brass-ringed for the header and the dock, plain when small, as a plus.</summary>
public class RoundButton : Button
{
    readonly Image body = new Image().Fill();
    readonly Image shade;
    readonly Image glyph;
    (ButtonState, Vec)? styled;

    public RoundButton(Sprite glyph, Hue hue, Action? onClick = null, double diameter = 88) : base(onClick)
    {
        Hue = hue;
        Size = (diameter, diameter);
        Add(body);
        shade = Add(new Image(glyph).Centred());
        this.glyph = Add(new Image(glyph).Centred());
    }

    public Hue Hue { get; }

    /// <summary>Whether it wears a brass ring.</summary>
    public bool Ringed { get; init; } = true;

    /// <summary>The glyph's share of the diameter.</summary>
    public double GlyphShare { get; init; } = 0.54;

    // At once, because the pointer is heard after this frame's layout.
    protected override void OnStateChanged() => Restyle();

    protected override void OnLayout() => Restyle();

    void Restyle()
    {
        if (styled == (State, Size))
            return;
        styled = (State, Size);
        body.Sprite = new RoundButtonArt(Hue, State, Ringed);
        var side = GlyphShare * Math.Min(Width, Height);
        var sink = State == ButtonState.Pressed ? RoundButtonArt.Lip / 2 : 0;
        glyph.Size = shade.Size = (side, side);
        glyph.Y = -sink;
        shade.Y = -sink - 2;
        glyph.Tint = State == ButtonState.Disabled ? Theme.Disabled : Color.White;
        shade.Tint = Hue.Dark.WithAlpha(State == ButtonState.Disabled ? 0 : 0.5);
    }
}
