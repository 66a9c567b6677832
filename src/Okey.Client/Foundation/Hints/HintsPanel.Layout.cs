/*
 * Builds the balloon that SetData puts inside the panel, whose size is then taken from it. Arrow
 * turns the location into a side and a fraction along it, and Build hands both to the balloon. An
 * undefined location throws before the panel is queued.
 */
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Foundation.Hints;

public sealed partial class HintsPanel
{
    static Balloon Build(string header, string description, HintLocation location, double width)
    {
        // LeftBottom, for example, gives the left side at 0.8; IsUpright must agree on the side,
        // or the balloon bobs across its arrow's direction.
        var (side, along) = Arrow(location);
        return new Balloon(header, description, width, side, along, isHint: true).Pin(Anchor.BottomLeft);
    }

    // The side is the word before, the place along it the word after: top and left ends come first.
    static (TailSide Side, double Along) Arrow(HintLocation location) => location switch
    {
        HintLocation.TopLeft => (TailSide.Top, 0.15),
        HintLocation.TopCenter => (TailSide.Top, 0.5),
        HintLocation.TopRight => (TailSide.Top, 0.85),
        HintLocation.LeftTop => (TailSide.Left, 0.2),
        HintLocation.LeftCenter => (TailSide.Left, 0.5),
        HintLocation.LeftBottom => (TailSide.Left, 0.8),
        HintLocation.BottomLeft => (TailSide.Bottom, 0.15),
        HintLocation.BottomCenter => (TailSide.Bottom, 0.5),
        HintLocation.BottomRight => (TailSide.Bottom, 0.85),
        HintLocation.RightTop => (TailSide.Right, 0.2),
        HintLocation.RightCenter => (TailSide.Right, 0.5),
        HintLocation.RightBottom => (TailSide.Right, 0.8),
        _ => throw new ArgumentOutOfRangeException(nameof(location)),
    };
}
