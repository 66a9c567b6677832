/*
 * Fills the sheet's left column, x 40 to 880, with buttons, round signs and badges, counters and
 * the palette. The constructor calls these methods once each, and each places its part at fixed
 * coordinates under a heading from Section, so a taller part means moving those below it.
 * AddButtons also fills the Hovered and Pressed lists, which HoldStates later puts in their
 * states.
 */
using System.Globalization;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.Tests.Look;

sealed partial class WidgetSheet
{
    static readonly (string Label, Hue Hue)[] Buttons =
        [("OYNA", Hue.Green), ("ODA SEÇ", Hue.Gold), ("ÇIKIŞ", Hue.Red), ("VAZGEÇ", Hue.Plum), ("İZLE", Hue.Teal)];

    static readonly uint[] Swatches =
    [
        0x170F2E, 0x2B1B4D, 0x3A2566, 0x52368C, 0xC9B8F0,
        0xFFF8E7, 0xFFE08A, 0xEBAF2F, 0xA86A12, 0xB9783B,
        0x7A4520, 0xC8623A, 0xE6523A, 0x083F35, 0x0F6B55,
        0x4CB72E, 0xBAFE00, 0x2CC4C0, 0x8EB0FF, 0x2456C8,
    ];

    void AddButtons()
    {
        Section("DÜĞMELER", 40, 40, 880);
        string[] columns = ["Normal", "Üzerinde", "Basılı", "Kapalı"];
        for (var column = 0; column < columns.Length; column++)
        {
            // Four buttons of 196, set 214.7 apart, end at 880.1, level with the heading's rule.
            var left = 40 + column * 214.7;
            Add(new Label(columns[column], Fonts.Note.In(Theme.Lilac)).Spot(left + 98, 80));
            for (var row = 0; row < Buttons.Length; row++)
            {
                var button = Add(new GameButton(Buttons[row].Label, Buttons[row].Hue).Box(left, 106 + 82 * row, 196, 64));
                // Only the last column is disabled. The second and third go into Hovered and
                // Pressed, still looking normal until HoldStates runs; the other two go into a
                // list that is thrown away.
                button.Interactable = column != 3;
                (column == 1 ? Hovered : column == 2 ? Pressed : []).Add(button);
            }
        }
    }

    void AddSigns()
    {
        Section("SİMGELER VE ROZETLER", 40, 540, 880);
        (string Glyph, Hue Hue)[] signs = [("menu", Hue.Plum), ("settings", Hue.Plum), ("back", Hue.Plum), ("chat", Hue.Plum), ("cart", Hue.Green), ("close", Hue.Red)];
        // Centres 98 apart leave 18 between signs of 80. The chat sign alone carries a badge, hung
        // on its top right corner.
        for (var i = 0; i < signs.Length; i++)
        {
            var sign = Add(new RoundButton(ArtFiles.Glyph(signs[i].Glyph), signs[i].Hue, diameter: 80).Spot(80 + 98 * i, 608));
            if (signs[i].Glyph == "chat")
                sign.Add(new Badge().At(Anchor.TopRight, -6, -6));
        }
        Add(new Badge().Spot(656, 608));
        Add(new Badge("3").Spot(708, 608));
        Add(new Tag("YENİ").Spot(812, 608));
    }

    void AddCounters()
    {
        Section("SAYAÇ VE İLERLEME", 40, 690, 880);
        Add(new Counter(Picture("objects", "coin"), "125.400", 290, () => { }).Box(36, 714, 290, 76));
        Add(new Counter(Picture("objects", "gem"), "340", 218, () => { }).Box(342, 714, 218, 76));
        // The 2000.0 makes this a division of doubles, giving 0.62; whole numbers would give 0.
        Add(new ProgressBar("1.240 / 2.000", 1240 / 2000.0).Box(592, 736, 288, 32));
    }

    void AddColours()
    {
        Section("RENKLER", 40, 826, 880);
        for (var i = 0; i < Swatches.Length; i++)
        {
            var colour = Color.Hex(Swatches[i]);
            // Five to a row: i = 7 gives row 1, column 2, so that swatch stands at (380, 906).
            var (row, column) = Math.DivRem(i, 5);
            // Weighs the channels by how bright they look, to pick dark or light lettering. EBAF2F
            // comes to about 179 and gets dark text, 4CB72E to about 136 and gets light.
            var light = 0.3 * colour.R + 0.59 * colour.G + 0.11 * colour.B > 150;
            var swatch = Add(new Image(new BoxArt(colour, 8, colour.Mix(Color.White, 0.25), 2)).Box(40 + 170 * column, 854 + 52 * row, 160, 44));
            // X6 keeps leading zeros, so 0x083F35 reads #083F35.
            var name = "#" + Swatches[i].ToString("X6", CultureInfo.InvariantCulture);
            swatch.Add(new Label(name, Fonts.Heavy(24).In(light ? Theme.Night : Theme.Ivory)).Centred());
        }
    }
}
