/*
 * Starts the client on a windowless host at several window shapes and judges the launch screen by
 * its pixels. Corners, ground and logo are sampled from one captured frame, and the case that
 * carries a name also writes that frame to the artifacts folder.
 */
using Microsoft.Extensions.Time.Testing;
using Okey.Client;
using Okey.Engine.Drawing;
using Okey.Engine.Hosting;

namespace Okey.Tests.Foundation;

public sealed class LaunchSceneTests
{
    /// <summary>
    /// One 16:9 window, one wider and one narrower, so that bars at the sides or at top and bottom
    /// would both show.
    /// </summary>
    public static TheoryData<int, int, string?> Windows => new()
    {
        { 1920, 1080, "launch" },
        { 2560, 1080, null },
        { 1440, 1080, null },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void TheLogoStandsOnASkyThatFillsTheWindow(int width, int height, string? picture)
    {
        using var host = new HeadlessHost(new FakeTimeProvider());
        host.Stage.Resize(width, height);
        // Qualified because plain Game means the test helper in this namespace.
        Client.Game.Start(host.Stage);
        host.Step();

        var shot = host.Capture();
        if (picture is not null)
            File.WriteAllBytes(ScreenPath(picture), shot.ToPng());

        Assert.Equal((width, height), (shot.Width, shot.Height));
        // Nothing covered is left black: the sky above, the ground below, at every corner.
        Assert.All([shot.PixelAt(0, 0), shot.PixelAt(width - 1, 0), shot.PixelAt(0, height - 1), shot.PixelAt(width - 1, height - 1)],
            corner => Assert.True(corner.B > 40 && corner.B > corner.G, $"{corner} is no sky"));
        Assert.Equal(Color.Hex(0x26174A), shot.PixelAt(width / 2, height - 5));
        // The logo's ivory tiles are the brightest thing on screen, and they lie in the middle.
        var middle = Enumerable.Range(0, 40).Select(i => shot.PixelAt(width / 2 - 200 + i * 10, height / 2 - 40));
        // Forty samples, ten pixels apart, run from 200 left of the centre to 190 right; one ivory
        // pixel is enough.
        Assert.Contains(middle, pixel => pixel is { R: > 220, G: > 210, B: > 180 });
    }

    static string ScreenPath(string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries to the folder with the solution file, and throws once no
        // parent is left.
        while (!File.Exists(Path.Combine(root.FullName, "Okey.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The repository's root is not above the tests.");
        var folder = Directory.CreateDirectory(Path.Combine(root.FullName, "artifacts", "screens"));
        return Path.Combine(folder.FullName, name + ".png");
    }
}
