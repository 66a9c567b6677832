namespace Okey.Engine;

/// <summary>The canvas as game code sees it: at least 1920 by 1080 units, origin bottom left, whatever the window's pixels.</summary>
public static class Screen
{
    public const double ReferenceWidth = 1920;
    public const double ReferenceHeight = 1080;

    public static Vec Size => Stage.Current.Size;

    public static double Width => Size.X;

    public static double Height => Size.Y;

    public static Vec Centre => Size / 2;

    /// <summary>The current scene's root, under which screens and pop-ups are placed.</summary>
    public static Node Canvas => Stage.Current.Canvas;
}
