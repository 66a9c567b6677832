/*
 * Builds a still home screen for tests to place behind an alert or a burst of coins. The children
 * go from back to front, so the sky comes first and the buttons stand over the skyline. The
 * counter named TZGoldPanel is the one that the coin tests look up as the target of the flight.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Nodes;

namespace Okey.Tests.Foundation;

/// <summary>A home screen's evening sky with its header and counters, for pictures of what stands over a scene.</summary>
static class Backdrop
{
    /// <summary>
    /// The boxes are laid out for a screen of 1920 by 1080: the lowest band starts at 938 and is
    /// 142 high, which ends at 1080.
    /// </summary>
    public static Node Evening() => new Node
    {
        new Image(Surfaces.EveningSky) { Stretches = true }.Fill(),
        new Image(ArtFiles.Art("table", "skyline")) { Stretches = true }.Box(0, 520, 1920, 420),
        new Solid(Color.Hex(0x26174A)).Box(0, 938, 1920, 142),
        new Image(ArtFiles.Art("table", "logo")).Box(620, 136, 680, 340),
        new GameButton("HEMEN OYNA", Hue.Green, glyph: ArtFiles.Glyph("play")) { Radius = 40, LabelSize = 80 }.Box(600, 500, 720, 168),
        new GameButton("ODA SEÇ", Hue.Gold) { Radius = 36, LabelSize = 52 }.Box(600, 692, 348, 176),
        new GameButton("MASA AÇ", Hue.Teal) { Radius = 36, LabelSize = 52 }.Box(972, 692, 348, 176),
        new Image(Surfaces.Header) { Stretches = true }.Box(0, 0, 1920, 120),
        new Counter(ArtFiles.Art("objects", "coin"), "125.400", 300, onPlus: () => { }) { Name = "TZGoldPanel" }.Box(648, 22, 300, 76),
        new Counter(ArtFiles.Art("objects", "gem"), "340", 236, onPlus: () => { }).Box(972, 22, 236, 76),
    }.Fill();
}
