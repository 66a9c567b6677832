/*
 * Holds the shared palette as static fields, which the surfaces and widgets read directly or thin
 * out with WithAlpha and Mix. The gradients at the end are built from the colours above them, so
 * those colours must be initialised first. Tiles take their inks and plates from TileTheme
 * instead.
 */
namespace Okey.Client.Look;

/// <summary>The colours of the game, by what they are for.</summary>
public static partial class Theme
{
    // Surfaces.
    public static readonly Color Night = Color.Hex(0x170F2E);
    public static readonly Color Plum = Color.Hex(0x2B1B4D);
    public static readonly Color Panel = Color.Hex(0x3A2566);
    /// <summary>
    /// Does two jobs in Surfaces.Row: the rim of an ordinary row and the fill of the player's own,
    /// so a change shifts both.
    /// </summary>
    public static readonly Color PanelLight = Color.Hex(0x52368C);
    public static readonly Color Violet = Color.Hex(0x6B48B4);
    public static readonly Color Edge = Color.Hex(0x9474DA);
    public static readonly Color EdgeDark = Color.Hex(0x4A3080);
    public static readonly Color Well = Color.Hex(0x120B26);
    public static readonly Color Felt = Color.Hex(0x0F6B55);
    public static readonly Color FeltDark = Color.Hex(0x083F35);

    // Text.
    public static readonly Color Ivory = Color.Hex(0xFFF8E7);
    /// <summary>
    /// Also used beyond text: it is the first stop of Brass and, at 30%, the rim of Surfaces.Plate.
    /// </summary>
    public static readonly Color GoldLight = Color.Hex(0xFFE08A);
    /// <summary>
    /// TileGlow keeps its own copy of this value, so a change here leaves the glow as it was.
    /// </summary>
    public static readonly Color Lime = Color.Hex(0xBAFE00);
    public static readonly Color Sky = Color.Hex(0x8EB0FF);
    public static readonly Color Lilac = Color.Hex(0xC9B8F0);
    public static readonly Color Muted = Color.Hex(0x9A8FBA);
    public static readonly Color OnGold = Color.Hex(0x4A2606);
    /// <summary>
    /// Serves as a tint too, for the glyph of a disabled GameButton and the box of a disabled
    /// DropBox.
    /// </summary>
    public static readonly Color Disabled = Color.Hex(0xB4AEC6);
    public static readonly Color TitleBottom = Color.Hex(0xFFD45E);
    public static readonly Color TitleOutline = Color.Hex(0x24154A);
    public static readonly Color BalloonHeading = Color.Hex(0xB8481F);

    // Accents.
    public static readonly Color Gold = Color.Hex(0xEBAF2F);
    public static readonly Color BrassDark = Color.Hex(0xA86A12);
    public static readonly Color Turquoise = Color.Hex(0x2CC4C0);
    public static readonly Color TurquoiseDark = Color.Hex(0x12878F);
    public static readonly Color Cobalt = Color.Hex(0x2456C8);
    public static readonly Color LevelBlue = Color.Hex(0x4C86F5);
    public static readonly Color Amber = Color.Hex(0xFFC53D);
    public static readonly Color Flame = Color.Hex(0xFF5A40);

    // Wood and clay, for racks and pots.
    public static readonly Color Clay = Color.Hex(0xC8623A);
    public static readonly Color Grass = Color.Hex(0x4CB72E);

    /// <summary>The colour of every shadow and of the dimmer behind a pop-up.</summary>
    public static readonly Color Shade = Color.Hex(0x0B0618);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below its three
    /// colours or it would read them before they have their values.
    /// </summary>
    public static readonly Gradient Brass = new(GoldLight, Gold, BrassDark);

    /// <summary>
    /// Needs Ivory and TitleBottom set before it, for the same reason as Brass.
    /// </summary>
    public static readonly Gradient Title = new(Ivory, TitleBottom);
}
