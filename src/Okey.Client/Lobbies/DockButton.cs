using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies;

/// <summary>A round picture button of the home screen's dock, its name below it.</summary>
public sealed class DockButton : Node
{
    public const double DiscDiameter = 128, ButtonWidth = 260, ButtonHeight = 196;

    public DockButton(string text, string picture, Action onClick)
    {
        Size = (ButtonWidth, ButtonHeight);
        Disc = Add(new RoundButton(ArtFiles.Art("objects", picture), Hue.Plum, onClick, DiscDiameter) { GlyphShare = 0.75 }.At(Anchor.Top, 0, -DiscDiameter / 2));
        Label = Add(new Label(text, Fonts.Name.Outlined(Theme.Night)).Pin(Anchor.Bottom, 0, 16));
    }

    public RoundButton Disc { get; }

    /// <summary>Puts a badge or tag on the disc's upper right, where its ring would be at half past one.</summary>
    public T Mark<T>(T mark) where T : Node
    {
        const double Along = 0.7071 * DiscDiameter / 2;
        return Add(mark.Spot(ButtonWidth / 2 + Along, DiscDiameter / 2 - Along));
    }

    public Label Label { get; }
}
