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

    Node Build(StandInRequest request) => new Node
    {
        new Solid(Surfaces.Dimmer).Fill().Blocking(),
        new Panel(request.Title, (840, 600), headerHeight: 104)
        {
            new Tag("TEMSİLİ", Hue.Teal).Spot(420, 142),
            new Image(new GlowArt(Theme.Edge.WithAlpha(0.3))).Sized(260, 170).Spot(420, 222),
            Picture(request).Spot(420, 222),
            new Label(request.Caption, Fonts.Name.In(Theme.GoldLight)).Spot(420, 306),
            new Label(request.Text, Fonts.Body.Wrapped).Box(60, 336, 720, 76),
            new Label(Marking, Fonts.Note.In(Theme.Lilac).Wrapped).Box(60, 412, 720, 60),
            Cancel.Box(60, 484, 344, 96),
            Accept.Box(436, 484, 344, 96),
        }.Centred(),
    }.Fill();

    static Node Picture(StandInRequest request) => request.IsPortrait
        ? new AvatarFrame(112, request.Picture)
        : new Image(request.Picture) { Tint = Theme.GoldLight }.Sized(96);
}
