using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>The alert's look: a dimmed screen, a titled panel with a picture, a sentence of two lines and one or two buttons.</summary>
public class AlertLayout : Node
{
    static readonly Vec PanelSize = (840, 560);
    static readonly Vec ButtonSize = (344, 96);

    public AlertLayout(string title, string text, Sprite? picture, GameButton? no, GameButton yes, Action? onClose = null)
    {
        this.Fill();
        Dimmer = Add(new Solid(Surfaces.Dimmer).Fill().Blocking());
        Container = Add(new Panel(title, PanelSize, onClose, headerHeight: 104).Centred());
        if (picture is not null)
        {
            Container.Add(new Image(new GlowArt(Theme.Edge.WithAlpha(0.3))).Sized(320, 260).Spot(420, 202));
            Container.Add(new Image(picture).Sized(176, 176).Spot(420, 202));
        }
        Text = Container.Add(new Label(text, Fonts.Alert.Wrapped).Box(40, 300, 760, 98));
        Text.Style = Text.Style with { LineHeight = 46.0 / 36 };
        if (no is not null)
            Container.Add(no.Box(60, 424, ButtonSize.X, ButtonSize.Y));
        Container.Add(no is null ? yes.Box(248, 424, ButtonSize.X, ButtonSize.Y) : yes.Box(436, 424, ButtonSize.X, ButtonSize.Y));
    }

    /// <summary>What fades in behind the panel.</summary>
    public Solid Dimmer { get; }

    /// <summary>What slides in.</summary>
    public Panel Container { get; }

    public Label Text { get; }
}
