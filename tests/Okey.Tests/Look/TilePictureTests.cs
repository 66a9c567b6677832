/*
 * Lays the same hand on three racks, one per tile theme, saves the capture as "tiles" and compares
 * the ink dots with the theme's colours. Lay draws a rack with its tiles and a few loose pictures
 * beside it. RackTop, TileLeft and TileTop serve both the drawing and the reading of pixels, so a
 * change to the layout moves both together.
 */
using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation;
using Okey.Client.Look.Sprites;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Hosting;
using Okey.Engine.Nodes;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Look;

/// <summary>Lays a rack of tiles in each tile theme, on each rack skin, as the table lays them, and keeps the picture.</summary>
public sealed class TilePictureTests : IDisposable
{
    /// <summary>
    /// Tiles and racks are drawn at 0.88 of their art's size, 104 by 144 and 1520 by 366. Three
    /// racks and their gaps end at about y 1050, within the 1080 of the screen.
    /// </summary>
    const double Scale = 0.88, RackLeft = 24, FirstRackTop = 24, RackGap = 30;

    // Top row, then bottom row, of the rack's 13 slots; "" leaves a slot empty.
    static readonly string[][] Hand =
    [
        ["3_1", "3_2", "3_3", "3_4", "", "1_5", "2_5", "4_5", "", "joker", "4_11", "4_12", "4_13"],
        ["1_10", "1_11", "reverse", "1_13", "", "3_7", "2_8", "4_9", "", "2_1", "2_2", "", ""],
    ];

    /// <summary>
    /// Endings of the sprite names for tiles and rack, from top to bottom. The test lists its
    /// themes in this order, so the two must change together.
    /// </summary>
    static readonly (string Tiles, string Rack)[] Rows = [("12", "1"), ("15", "2"), ("17", "3")];

    readonly HeadlessHost host = new(new FakeTimeProvider());

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryThemeReadsOnItsRackWithItsOwnInks()
    {
        // Uses the shared manager, woken without a season, where the sprite catalogue's tests make
        // their own.
        var bundles = AssetBundleManager.Instance!;
        bundles.WakeUp(null);
        var canvas = host.Stage.Canvas;
        canvas.Add(new Solid(Color.Hex(0x0F6B55)).Fill());
        for (var row = 0; row < Rows.Length; row++)
            Lay(canvas, bundles, row);
        host.Step();

        var picture = host.Capture();
        ScreenFiles.Save(picture, "tiles");

        foreach (var (theme, row) in ((TileTheme[])[TileTheme.Ivory, TileTheme.Pearl, TileTheme.Night]).Select((theme, row) => (theme, row)))
        {
            // These slots hold 3_1, 1_10, 2_5 and 4_5, so the digit before the underscore picks
            // the ink: 3 red, 1 black, 2 blue, 4 yellow. Colours must match exactly, and changing
            // Hand in these slots breaks the checks.
            Assert.Equal(theme.Red, DotColour(picture, row, 0, 0));
            Assert.Equal(theme.Black, DotColour(picture, row, 1, 0));
            Assert.Equal(theme.Blue, DotColour(picture, row, 0, 6));
            Assert.Equal(theme.Yellow, DotColour(picture, row, 0, 7));
        }
    }

    static void Lay(Node canvas, AssetBundleManager bundles, int row)
    {
        var (tiles, rack) = Rows[row];
        var top = RackTop(row);
        canvas.Add(new Image(bundles.GetSprite($"item_large_{rack}")).Box(RackLeft, top, 1520 * Scale, 366 * Scale));
        for (var line = 0; line < Hand.Length; line++)
        {
            for (var slot = 0; slot < Hand[line].Length; slot++)
            {
                // The glow goes in before the tile of the same slot, here 2_1, so that the tile
                // lies over it.
                if (line == 1 && slot == 9)
                    canvas.Add(new Image(new TileGlow()).Box(TileLeft(slot), TileTop(row, line), 104 * Scale, 144 * Scale));
                if (Hand[line][slot] is not "" and var face)
                    canvas.Add(new Image(bundles.GetSprite(NameOf(face, tiles))).Box(TileLeft(slot), TileTop(row, line), 104 * Scale, 144 * Scale));
            }
        }
        var side = 1520 * Scale + RackLeft + 40;
        canvas.Add(new Image(bundles.GetSprite($"table_bricks_{tiles}")).Box(side, top + 40, 104 * Scale, 162 * Scale));
        canvas.Add(new Image(bundles.GetSprite($"item_{tiles}")).Box(side + 110, top + 20, 150, 150));
        canvas.Add(new Image(bundles.GetSprite($"item_{rack}")).Box(side + 110, top + 170, 200, 148));
    }

    /// <summary>
    /// Face "3_1" in theme "12" becomes "brick_3_1_12"; the joker and the turned tile have no
    /// number, only a theme.
    /// </summary>
    static string NameOf(string face, string theme) => face switch
    {
        "joker" => $"joker_{theme}",
        "reverse" => $"reverse_brick_{theme}",
        _ => $"brick_{face}_{theme}",
    };

    /// <summary>
    /// Racks start at y 24, 376.08 and 728.16: each is 322.08 high with a gap of 30.
    /// </summary>
    static double RackTop(int row) => FirstRackTop + row * (366 * Scale + RackGap);

    /// <summary>
    /// Slots are 110 art units apart and tiles 104 wide. Slot 0 starts at 66.24, which puts its dot
    /// at x 112.
    /// </summary>
    static double TileLeft(int slot) => RackLeft + (48 + 110 * slot) * Scale;

    /// <summary>
    /// The rack's two rows start 18 and 188 art units below its top.
    /// </summary>
    static double TileTop(int row, int line) => RackTop(row) + (line == 0 ? 18 : 188) * Scale;

    /// <summary>The middle of a tile's ink dot, which lies at (52, 104) of the tile.</summary>
    static Color DotColour(Picture picture, int row, int line, int slot) =>
        picture.PixelAt((int)(TileLeft(slot) + 52 * Scale), (int)(TileTop(row, line) + 104 * Scale));
}
