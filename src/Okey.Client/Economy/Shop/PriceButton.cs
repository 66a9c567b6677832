using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Economy.Shop;

/// <summary>The green buy button of a shop cell: the price, after the picture of what it is paid in, white while affordable and dark green while not.</summary>
public sealed class PriceButton : Button
{
    /// <summary>The price that the player cannot pay yet is written in this colour.</summary>
    public static readonly Color Unaffordable = new(17, 62, 37);

    readonly Image body = new Image().Fill();
    readonly Row content = new Row(10).Centred();
    readonly Image icon = new Image().Hidden();
    readonly Label label = new(Fonts.Rounded(36));
    (ButtonState, double, bool)? styled;

    public PriceButton(Action onClick) : base(onClick)
    {
        Add(body);
        Add(content.With(icon, label));
    }

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    /// <summary>What the price is paid in; nothing for a money price, which the store writes with its own sign.</summary>
    public Sprite? Currency
    {
        get => icon.Sprite;
        set => (icon.Sprite, icon.Active) = (value, value is not null);
    }

    public bool Affordable
    {
        get;
        set
        {
            field = value;
            styled = null;
        }
    } = true;

    /// <summary>The face's look: green, or the locked look of what the player's level does not open yet.</summary>
    public bool Locked
    {
        get;
        set
        {
            field = value;
            styled = null;
        }
    }

    protected override void OnStateChanged() => Restyle();

    protected override void OnLayout() => Restyle();

    void Restyle()
    {
        if (styled == (State, Height, Affordable))
            return;
        styled = (State, Height, Affordable);
        // The "select_room_button" face, or the "locked_button" one.
        body.Sprite = new ButtonArt(Hue.Green, Locked ? ButtonState.Disabled : State);
        var size = 0.46 * Height;
        label.Style = Affordable && !Locked ? Fonts.Rounded(size).In(Color.White).Outlined(Hue.Green.Dark) : Fonts.Rounded(size).In(Locked ? Theme.Disabled : Unaffordable);
        icon.Size = (0.5 * Height, 0.5 * Height);
        label.MaxWidth = Math.Max(0, Width - 32 - (icon.Active ? icon.Width + 10 : 0));
        content.Y = -ButtonArt.FaceOffset(State, Height);
    }
}
