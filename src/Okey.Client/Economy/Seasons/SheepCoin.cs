using System.Globalization;
using Okey.Client.Look;

namespace Okey.Client.Economy.Seasons;

/// <summary>The gold that a tap on the sheep throws out, flying to the gold counter.</summary>
public sealed class SheepCoin : Node
{
    readonly Label Amount;

    public SheepCoin()
    {
        Size = (160, 64);
        Add(new Image(ArtFiles.Art("objects", "coin")).Sized(52).Pin(Anchor.Left));
        Amount = Add(new Label(Fonts.Counter.Outlined(Theme.Night)).Pin(Anchor.Left, 60));
    }

    public static Color FrenzyColor => Theme.Lime;

    public string Text => Amount.Text;

    public void SetData(int amount, SheepState state)
    {
        Amount.Text = amount.ToString(CultureInfo.InvariantCulture);
        Amount.Color = state == SheepState.Frenzy ? FrenzyColor : Color.White;
    }
}
