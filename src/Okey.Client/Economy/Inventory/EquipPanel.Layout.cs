/*
 * Builds the node tree of the equip pop-up: a blocking dimmer over the whole screen and, on top of
 * it, a centred panel with its parts at fixed offsets. The constructor runs Build once, so the
 * fields declared null! are filled before setData writes texts, picture and timer into them. The
 * button and the worn badge share the foot of the panel, and setData shows one or the other by
 * IsEquipped.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Inventory;

public sealed partial class EquipPanel
{
    static readonly Sprite PictureStage = new BoxArt(Theme.Night.WithAlpha(0.45), 28, Theme.Edge.WithAlpha(0.4), 2);

    Solid dimmer = null!;
    Panel container = null!;
    Label infoText = null!, itemNameText = null!, itemCountText = null!, itemExpireText = null!;
    Image itemImage = null!, equippedImage = null!;
    ProgressBar timer = null!;

    /// <summary>"KULLAN", shown while the item is not worn.</summary>
    public GameButton button { get; private set; } = null!;

    /// <summary>The texts on show, for those who check them.</summary>
    public (string Title, string Info, string Count, string? Games, bool CanEquip) Shown =>
        (itemNameText.Text, infoText.Text, itemCountText.Text, itemExpireText.Active ? itemExpireText.Text : null, button.Active);

    void Build()
    {
        this.Fill();
        Add(dimmer = new Solid(Surfaces.Dimmer).Fill().Blocking());
        Add(container = new Panel("", (760, 660), closePopup, headerHeight: 96).Centred());
        // The name goes into the panel's own title label, which is why the panel is made with an
        // empty title.
        itemNameText = container.Title;
        // The boxes are centred in the panel's 760 width, such as 230 + 300 + 230 for the timer.
        // The games label comes after the timer and takes the same box, so its text lies on the
        // bar.
        container.With(
            new Image(PictureStage) { Stretches = true }.Box(230, 124, 300, 250),
            itemImage = new Image().Box(270, 139, 220, 220),
            infoText = new Label(Fonts.Body.In(Theme.Lilac)).Box(40, 390, 680, 40),
            itemCountText = new Label(Fonts.Counter.In(Theme.GoldLight)).Box(40, 436, 680, 44),
            timer = new ProgressBar().Box(230, 490, 300, 32),
            itemExpireText = new Label(Fonts.SmallAmount.Outlined(Theme.Night)).Box(230, 490, 300, 32),
            button = new GameButton("KULLAN", Hue.Green, equipItem).Box(220, 546, 320, 92),
            equippedImage = new Image(new BoxArt(Theme.Night.WithAlpha(0.6), BoxArt.Round, Hue.Green.Bottom, 3)) { Stretches = true }.Box(220, 556, 320, 72));
        // The disc and the glyph share a centre: 14 + 48 / 2 and 24 + 28 / 2 are both 38.
        equippedImage.With(
            new Image(Surfaces.Disc(Hue.Green)).Sized(48).Pin(Anchor.Left, 14),
            new Image(ArtFiles.Glyph("check")).Sized(28).Pin(Anchor.Left, 24),
            new Label("KULLANIMDA", Fonts.Rounded(32).In(Theme.Ivory)).Fill(72, 0, 16, 0));
    }
}
