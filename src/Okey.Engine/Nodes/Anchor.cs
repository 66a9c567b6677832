namespace Okey.Engine.Nodes;

/// <summary>The nine usual points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static readonly Vec TopLeft = (0, 1);
    public static readonly Vec Top = (0.5, 1);
    public static readonly Vec TopRight = (1, 1);
    public static readonly Vec Left = (0, 0.5);
    public static readonly Vec Centre = (0.5, 0.5);
    public static readonly Vec Right = (1, 0.5);
    public static readonly Vec BottomLeft = (0, 0);
    public static readonly Vec Bottom = (0.5, 0);
    public static readonly Vec BottomRight = (1, 0);
}
