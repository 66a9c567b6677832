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
        Disc = Add(new RoundButton(ArtFiles.Art("objects", picture), Hue.Plum, onClick, DiscDiameter) { GlyphShare = 0.75 }.Pin(Anchor.Top));
        Label = Add(new Label(text, Fonts.Name.Outlined(Theme.Night)).Pin(Anchor.Bottom, 0, 16));
    }

    public RoundButton Disc { get; }

    public Label Label { get; }
}
