/*
 * Fills the sheet's middle column, x 930 to 1428, with a settings panel, two list rows and four
 * avatar frames. The panel's children are placed relative to the panel, the rest relative to the
 * sheet. AddSettings also sets Focused, the field that HoldStates gives the focus, so the caret
 * and rim appear only after that call.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.Tests.Look;

sealed partial class WidgetSheet
{
    void AddSettings()
    {
        // The size is given twice, to the panel and to its box, and the two must agree. The
        // still-frame test finds this panel with Single, so a second Panel on the sheet would make
        // it fail.
        var panel = Add(new Panel("AYARLAR", (498, 570), onClose: () => { }).Box(930, 38, 498, 570));
        panel.Add(new TabBar(["GENEL", "SES", "HESAP"]).Box(28, 104, 442, 60));
        // Pivoted on its left edge, the label is centred on y 212, the middle of the switch beside
        // it: 188 + 48 / 2.
        panel.Add(new Label("Ses", Fonts.Body).Pivoted(Anchor.Left).Spot(26, 212));
        panel.Add(new Switch { IsOn = true }.Box(98, 188, 88, 48));
        panel.Add(new Label("Müzik", Fonts.Body).Pivoted(Anchor.Left).Spot(282, 212));
        panel.Add(new Switch().Box(382, 188, 88, 48));
        // This box holds text and will be focused; the next one stays empty to show its hint.
        Focused = panel.Add(new InputBox().Box(26, 258, 444, 64));
        Focused.Field.Text = "Zeynep";
        panel.Add(new InputBox("Mesajını yaz...").Box(26, 338, 444, 64));
        panel.Add(new DropBox("Üsküdar").Box(26, 418, 444, 64));
        panel.Add(new CheckBox("Özel masa") { IsOn = true }.Pivoted(Anchor.Left).Spot(26, 516));
        panel.Add(new CheckBox("İzleyici").Pivoted(Anchor.Left).Spot(282, 516));
    }

    void AddRows()
    {
        Section("LİSTE SATIRI", 930, 640, 1428);
        var first = Add(new ListRow("1", "AYŞE", picture: Picture("people", "avatar-06")).Box(930, 668, 498, ListRow.RowHeight));
        Coins(first.Detail, "215.750");
        first.WithTrailing(new GameButton("DAVET", Hue.Green).Sized(128, 56));
        // Stands one row height and one gap below the first, so it follows if ListRow's measures
        // change.
        var own = Add(new ListRow("2", "ZEYNEP", own: true, Picture("people", "avatar-02")).Box(930, 668 + ListRow.RowHeight + ListRow.Gap, 498, ListRow.RowHeight));
        Coins(own.Detail, "125.400");
        own.WithTrailing(new Label("SEVİYE 17", Fonts.Note.In(Theme.Sky)));
    }

    void AddFrames()
    {
        Section("ÇERÇEVELER", 930, 888, 1428);
        (string Caption, string Face, bool Vip, double Left)[] frames =
            [("Normal", "avatar-03", false, 0), ("VIP", "avatar-06", true, 0), ("Sırada", "avatar-09", false, 0.8), ("Son anlar", "avatar-12", true, 0.18)];
        for (var i = 0; i < frames.Length; i++)
        {
            var x = 980 + 130 * i;
            // Zero means no turn is running and no ring is drawn. The ring shares the frame's
            // centre and goes in first, so that the frame lies over it.
            if (frames[i].Left > 0)
                Add(new TimerRing(80) { Remaining = frames[i].Left }.Spot(x, 975));
            Add(new AvatarFrame(80, Picture("people", frames[i].Face)) { IsVip = frames[i].Vip }.Spot(x, 975));
            Add(new Label(frames[i].Caption, Fonts.Note.In(Theme.Lilac)).Spot(x, 1048));
        }
    }

    /// <summary>
    /// Gives the coin a size but no position, since the Row lays out what is added to it, coin
    /// first and amount second.
    /// </summary>
    static void Coins(Row line, string amount)
    {
        line.Add(new Image(Picture("objects", "coin")).Sized(26));
        line.Add(new Label(amount, Fonts.SmallAmount.In(Theme.GoldLight)));
    }
}
