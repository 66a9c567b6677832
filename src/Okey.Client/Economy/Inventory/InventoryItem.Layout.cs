/*
 * Builds the parts of one inventory cell and reports through Shown which of them are visible. The
 * constructor runs Build once, and Redraw, called by setData and again on start, first hides the
 * optional parts and then turns on those the item calls for. Taps on the cell reach OnTap, and the
 * button at its foot reaches Use.
 */
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.Inventory;

public sealed partial class InventoryItem
{
    public const double CellWidth = 206, CellHeight = 440;

    /// <summary>
    /// Redraw swaps the background between FullLook and EmptyLook, by whether the cell has an item.
    /// </summary>
    static readonly Sprite FullLook = Surfaces.Card(radius: 24);
    static readonly Sprite EmptyLook = new BoxArt(Theme.Night.WithAlpha(0.35), 24, Theme.Edge.WithAlpha(0.35), 2);
    static readonly Sprite CountPlate = new BoxArt(Theme.Night.WithAlpha(0.8), BoxArt.Round, Theme.GoldLight.WithAlpha(0.4), 2);
    static readonly Sprite Equipped = Surfaces.Disc(Hue.Green);

    Image background = null!, itemImage = null!, countImage = null!, selectedImage = null!;
    Label itemNameText = null!, matchText = null!, countText = null!;
    ProgressBar timer = null!;
    Tag newImage = null!;

    /// <summary>"KULLAN" for a wearable item not worn, "AÇ" for a pot.</summary>
    public GameButton useButton { get; private set; } = null!;

    /// <summary>What the cell shows, for those who check it.</summary>
    public (string Name, string? Count, string? Games, double? Timer, string? Use, bool New, bool Equipped) Shown => (
        itemNameText.Text, countImage.Active ? countText.Text : null, matchText.Active ? matchText.Text : null,
        timer.Active ? timer.Value : null, useButton.Active ? useButton.Text : null, newImage.Active, selectedImage.Active);

    void Build()
    {
        Size = (CellWidth, CellHeight);
        Add(background = new Image(EmptyLook) { Stretches = true }.Fill());
        // The tap area covers the whole cell, so it is added before useButton, which must lie in
        // front of it to get its own presses.
        Add(new Button(OnTap).Fill());
        Add(itemImage = new Image().Box(23, 36, 160, 160));
        Add(countImage = new Image(CountPlate) { Stretches = true }.Box(118, 170, 76, 44));
        countImage.Add(countText = new Label(Fonts.SmallAmount).Fill(8, 0, 8, 0));
        Add(selectedImage = new Image(Equipped).Sized(52).Pin(Anchor.TopRight, 10, 10));
        selectedImage.Add(new Image(ArtFiles.Glyph("check")).Sized(30).Centred());
        Add(newImage = new Tag("YENİ").Pin(Anchor.TopLeft, 10, 10));
        Add(itemNameText = new Label(Fonts.Rounded(28).Wrapped with { LineHeight = 1.1 }).Box(10, 224, 186, 76));
        Add(timer = new ProgressBar().Box(16, 314, 174, 32));
        // It has the timer's box and is added after it, so the games text lies on the bar.
        Add(matchText = new Label(Fonts.SmallAmount.Outlined(Theme.Night)).Box(16, 314, 174, 32));
        // Text and hue here are only a start: ShowUse sets both, gold "AÇ" for a pot. One callback
        // serves both cases, because Use itself branches on Wearable.
        Add(useButton = new GameButton("KULLAN", Hue.Green, Use).Box(16, 362, 174, 64));
    }
}
