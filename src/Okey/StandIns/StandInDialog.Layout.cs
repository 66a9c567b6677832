/*
 * Turns a request into the dialog's nodes, a dimmer that blocks what lies beneath and a centred
 * panel on it; the constructor calls Build only once Cancel and Accept exist, because Build places
 * those two buttons.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.StandIns;

sealed partial class StandInDialog
{
    const string Marking = "Bu pencere gerçek servisin yerine geçer: hiçbir yere bağlanmaz, şifre sormaz.";

    /// <summary>
    /// The buttons mirror each other in the 840 wide panel: 60 + 344 ends at 404, a gap of 32 leads
    /// to 436, and 436 + 344 ends at 780, 60 short of the edge.
    /// </summary>
    Node Build(StandInRequest request) => new Node
    {
        new Solid(Surfaces.Dimmer).Fill().Blocking(),
        new Panel(request.Title, (840, 680), headerHeight: 104)
        {
            new Tag("TEMSİLİ", Hue.Teal).Spot(420, 150),
            new Image(new GlowArt(Theme.Edge.WithAlpha(0.35))).Sized(300, 190).Spot(420, 250),
            Picture(request).Spot(420, 250),
            new Label(request.Caption, Fonts.Name.In(Theme.GoldLight)).Spot(420, 342),
            new Label(request.Text, Fonts.Body.Wrapped).Box(60, 376, 720, 80),
            new Label(Marking, Fonts.Note.In(Theme.Lilac).Wrapped).Box(60, 466, 720, 64),
            Cancel.Box(60, 548, 344, 96),
            Accept.Box(436, 548, 344, 96),
        }.Centred(),
    }.Fill();

    static Node Picture(StandInRequest request) => request.IsPortrait
        ? new AvatarFrame(120, request.Picture)
        : new Image(request.Picture) { Tint = Theme.GoldLight }.Sized(96);
}
