namespace Okey.Engine.Hosting.Desktop;

/// <summary>What the desktop window shows of the game that runs in it.</summary>
public sealed record DesktopOptions(string Title)
{
    /// <summary>An SVG file for the window's icon; none when null.</summary>
    public string? IconPath { get; init; }

    /// <summary>The file dialog's name for the picture files it lists.</summary>
    public string PicturesLabel { get; init; } = "Pictures";

    /// <summary>The window's size on a display of scale 1, in the proportions of the canvas.</summary>
    public (int Width, int Height) Size { get; init; } = (1280, 720);

    public (int Width, int Height) LeastSize { get; init; } = (960, 540);
}
