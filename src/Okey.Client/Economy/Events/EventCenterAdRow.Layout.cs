/*
 * Lays out the video row and fills the fields that the rest of the class writes to. Build runs
 * from the constructor, so those fields are set before OnEnable or OnUpdate can use them. The
 * claim button starts hidden, and OnUpdate brings it out once the countdown is over.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Events;

public sealed partial class EventCenterAdRow
{
    /// <summary>
    /// The icon's resting size, to which Pulse returns it before growing it by up to 16, from 112
    /// to 128.
    /// </summary>
    static readonly Vec IconSize = (112, 112);
    static readonly Sprite ActiveSprite = Surfaces.Card(featured: true), PasiveSprite = Surfaces.Card();

    Image Background = null!, Icon = null!;
    Label StateText = null!, ContentText = null!;
    GameButton ClaimButton = null!;

    void Build()
    {
        Size = EventCenter.RowSize;
        this.With(
            Background = new Image(PasiveSprite) { Stretches = true }.Fill(),
            Icon = new Image(ArtFiles.Art("objects", "video")).Pin(Anchor.Left, 28).Sized(IconSize.X, IconSize.Y),
            new Label("VİDEO İZLE, ALTIN KAZAN", Fonts.Heading.In(Theme.GoldLight)).Pin(Anchor.TopLeft, 170, 30),
            new Row(12) { Align = Anchor.Left }.Pin(Anchor.BottomLeft, 170, 30).With(
                StateText = new Label(Fonts.Counter.In(Theme.Lime)),
                ContentText = new Label(Fonts.Body.In(Theme.Ivory))),
            ClaimButton = new GameButton("İZLE", Hue.Green, OnClaimClicked, ArtFiles.Glyph("play")).Pin(Anchor.Right, 28).Sized(240, 92).Hidden());
    }
}
