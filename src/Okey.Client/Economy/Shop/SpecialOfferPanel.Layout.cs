/*
 * Builds the offer's dimmed backdrop and its panel as separate nodes, so that one can fade while
 * the other slides.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Shop;

public sealed partial class SpecialOfferPanel
{
    /// <summary>
    /// With 44 on either side the cards fill the panel: 44 + 1392 + 44 = 1480.
    /// </summary>
    const double CardsWidth = 1392, CardGap = 24, CardHeight = 296;

    Solid BgCG = null!;
    Panel Content = null!;
    Label OfferHeaderText = null!;
    Row campaignsContent = null!;

    void Build()
    {
        this.Fill();
        Add(BgCG = new Solid(Surfaces.Dimmer).Fill().Blocking());
        Add(Content = new Panel("", (1480, 620), Close, headerHeight: 104).Centred());
        // The panel starts with an empty title; Layout writes it once the campaigns are known.
        OfferHeaderText = Content.Title;
        Content.With(
            campaignsContent = new Row(CardGap).Box(44, 140, CardsWidth, CardHeight),
            new GameButton("MARKETE GİT", Hue.Gold, GotoShop, ArtFiles.Glyph("cart")).Box(560, 484, 360, 96));
    }
}
