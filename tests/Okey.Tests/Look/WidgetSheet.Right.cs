/*
 * Fills the sheet's right column, x 1488 to 1880, with toasts, samples of the type styles and four
 * tiles. The tiles are composed here from a blank body, a number and a dot, instead of being
 * fetched as finished sprites. The constructor calls the three methods, and all positions are
 * fixed, so the parts don't make room for one another.
 */
using Okey.Client.Foundation;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.Tests.Look;

sealed partial class WidgetSheet
{
    void AddToasts()
    {
        Section("BİLDİRİMLER", 1488, 40, 1880);
        (string Text, TZConstants.FeedbackType Kind)[] toasts =
            [("Hediyen gönderildi.", TZConstants.FeedbackType.Positive), ("Bağlantı kesildi.", TZConstants.FeedbackType.Negative), ("Sıra sende!", TZConstants.FeedbackType.Info)];
        // Toasts of 76 set 90 apart leave 14 between them. Height and width go both to the toast
        // and to its box, so change them together.
        for (var i = 0; i < toasts.Length; i++)
            Add(new Toast(toasts[i].Text, toasts[i].Kind, height: 76, width: 392).Box(1488, 72 + 90 * i, 392, 76));
    }

    void AddType()
    {
        Section("YAZI", 1488, 370, 1880);
        (string Text, TextStyle Style, double Y)[] samples =
        [
            ("Oyna 80", Fonts.MainButton, 438),
            ("Başlık 56", Fonts.ScreenTitle.In(Theme.GoldLight), 516),
            ("Düğme 44", Fonts.Button, 578),
            ("Alt başlık 36", Fonts.Heading.In(Theme.GoldLight), 632),
            ("İSİM 32", Fonts.Name, 680),
            ("Sayaç 30 · 12.500", Fonts.Counter.In(Theme.Lime), 727),
            ("Gövde metni 28", Fonts.Body, 772),
            ("Küçük not 24", Fonts.Note.In(Theme.Lilac), 815),
        ];
        // Each y is the middle of a line, set by hand closer together as the type gets smaller.
        // Style and pivot are both left, so the samples share one edge.
        foreach (var (text, style, y) in samples)
            Add(new Label(text, style.Left).Pivoted(Anchor.Left).Spot(1488, y));
    }

    void AddTiles()
    {
        Section("TAŞLAR", 1488, 888, 1880);
        Add(Tile("tile-ivory", "13", Color.Hex(0xD92B1C)).Spot(1533, 984));
        Add(Tile("tile-pearl", "7", Color.Hex(0x1D55D4)).Spot(1633, 984));
        Add(Tile("tile-night", "10", Theme.Amber).Spot(1733, 984));
        // The joker has no number: a framed plate covers x 9 to 95 and y 9 to 125 of the body, and
        // the mark sits at its middle, (52, 67).
        var joker = Add(new Image(Picture("table", "tile-ivory")) { Scale = (0.865, 0.865) }.Sized(104, 144).Spot(1833, 984));
        joker.Add(new Image(new BoxArt(new Gradient(Color.Hex(0xFBF0D3), Color.Hex(0xEEDBAE)), 8, Color.Hex(0xD9BF88), 2)).Box(9, 9, 86, 116));
        joker.Add(new Image(Picture("table", "false-joker-mark")).Sized(82).Spot(52, 67));
    }

    /// <summary>
    /// Number and dot are placed in the body's own 104 by 144 units, where x 52 is the middle. At
    /// 0.865 a tile is about 90 wide, which leaves 10 between the centres set 100 apart.
    /// </summary>
    static Image Tile(string body, string number, Color ink)
    {
        var tile = new Image(Picture("table", body)) { Scale = (0.865, 0.865) }.Sized(104, 144);
        // Two digits take a smaller size, 80 instead of 88, because they need more width.
        tile.Add(new Label(number, Fonts.Rounded(number.Length > 1 ? 80 : 88).In(ink)).Spot(52, 48));
        tile.Add(new Image(new BoxArt(ink, BoxArt.Round)).Sized(17).Spot(52, 104));
        return tile;
    }
}
