namespace Okey.Client.Foundation.Hints;

/// <summary>Which side of a tutorial balloon its arrow stands out of, and where along that side.</summary>
public enum HintLocation
{
    TopLeft,
    TopCenter,
    TopRight,
    LeftTop,
    LeftCenter,
    LeftBottom,
    BottomLeft,
    BottomCenter,
    BottomRight,
    RightTop,
    RightCenter,
    RightBottom,
}
