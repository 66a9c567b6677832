/*
 * Builds one day's cell of the weekly bonus, once, from the constructor. SetData later only
 * changes the sprites and texts of the nodes made here, and the Look setter picks the background
 * from the static sprites, which the cells share. The seventh day's cell also gets a reel.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Economy.Bonuses;

public sealed partial class SDStatePanel
{
    static readonly Sprite PastDaysImage = new BoxArt(new Gradient(Theme.Plum, Theme.Night), 28, new Gradient(Theme.EdgeDark, Theme.EdgeDark), 2);
    static readonly Sprite TodayImage = Surfaces.Card(featured: true);
    static readonly Sprite FutureDayImage = Surfaces.Card();
    static readonly Sprite Tick = new Tinted(ArtFiles.Glyph("check"), Color.White);

    Image TitleImage = null!, DBImage = null!;
    Label TitleText = null!, AmountText = null!;
    Node ClaimedOverlay = null!;

    void Build(int day, bool withReel)
    {
        this.With(
            TitleImage = new Image(FutureDayImage) { Stretches = true }.Fill(),
            TitleText = new Label(day.ToString(Turkish.Format) + ". GÜN", Fonts.Title(40)).At(Anchor.Top, 0, -48),
            DBImage = new Image(ArtFiles.Art("objects", "chest-hidden")).Sized(150).At(Anchor.Top, 0, -200),
            AmountText = new Label(withReel ? "SÜRPRİZ ÖDÜL" : "", Fonts.Heavy(26).In(Theme.GoldLight).Wrapped) { MaxWidth = withReel ? 240 : 192 }.At(Anchor.Bottom, 0, 48),
            ClaimedOverlay = new Image(new BoxArt(new Gradient(Theme.Shade.WithAlpha(0.55), Theme.Shade.WithAlpha(0.55)), 28)) { Stretches = true }
                .Fill().With(new Image(Surfaces.Disc(Hue.Green)).Sized(84).Centred(0, 10).With(new Image(Tick).Sized(48).Centred())));
        // Hidden until SetData sets Look, whose setter shows it for past days.
        ClaimedOverlay.Active = false;
        if (withReel)
        {
            Slot = Add(new PotSlotPanel().Sized(236, 260).At(Anchor.Top, 0, -215));
            // The reel takes the picture's place. SetData still assigns this image a sprite but
            // never touches Active, so it stays hidden.
            DBImage.Active = false;
        }
    }
}
