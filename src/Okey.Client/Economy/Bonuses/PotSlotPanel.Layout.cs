/*
 * Builds the reel once, from the constructor: a framed window, the Area that OnStart fills with
 * symbols, and a caption naming the centred one.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;

namespace Okey.Client.Economy.Bonuses;

public sealed partial class PotSlotPanel
{
    static readonly Sprite WindowArt = new BoxArt(new Gradient(Theme.Well, Theme.Plum), 24, Theme.Brass, 4);

    Node Area = null!;
    Label TitleText = null!;
    /// <summary>
    /// Stays visible only while the reel has no symbols; OnStart decides.
    /// </summary>
    Image Mystery = null!;

    void Build() => this.With(
        new Image(WindowArt) { Stretches = true }.Sized(236, 216).At(Anchor.Top, 0, -112),
        Area = new Node().Sized(228, 208).At(Anchor.Top, 0, -112).Clipping(),
        Mystery = new Image(ArtFiles.Art("objects", "chest-hidden")).Sized(150).At(Anchor.Top, 0, -112),
        TitleText = new Label(Fonts.Note.In(Theme.Ivory)) { MaxWidth = 236 }.At(Anchor.Bottom, 0, 16));
}
